namespace Lanternfall.Engine.UI;

/// <summary>A control that takes the keyboard while it holds the focus.</summary>
public interface IKeyboardTaker
{
    /// <summary>Reads this frame's keys; those it uses it consumes, so that they act nowhere else.</summary>
    void TakeKeys();
}

/// <summary>
/// Gives the keyboard, before any update runs, to the control that took the focus last and still holds it: an open
/// list over a focused text field, say. When that one lets go, the one before it has the keys again.
/// </summary>
public static class KeyboardFocus
{
    private static readonly List<IKeyboardTaker> sTakers = [];

    static KeyboardFocus() => GameLoop.Resetting += sTakers.Clear;

    public static IKeyboardTaker? Current => sTakers.Count == 0 ? null : sTakers[^1];

    public static void Take(IKeyboardTaker taker)
    {
        sTakers.Remove(taker);
        sTakers.Add(taker);
    }

    public static void Release(IKeyboardTaker taker) => sTakers.Remove(taker);

    internal static void Dispatch()
    {
        try
        {
            Current?.TakeKeys();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
