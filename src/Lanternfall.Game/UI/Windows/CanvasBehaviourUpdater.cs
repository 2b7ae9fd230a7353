namespace Lanternfall.Game.UI;

/// <summary>A plain component that wants per-frame work only while it is shown.</summary>
public interface ICanvasBehaviourUpdater
{
    void UpdateWhileVisible();
}

/// <summary>
/// Calls the <see cref="ICanvasBehaviourUpdater"/> on its object in every frame in which its window is on.
/// </summary>
public sealed class CanvasBehaviourUpdater(params ReadOnlySpan<Node?> children) : CanvasBehaviour(children)
{
    private ICanvasBehaviourUpdater? mUpdateTarget;

    protected override void OnWake()
    {
        base.OnWake();
        mUpdateTarget = Object.GetComponent<ICanvasBehaviourUpdater>();
    }

    protected override void OnUpdate() => mUpdateTarget?.UpdateWhileVisible();
}
