/*
 * Builds the bodies, maps and effect that the battle tests load, in memory and in the game's own
 * bundle format. One generated model serves both figures; what differs is the JSON body beside it,
 * which names an entry animation or none. Register puts the bundles in place, and the private
 * helpers turn short calls into animation entries with their events. Tests choose behaviour by
 * animation name, so the names and event times here are part of what those tests expect.
 */
using System.Text;
using Lanternfall.Content;
using Lanternfall.Content.Models;
using Lanternfall.Engine.Scene3D;
using static Lanternfall.Data.PlayableAnimationEvent;

namespace Lanternfall.Game.Tests;

/// <summary>A small figure whose clips last a second and strike halfway, with maps and an effect.</summary>
internal static class TestBundles
{
    public const string Figure = "Figure";

    /// <summary>The same figure with an entry animation.</summary>
    public const string Entrant = "Entrant";
    /// <summary>
    /// Names the effect shown by hits and projectiles. It is registered with no emitters, so it can
    /// be loaded but emits nothing.
    /// </summary>
    public const string Spark = "Spark";
    public const string RaidMap = "Map_raid";
    /// <summary>
    /// Shared by the slide clip and the test that measures the throw, so the two stay in step.
    /// </summary>
    public const float KnockbackDistance = 2;

    /// <summary>
    /// "Loop" and "Act" move only the hand, so a fighter stays put while it plays them. "Slide"
    /// moves the root node along negative z, and this root motion is what carries a knocked-back
    /// fighter away.
    /// </summary>
    private static readonly byte[] sModel = new GlbWriter()
        .AddNode(ModelAsset.RootMotionNode)
        .AddNode("Hand")
        .AddNode("Prop_R", follows: "Hand")
        .AddNode("Camera", position: new(-19, 8, 8))
        .AddMesh("Skin", Sculptor.Box(Vector3.One))
        .AddClip("Loop", 1, loops: true, [new("Hand", [Vector3.Zero, Vector3.Zero], null, null)])
        .AddClip("Act", 1, loops: false, [new("Hand", [Vector3.UnitY, Vector3.UnitY], null, null)])
        .AddClip("Slide", 1, loops: false,
            [new(ModelAsset.RootMotionNode, [Vector3.Zero, -Vector3.UnitZ * KnockbackDistance], null, null)])
        .ToBytes();

    public static void Register()
    {
        (string, byte[])[] bodies =
        [
            (Figure + ModelAsset.Extension, sModel), Json(Figure + ".json", Body(entry: "")),
            (Entrant + ModelAsset.Extension, sModel), Json(Entrant + ".json", Body(entry: "Enter")),
        ];
        // Souls and monsters get the same bodies, so a test can use either name for both.
        Register(BundleNames.Soul, bodies);
        Register(BundleNames.Monster, bodies);
        Register(BundleNames.Battle_Effects, Json(Spark + EffectAsset.Extension, Array.Empty<Emitter>()));

        // The boss stands at x 4, turned by -90, and the souls have two places opposite. The raid
        // test expects the boss at this spot.
        var raid = new RaidPlaces(7, new(new(4, 0, 0), -90), [new(new(-3, 0, 0), 90), new(new(-3, 0, 2), 90)]);
        Register(
            BundleNames.Maps,
            Json(BattleManager.PvPMapName + MapAsset.Extension, new MapData()),
            Json(RaidMap + MapAsset.Extension,
                new MapData { Parts = { [RaidPlaces.PartName] = AssetJson.Token(raid) } }));
    }

    /// <summary>
    /// The files are really zipped and opened again, so loading takes the path through the archive.
    /// </summary>
    public static void Register(string bundle, params (string File, byte[] Bytes)[] files) =>
        BundleManager.Register(bundle, Bundle.Open(bundle, BundleArchive.Zip(files)));

    /// <summary>
    /// Records are written with the game's own AssetJson, so they have the form in which assets are
    /// read.
    /// </summary>
    public static (string File, byte[] Bytes) Json(string file, object record) =>
        (file, Encoding.UTF8.GetBytes(AssetJson.Write(record)));

