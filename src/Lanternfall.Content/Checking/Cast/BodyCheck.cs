/*
 * Holds one body's data against its model and the effects bundle, and returns what does not match
 * as phrases without the body's name. Problems first looks at the body as a whole, then sends each
 * animation through AnimationProblems, which finds its clip and passes each event on to
 * EventProblems. Names of nodes, effects and sounds all end in UnknownNodes or Unknown, which skip
 * nulls, so optional parts can be handed over unchecked.
 */
using Lanternfall.Engine.Audio;
using Lanternfall.Engine.Scene3D;

namespace Lanternfall.Content;

/// <summary>Compares a body's data with its model: the clips that battles ask for, and what its events name.</summary>
public sealed class BodyCheck(ModelAsset model, BodyData body, Bundle effects)
{
    public const string EffectBundle = "battle_effects";

    /// <summary>
    /// Looked for anywhere in a node's name, whatever its case: "Prop_R" would match.
    /// </summary>
    private const string SocketMark = "prop";

    public IEnumerable<string> Problems(bool isSoul, bool isRaidBoss)
    {
        // An empty start animation name means that the body has no entry, so none is demanded.
        string[] entry = body.StartAnimationName.Length > 0 ? [body.StartAnimationName] : [];

        // Without the clip a body shrugs a knockback off: bosses may, but every soul must feel it.
        string[] knockback = isSoul ? [AnimationNames.Knockback] : [];
        // Each name must be in its own layer: an attack found only among the base animations still
        // counts as missing. The list is built at once so that the checks below can add to it.
        var problems = Missing(body.BaseDatas, [AnimationNames.Stand, AnimationNames.Run, AnimationNames.Damage])
            .Concat(Missing(body.DefaultDatas, [AnimationNames.Attack, AnimationNames.Death, .. knockback, .. entry]))
            .Concat(body.BaseDatas.Concat(body.DefaultDatas).SelectMany(AnimationProblems))
            .Concat(UnknownNodes([body.HitTransform, body.Camera?.Bone, body.Camera?.LookAt]))
            .ToList();
        // A weapon is put only on the body's direct children, and it moves with the hand only if its socket does.
        if (isSoul && !model.TopNodes.Any(node =>
                node.Name.Contains(SocketMark, StringComparison.OrdinalIgnoreCase) && node.Follows is not null))
            problems.Add("it has no socket for a weapon at its top that follows a hand");
        if (isRaidBoss && body.Camera is null)
            problems.Add("a raid boss needs its camera");
        if (body.Weight <= 0)
            problems.Add("its weight must be positive");
        return problems;
    }

    private static IEnumerable<string> Missing(List<PlayableAnimationData> layer, string[] names) =>
        names.Except(layer.Select(animation => animation.GetName())).Select(name => $"it has no animation \"{name}\"");

    /// <summary>
    /// Without the clip there is no length or loop flag to compare, so a missing clip is the only
    /// problem given for that animation.
    /// </summary>
    private IEnumerable<string> AnimationProblems(PlayableAnimationData animation)
    {
        string name = animation.GetName();
        if (model.FindClip(animation.Clip) is not { } clip)
            return [$"its model has no clip \"{animation.Clip}\""];

        // Standing and running must loop and every other animation must not, so a looping attack
        // is reported as surely as a stand that stops.
        bool mustLoop = name is AnimationNames.Stand or AnimationNames.Run;
        return animation.Events.SelectMany(animationEvent => EventProblems(animationEvent, clip))
            .Concat(clip.IsLooping == mustLoop ? [] : [mustLoop ? "it must loop" : "it must not loop"])
            .Select(problem => $"in \"{name}\", {problem}");
    }

    private IEnumerable<string> EventProblems(PlayableAnimationEvent animationEvent, AnimationClip clip)
    {
        var hit = animationEvent.GetHit();
        var (projectile, effect) = (animationEvent.ProjectileEvent, animationEvent.EffectEvent);
        // An event without a hit gives no anchors, and one without a projectile or effect gives a
        // null name that is dropped later.
        var anchors = (hit?.HitBoxes ?? []).Select(box => box.Anchor);
        var problems = UnknownNodes([projectile?.BoneTransform, effect?.BoneTransform, .. anchors])
            .Concat(Unknown<EffectAsset>("effect", hit?.HitTemplate, projectile?.ProjectileTemplate, effect?.Template))
            .Concat(Unknown<AudioClip>("sound", hit?.HitSound, animationEvent.SoundEvent?.Clip))
            .ToList();
        // An event exactly at the end passes: with a clip of 1 second, 1.0 is accepted and 1.01 is
        // not.
        if (animationEvent.Time > clip.Length)
            problems.Add("an event falls after the clip's end");
        // Find stops at the first unfit shape, so an event reports one at most. A hit with no
        // shapes passes here; SkillClipCheck decides whether the skill needs one.
        if (hit?.HitBoxes.Find(box => !Reaches(box)) is { } flat)
            problems.Add($"a {flat.ShapeType} hit shape reaches nobody");
        if (projectile is { Speed: <= 0 })
            problems.Add("a projectile has no speed");
        if (effect is { LifeTime: <= 0 })
            problems.Add("an effect has no life time");
        return problems;
    }

    /// <summary>A sector that does not open, or a negative measure, would find no target and deal no damage.</summary>
    private static bool Reaches(HitBoxData box) =>
        box is { Length: >= 0, Width: >= 0, Radius: >= 0, Size: >= 0 }
        && (box.ShapeType != HitBoxShape.Sector || box.Degree > 0);

    /// <summary>
    /// The target marker is accepted though it is no node of the model. Except also removes
    /// repeats, so a node named by three hit shapes of one event is reported once.
    /// </summary>
    private IEnumerable<string> UnknownNodes(IEnumerable<string?> names) => names.OfType<string>()
        .Except([.. model.NodeNames, BodyData.TargetMarker])
        .Select(name => $"its model has no node \"{name}\"");

    /// <summary>
    /// T picks the type of asset to look for, while kind only words the message.
    /// </summary>
    private IEnumerable<string> Unknown<T>(string kind, params string?[] names) where T : class => names
        .OfType<string>()
        .Where(name => !effects.Contains<T>(name))
        .Select(name => $"bundle {EffectBundle} has no {kind} \"{name}\"");
}
