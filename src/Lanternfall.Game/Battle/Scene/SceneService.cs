namespace Lanternfall.Game.Battle;

/// <summary>A component of which the battle scene has one. It is forgotten with the scene.</summary>
public abstract class SceneService<T> : Component where T : SceneService<T>
{
    /// <summary>None outside a battle scene.</summary>
    public static T? Instance { get; private set; }

    /// <summary>For code that only runs inside a battle scene.</summary>
    public static T Current => Instance ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}");

    protected override void OnWake() => Instance = (T)this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
