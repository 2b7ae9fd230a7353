namespace Lanternfall.Engine.UI;

/// <summary>One state of a <see cref="UiAnimator"/>: curves, switches and events over time, written as a chain.</summary>
public sealed class UiClip(string name, float duration)
{
    private readonly List<Action<float>> mTracks = [];
    private readonly List<(float Time, Action Raise)> mEvents = [];

    /// <summary>Also the trigger that starts it.</summary>
    public string Name { get; } = name;

    public float Duration { get; } = duration;

    public bool Loops { get; private set; }

    /// <summary>The state that follows by itself, a frame after this one has reached its end.</summary>
    public string? Next { get; private set; }

    internal IReadOnlyList<(float Time, Action Raise)> Events => mEvents;

    /// <summary>Drives anything by a curve, whose key times are seconds.</summary>
    public UiClip Track(Action<float> apply, params CurveKey[] keys)
    {
        var curve = new Curve(keys);
        mTracks.Add(time => apply(curve.Evaluate(time)));
        return this;
    }

    public UiClip Alpha(Node node, params CurveKey[] keys) => Track(value => node.Alpha = value, keys);

    public UiClip Scale(Node node, params CurveKey[] keys) => Track(value => node.Scale = new(value), keys);

    public UiClip Rotation(Node node, params CurveKey[] keys) => Track(value => node.Rotation = value, keys);

    public UiClip ShiftX(Node node, params CurveKey[] keys) => Track(x => node.Shift = node.Shift with { X = x }, keys);

    public UiClip ShiftY(Node node, params CurveKey[] keys) => Track(y => node.Shift = node.Shift with { Y = y }, keys);

    public UiClip EffectAmount(Node node, params CurveKey[] keys) => Track(value => node.EffectAmount = value, keys);

    /// <summary>Keeps the node active from one time until another, and inactive for the rest of the clip.</summary>
    public UiClip Show(Node node, float from = 0, float until = float.PositiveInfinity)
    {
        mTracks.Add(time => node.Active = time >= from && time < until);
        return this;
    }

    public UiClip Event(float time, Action raise)
    {
        mEvents.Insert(mEvents.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, raise));
        return this;
    }

    public UiClip Looping()
    {
        Loops = true;
        return this;
    }

    /// <inheritdoc cref="Next"/>
    public UiClip Then(string next)
    {
        Next = next;
        return this;
    }

    internal void Sample(float time)
    {
        foreach (var track in mTracks)
            track(time);
    }
}
