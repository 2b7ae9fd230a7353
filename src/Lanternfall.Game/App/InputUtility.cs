namespace Lanternfall.Game.App;

public static class InputUtility
{
    /// <summary>The "touch to continue" test: a key or the primary button went down in this frame.</summary>
    public static bool AnyKeyDown() => Input.IsAnyKeyDown || Input.IsPointerDown;
}
