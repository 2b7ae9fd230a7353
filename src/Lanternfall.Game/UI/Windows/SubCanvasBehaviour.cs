namespace Lanternfall.Game.UI;

/// <summary>A plain component that is enabled along with the <see cref="CanvasBehaviour"/> of its own object.</summary>
public abstract class SubCanvasBehaviour : Component
{
    protected override void OnWake() => Object.GetComponent<CanvasBehaviour>()?.RegisterSubBehaviour(this);
}

/// <summary>Keeps objects active, and animators running from their start, exactly while its window is on.</summary>
public sealed class CanvasBehaviourActiveFollower : SubCanvasBehaviour
{
    public IReadOnlyList<SceneObject?> FollowedObjects { get; init; } = [];

    public IReadOnlyList<UiAnimator?> Animators { get; init; } = [];

    protected override void OnWake()
    {
        base.OnWake();
        if (!Enabled)
            OnSetEnabled(false);
    }

    protected override void OnEnable() => OnSetEnabled(true);

    protected override void OnDisable() => OnSetEnabled(false);

    private void OnSetEnabled(bool enable)
    {
        foreach (var followed in FollowedObjects.Where(followed => followed.Exists()))
            followed!.Active = enable;

        foreach (var animator in Animators.Where(animator => animator.Exists()))
        {
            animator!.Enabled = enable;
            animator.Restart();
        }
    }
}
