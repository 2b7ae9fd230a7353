namespace Lanternfall.Game.UI;

/// <summary>The tick over a reward already received, which can be stamped on with a pop.</summary>
public sealed class RewardStamp : Box
{
    private const float Seconds = 0.5f;

    private readonly Image mTick = Kit.Icon(Icons.Check, 56);

    public RewardStamp() : base(Theme.Dim)
    {
        Radius = Theme.Radius;
        Add(mTick);
        this.Floating().Hidden();
    }

    /// <summary>An animator that stamps the tick on: put it on the cell, and restart it to play.</summary>
    public UiAnimator Animator(string state = "Stamp", float seconds = Seconds) => new(new UiClip(state, seconds)
        .Show(this)
        .Alpha(this, new(0, 0), new(seconds / 2, 1))
        .Scale(mTick, new(0, 3), new(seconds, 1, Ease.Back)))
    { DefaultState = state, Enabled = false };
}
