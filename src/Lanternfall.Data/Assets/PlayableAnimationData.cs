namespace Lanternfall.Data;

/// <summary>How a body takes part in pushing while an animation plays.</summary>
public enum ActorPushMode
{
    Default,
    PushOnly,
    Ignore,
}

/// <summary>One animation of a body: its clip, how it blends, what it permits and the events on it.</summary>
public sealed class PlayableAnimationData
{
    /// <summary>The name that tables and code play it by; when empty, the clip's name.</summary>
    public string AnimationName = "";

    /// <summary>The clip in the body's model. Several records may share one.</summary>
    public string Clip = "";

    /// <summary>Keys of (seconds, weight); without keys the blend takes a tenth of a second.</summary>
    public List<Vector2>? InCurve;
    public List<Vector2>? OutCurve;
    public string NextAnimationName = "";
    public bool CanMove;
    public bool CanRotate;
    public ActorPushMode PushMode;
    public List<PlayableAnimationEvent> Events = [];

    public string GetName() => AnimationName.Length > 0 ? AnimationName : Clip;
}
