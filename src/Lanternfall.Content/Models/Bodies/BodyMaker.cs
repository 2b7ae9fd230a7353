/*
 * Builds a model file and a body record from one figure. The constructor reads the figure's
 * motions into tracks once, and MakeModel and MakeData both work from that list, so the clip names
 * in the data match the clips in the model. MakeData turns each track's cues into timed events
 * through EventPalette, and a track with a delivery also gets the events that Deliveries makes for
 * its hits.
 */
using Lanternfall.Engine.Scene3D;

namespace Lanternfall.Content.Models;

/// <summary>Makes a combatant's two files from its figure: the model with its clips, and the body's data.</summary>
public sealed class BodyMaker
{
    private const string EntryName = "Entry";
    private const string SkeletonNode = "Skeleton";
    private const string CameraBone = "Camera";
    private const string CameraTargetBone = "CameraTarget";
    private const float RaidFieldOfView = 32;
    private const float HudGap = 0.25f;
    private const int MostSkills = 3;

    private readonly Figure mFigure;
    private readonly List<Track> mTracks;

    public BodyMaker(Figure figure)
    {
        mFigure = figure;
        // The spread runs the ReadTracks iterator here, and that reads mFigure, so the field must
        // be set first.
        mTracks = [.. ReadTracks()];
    }

    /// <summary>The hands that hold the figure's weapon, such as "Hand_R".</summary>
    public static IEnumerable<string> WeaponHands(Figure figure) =>
        figure.Values.GetValueOrDefault("holds", "").Split(',', StringSplitOptions.RemoveEmptyEntries);

    public byte[] MakeModel()
    {
        var glb = new GlbWriter().AddNode(ModelAsset.RootMotionNode).AddNode(SkeletonNode);
        var bones = mFigure.Skeleton.Bones;
        foreach (var (i, bone) in bones.Index())
        {
            // A bone without a parent hangs from the skeleton node. Offsets are multiplied by the
            // same Size as the mesh below, or the skin would no longer fit the bones.
            string parent = bone.Parent == Bone.NoParent ? SkeletonNode : bones[bone.Parent].Name;
            glb.AddNode(bone.Name, parent, mFigure.Skeleton.Offset(i) * mFigure.Size);
        }

        // The prop node follows the hand bone, so whatever is hung on it moves with the clips. A
        // figure whose "holds" is empty or missing gets no such node.
        foreach (string hand in WeaponHands(mFigure))
            glb.AddNode("Prop" + (Sides.IsLeft(hand) ? Sides.Left : Sides.Right), follows: hand);
        // A copy is scaled because MakeData multiplies the figure's own bounds by Size; scaling
        // the shared shape would count the size twice.
        glb.AddMesh("Figure", mFigure.Shape.Copy().Scale(mFigure.Size), [.. bones.Select(bone => bone.Name)]);
        foreach (var (name, motion, _) in mTracks)
            glb.AddClip(name, motion.Length, motion.Loops, new BakedClip(mFigure, motion).Tracks());
        return glb.ToBytes();
    }

    public BodyData MakeData()
    {
        // With a shape 2 high and a Size of 1.5 the height is 3, and the HUD sits at 3.25.
        float height = mFigure.Shape.Bounds.Max.Y * mFigure.Size;
        // Splits the tracks into stand, run and damage under true and the others under false,
        // keeping the order of ReadTracks within both.
        var records = mTracks.ToLookup(track => IsBase(track.Name), MakeRecord);
        return new()
        {
            StartAnimationName = mTracks.Exists(track => track.Name == EntryName) ? EntryName : "",
            HudHeight = height + HudGap,
            CenterHeight = mFigure.Number("middle") * mFigure.Size,
            MoveSpeed = mFigure.Number("pace"),
            Weight = mFigure.Number("weight"),
            Radius = mFigure.Number("radius"),
            BaseDatas = [.. records[true]],
            DefaultDatas = [.. records[false]],
            Camera = mFigure.Kind == BlockKind.Raid
                ? new() { Bone = CameraBone, LookAt = CameraTargetBone, FieldOfView = RaidFieldOfView }
                : null,
        };
    }

    private static bool IsBase(string name) =>
        name is AnimationNames.Stand or AnimationNames.Run or AnimationNames.Damage;

    /// <summary>
    /// The names given here become clip names in the model and Clip values in the data. A soul has
    /// no entry, so its StartAnimationName stays empty.
    /// </summary>
    private IEnumerable<Track> ReadTracks()
    {
        yield return Read(AnimationNames.Stand, "idle");
        yield return Read(AnimationNames.Run, "run");
        yield return Read(AnimationNames.Damage, "flinch");
        yield return Read(AnimationNames.Death, "death");
        yield return Read(AnimationNames.Attack, "attack", mFigure.Choice<Delivery>(AnimationNames.Attack));
        if (mFigure.Text("knockback") != "none")
            yield return Read(AnimationNames.Knockback, "knockback");
        if (mFigure.Kind != BlockKind.Soul)
            yield return Read(EntryName, "entry");

        // A skill plays the clip that the figure has for its delivery, unless "Skill01.clip" names another.
        var skills = Enumerable.Range(1, MostSkills).Select(number => $"Skill{number:00}");
        // Numbers may have gaps: a figure with Skill01 and Skill03 gets just those two.
        foreach (string skill in skills.Where(mFigure.Values.ContainsKey))
        {
            string clip = mFigure.Values.GetValueOrDefault(skill + ".clip") ?? mFigure.Text(skill);
            yield return Read(skill, clip, mFigure.Choice<Delivery>(skill));
        }
    }

    private Track Read(string name, string role, Delivery? delivery = null) =>
        new(name, new MotionReader(mFigure).ReadClip(role), delivery);

    /// <summary>
    /// A plain attack has a delivery, so it may rotate, but it keeps the default push mode; skills
    /// get PushOnly. The sort is needed because MakeEvents appends delivery events after those of
    /// the cues, and being stable it leaves a cue's events first at equal times.
    /// </summary>
    private PlayableAnimationData MakeRecord(Track track) => new()
    {
        Clip = track.Name,
        CanMove = IsBase(track.Name),
        CanRotate = IsBase(track.Name) || track.Delivery is not null,
        PushMode = track.Name == AnimationNames.Death ? ActorPushMode.Ignore
            : track.Delivery is not null && track.Name != AnimationNames.Attack ? ActorPushMode.PushOnly
            : ActorPushMode.Default,
        Events = [.. MakeEvents(track).OrderBy(animationEvent => animationEvent.Time)],
    };

    private IEnumerable<PlayableAnimationEvent> MakeEvents(Track track)
    {
        var palette = new EventPalette(mFigure);
        var cues = track.Motion.Cues.ToList();
        var events = cues.SelectMany(cue => palette.For(cue.Name, cue.Time));
        if (track.Delivery is not { } delivery)
            return events;

        var deliveries = new Deliveries(palette, mFigure.Number("radius"));
        // For hits at 0.3 and 0.5, the one at 0.5 is passed as the last and runs the skill's
        // rules. Without hit cues the list is empty, hits[^1] is never read and no delivery events
        // are added.
        var hits = cues.Where(cue => cue.Name == EventPalette.HitCue).Select(cue => cue.Time).ToList();
        bool isSkill = track.Name != AnimationNames.Attack;
        return events.Concat(hits.SelectMany(time => deliveries.For(delivery, time, isSkill, time == hits[^1])));
    }

    /// <summary>
    /// Delivery is null for a track that is neither the attack nor a skill.
    /// </summary>
    private sealed record Track(string Name, Motion Motion, Delivery? Delivery);
}
