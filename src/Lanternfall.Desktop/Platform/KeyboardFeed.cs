/*
 * Turns the window's polled key state and its two queues, one of presses and one of typed
 * characters, into ordered events for the engine. A report sends repeats of held keys, then the
 * queued presses, then the characters left over, then the releases. The list of held keys links
 * these steps: a press adds a key, a release removes it, and repeats and shortcuts are judged by
 * it. The window's events must be polled before each report.
 */
namespace Lanternfall.Desktop.Platform;

/// <summary>Reports the window's keys and typed characters to the engine.</summary>
internal sealed class KeyboardFeed
{
    private readonly List<KeyboardKey> mHeld = [];

    public void Report()
    {
        ReportRepeats();

        // The queue of presses also holds keys that were let go again within the frame.
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
            ReportPress(key);

        // Characters that no press claimed, such as those of a repeating key, are sent here.
        while (ReportNextCharacter())
            continue;

        ReportReleases();
    }

    /// <summary>
    /// Takes one character off the queue and returns false once it is empty, which the library
    /// shows as 0. A code point above U+FFFF becomes a string of two chars.
    /// </summary>
    private static bool ReportNextCharacter()
    {
        int character = Raylib.GetCharPressed();
        if (character != 0)
            Input.ReportText(char.ConvertFromUtf32(character));
        return character != 0;
    }

    private static Key Translate(KeyboardKey key) => key switch
    {
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Tab => Key.Tab,
        KeyboardKey.Space => Key.Space,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Delete => Key.Delete,
        KeyboardKey.Left => Key.Left,
        KeyboardKey.Right => Key.Right,
        KeyboardKey.Up => Key.Up,
        KeyboardKey.Down => Key.Down,
        KeyboardKey.Home => Key.Home,
        KeyboardKey.End => Key.End,
        KeyboardKey.LeftShift or KeyboardKey.RightShift => Key.Shift,
        KeyboardKey.LeftControl or KeyboardKey.RightControl => Key.Control,
        KeyboardKey.LeftSuper or KeyboardKey.RightSuper when OperatingSystem.IsMacOS() => Key.Control,
        KeyboardKey.Slash => Key.Slash,
        KeyboardKey.Grave => Key.BackQuote,
        KeyboardKey.A => Key.A,
        KeyboardKey.C => Key.C,
        KeyboardKey.D => Key.D,
        KeyboardKey.S => Key.S,
        KeyboardKey.V => Key.V,
        KeyboardKey.W => Key.W,
        KeyboardKey.X => Key.X,
        _ => Key.Other,
    };

    private void ReportRepeats()
    {
        foreach (var key in mHeld)
        {
            if (Raylib.IsKeyPressedRepeat(key))
                Input.ReportKey(Translate(key), isDown: true);
        }
    }

    // Characters wait in a queue of their own; pairing them with their keys keeps fast typing in order.
    private void ReportPress(KeyboardKey key)
    {
        // Asked before the new key joins the list, so Control counts only if it went down earlier.
        // Ctrl+V therefore claims no character, while a plain V sends its character just before
        // its key.
        bool isShortcut = mHeld.Exists(static held => Translate(held) == Key.Control);
        if (key is >= KeyboardKey.Space and <= KeyboardKey.Grave && !isShortcut)
            ReportNextCharacter();

        // A key let go and pressed again between two polls is still listed here. Releasing it
        // first gives the engine an up before the second down, and keeps one entry per key.
        Release(key);
        mHeld.Add(key);
        Input.ReportKey(Translate(key), isDown: true);
        // A key tapped within the frame goes up again at once. Modifiers wait: if Shift and A were
        // both tapped in one frame, the engine gets Shift down, A down, A up, Shift up, so A still
        // counts as shifted.
        if (Translate(key) is not (Key.Shift or Key.Control))
            ReportReleases();
    }

    private void ReportReleases()
    {
        // Runs backwards because a release removes the entry, which shifts only entries already
        // visited.
        for (int i = mHeld.Count - 1; i >= 0; i--)
        {
            if (!Raylib.IsKeyDown(mHeld[i]))
                Release(mHeld[i]);
        }
    }

    private void Release(KeyboardKey key)
    {
        if (mHeld.Remove(key))
            Input.ReportKey(Translate(key), isDown: false);
    }
}
