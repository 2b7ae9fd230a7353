namespace Lanternfall.Game.Battle;

/// <summary>An animation record joined with its clip, and what follows from the two.</summary>
internal sealed class PlayableClip
{
    public const float DefaultBlendTime = 0.1f;

    private static readonly Curve sDefaultInCurve = new((0, 0), (DefaultBlendTime, 1));
    private static readonly Curve sDefaultOutCurve = new((0, 1), (DefaultBlendTime, 0));

    private readonly Curve mInCurve;
    private readonly Curve mOutCurve;

    private PlayableClip(PlayableAnimationData data, AnimationClip clip)
    {
        Data = data;
        Clip = clip;
        mInCurve = ToCurve(data.InCurve) ?? sDefaultInCurve;
        mOutCurve = ToCurve(data.OutCurve) ?? sDefaultOutCurve;
        NextAnimationHash = AnimationHash.Of(data.NextAnimationName);
        data.Events = [.. data.Events.OrderBy(each => each.Time)];

        var damaging = data.Events.Count(each => each.GetHit() is { InvokeType: not EventInvokeType.Skill });
        DamageCountMultiplier = damaging > 0 ? 1f / damaging : 0;
    }

    public PlayableAnimationData Data { get; }

    public AnimationClip Clip { get; }

    public int NextAnimationHash { get; }

    /// <summary>Each damaging event's share of the damage; 0 when there is none.</summary>
    public float DamageCountMultiplier { get; }

    public float BlendInTime => mInCurve.Duration;

    /// <summary>None when the model lacks the record's clip.</summary>
    public static PlayableClip? Find(PlayableAnimationData data, ModelAsset model) =>
        model.FindClip(data.Clip) is { } clip ? new(data, clip) : null;

    /// <summary>When the nth event fires, counting on through a loop's cycles; infinite past the last.</summary>
    public float TimeOfEvent(int number)
    {
        var events = Data.Events;
        if (events.Count == 0 || (number >= events.Count && !Clip.IsLooping))
            return float.PositiveInfinity;

        var (cycle, index) = Math.DivRem(number, events.Count);
        return events[index].Time + Clip.Length * cycle;
    }

    /// <summary>The clip's next weight. It only rises while blending in, and only falls while blending out.</summary>
    public float EvaluateBlending(float weight, float time, float fadeInDelta, bool hasFadeOut)
    {
        var blendOutStart = Clip.Length - mOutCurve.Duration;
        if (hasFadeOut && time > blendOutStart)
            return Math.Min(weight, mOutCurve.Evaluate(time - blendOutStart));

        return time < BlendInTime + fadeInDelta ? Math.Max(weight, mInCurve.Evaluate(time - fadeInDelta)) : 1;
    }

    private static Curve? ToCurve(List<Vector2>? keys) =>
        keys is { Count: > 0 } ? new Curve([.. keys.Select(key => new CurveKey(key.X, key.Y))]) : null;
}
