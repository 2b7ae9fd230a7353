namespace Lanternfall.Engine;

/// <summary>The keys that the game tells apart; every other key is <see cref="Other"/>.</summary>
public enum Key
{
    Other,
    Escape,
    Enter,
    Tab,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Shift,

    /// <summary>Control, or Command on a Mac.</summary>
    Control,
    Slash,
    BackQuote,
    A,
    C,
    D,
    S,
    V,
    W,
    X,

    /// <summary>The mouse's other buttons count as keys: only the left one is the pointer's.</summary>
    RightButton,
    MiddleButton,
}
