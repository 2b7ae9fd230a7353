namespace Lanternfall.Engine.Scene3D;

/// <summary>A kind of component whose running members can be listed, in the order in which they were enabled.</summary>
public abstract class Tracked<T> : Component where T : Tracked<T>
{
    private static readonly List<T> sRunning = [];

    public static IReadOnlyList<T> Running => sRunning;

    protected override void OnEnable() => sRunning.Add((T)this);

    protected override void OnDisable() => sRunning.Remove((T)this);
}