    /// <summary>
    /// Clips last one second, so 0.5 is halfway. The events of "Combo" are listed out of time
    /// order, 0.6, 0.2, 0.4, and the last sets off skill rules only. "Flurry" has two at the same
    /// moment. "Opener" leads on into "Hex".
    /// </summary>
    private static BodyData Body(string entry) => new()
    {
        StartAnimationName = entry,
        Radius = 0.5f,
        Camera = new() { Bone = "Camera", LookAt = "Hand", FieldOfView = 34 },
        BaseDatas =
        [
            Base(AnimationNames.Stand, "Loop", Speech(0.5f, isShout: false)),
            Base(AnimationNames.Run, "Loop"),
            Base(AnimationNames.Damage, "Act"),
        ],
        DefaultDatas =
        [
            Act(AnimationNames.Attack, Hit(0.5f)),
            Act("Combo", Hit(0.6f), Hit(0.2f), Hit(0.4f, EventInvokeType.Skill)),
            Act("Flurry", Hit(0.5f), Hit(0.5f)),
            Act("Hex", Hit(0.5f, EventInvokeType.Skill)),
            Act("Nova", Area(AreaTargetType.Both, HitBoxData.Sphere(9))),
            Act("Blast", Area(AreaTargetType.Enemy, HitBoxData.Sphere(1, BodyData.TargetMarker))),
            Act("Shot", At(0.5f, new ProjectileEventData { ProjectileTemplate = Spark, Speed = 4 })),
            Act("Blink", Special(SpecialEventData.Type.Teleport)),
            Act("Summon", Special(SpecialEventData.Type.Summon)),
            Act("Enter", Special(SpecialEventData.Type.Introduce)),
            Act(AnimationNames.Death, Speech(0, isShout: true)),
            new() { AnimationName = AnimationNames.Knockback, Clip = "Slide" },
            new() { AnimationName = "Opener", Clip = "Act", NextAnimationName = "Hex", PushMode = ActorPushMode.PushOnly },
        ],
    };

    /// <summary>
    /// Standing, running and flinching allow the fighter to move, unlike the entries made by Act.
    /// </summary>
    private static PlayableAnimationData Base(string name, string clip, params List<PlayableAnimationEvent> events) =>
        new() { AnimationName = name, Clip = clip, CanMove = true, CanRotate = true, Events = events };

    /// <summary>
    /// CanMove is left unset, so a fighter can turn towards its target during an action but not
    /// walk.
    /// </summary>
    private static PlayableAnimationData Act(string name, params List<PlayableAnimationEvent> events) =>
        new() { AnimationName = name, Clip = "Act", CanRotate = true, Events = events };

    /// <summary>
    /// By default an event both deals damage and sets off skill rules. With Skill alone only the
    /// rules act, which lets tests read their result without a hit mixed in.
    /// </summary>
    private static PlayableAnimationEvent Hit(float time, EventInvokeType type = EventInvokeType.SkillAndDamage) =>
        At(time, new AttackEventData { InvokeType = type, HitTemplate = Spark });

    /// <summary>
    /// The shape decides the reach: "Nova" takes both sides within 9, "Blast" only enemies within 1
    /// of the target marker.
    /// </summary>
    private static PlayableAnimationEvent Area(AreaTargetType side, HitBoxData shape) =>
        At(0.5f, new AttackEventData { AreaTarget = side, HitBoxes = [shape] });

    private static PlayableAnimationEvent Speech(float time, bool isShout) =>
        At(time, new SpecialEventData { SpecialEventType = SpecialEventData.Type.Speech, IsShout = isShout });

    /// <summary>
    /// Each special event carries the three summon places, though only some types have a use for
    /// them.
    /// </summary>
    private static PlayableAnimationEvent Special(SpecialEventData.Type type) => At(0.5f, new SpecialEventData
    {
        SpecialEventType = type,
        SummonTransform = [new(new(-2, 0, -1)), new(new(2, 0, -1)), new(new(0, 0, -2))],
    });
}
