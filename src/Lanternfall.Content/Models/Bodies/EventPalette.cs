/*
 * Translates the cue names written in a figure's clips into effect, sound, camera and special
 * events, and names the templates that suit the figure's element and blow. BodyMaker passes every
 * cue through For, while Deliveries reads the name properties and the shared helpers to build the
 * events of a hit. Template and clip names are put together as text, so a new element or cue needs
 * assets under the matching names.
 */
using static Lanternfall.Data.PlayableAnimationEvent;

namespace Lanternfall.Content.Models;

/// <summary>The effects and sounds of one figure: its element's, in its size, for each cue of a clip.</summary>
public sealed class EventPalette(Figure figure)
{
    /// <summary>The cue on which a skill is delivered.</summary>
    public const string HitCue = "hit";

    /// <summary>The bone that projectiles leave and spells gather at.</summary>
    public const string Muzzle = "Muzzle";

    private const float SwingLife = 0.6f;
    private const float SpellLife = 1.3f;
    private const float ShakeSeconds = 0.25f;
    /// <summary>
    /// A cap for effects scaled with the figure, so that those of a huge one do not grow without
    /// end.
    /// </summary>
    private const float LargestEffect = 2;
    private static readonly Vector3 sShake = new(0.1f, 0.16f, 0);

    /// <summary>
    /// The enum member's name becomes the suffix of effect and sound names, so renaming a member
    /// changes which assets are asked for.
    /// </summary>
    public string Element { get; } = figure.Choice<ElementalType>("element").ToString();

    /// <summary>The effect and sound of a plain blow: "Hit_Slash", "Hit_Blunt" or "Hit_Pierce".</summary>
    public string Blow => $"Hit_{figure.Text("blow")}";

    public string Spell => $"Hit_{Element}";

    /// <summary>
    /// This follows from the blow alone: giving a figure the blow "Pierce" also changes its
    /// projectiles, their speed without an area and the shot's sound.
    /// </summary>
    public bool ShootsArrows => figure.Text("blow") == "Pierce";

    /// <summary>The effect on those whom a kindly skill reaches.</summary>
    public string Blessing => figure.Text("blessing");

    /// <summary>
    /// A hit gives nothing here because BodyMaker hands its time to Deliveries, which needs to know
    /// the delivery and whether the hit is the last. An unknown cue throws, so a misspelt one stops
    /// MakeData instead of going silent.
    /// </summary>
    public IEnumerable<PlayableAnimationEvent> For(string cue, float time) => cue switch
    {
        HitCue => [],
        "slash" => [Effect(time, $"Slash_{Element}", SwingLife), Sound(time, "Swing_Light")],
        "cleave" => [Effect(time, $"Cleave_{Element}", SwingLife), Sound(time, "Swing_Heavy")],
        "cross" => [Effect(time, $"Cross_{Element}", SwingLife), Sound(time, "Swing_Light")],
        "spin" => [Effect(time, $"Spin_{Element}", SwingLife), Sound(time, "Swing_Heavy")],
        "thrust" => [Effect(time, $"Thrust_{Element}", SwingLife), Sound(time, "Swing_Light")],
        "claw" => [Effect(time, "Claw", SwingLife), Sound(time, "Swing_Light")],
        "swing" => [Sound(time, "Swing_Heavy")],
        "cast" => [Effect(time, $"Cast_{Element}", SpellLife), Sound(time, $"Cast_{Element}")],
        "charge" => [Effect(time, $"Charge_{Element}", SwingLife, Muzzle)],
        "breath" => [Effect(time, $"Breath_{Element}", SpellLife, Muzzle), Sound(time, $"Shot_{Element}")],
        "rain" => [Grounded(time, $"Rain_{Element}", BodyData.TargetMarker), Sound(time, "Bow_Shot")],
        "slam" => [Effect(time, "Slam", SpellLife), Sound(time, "Slam"), Shake(time)],
        "roar" => [Effect(time, "Roar", SpellLife), Sound(time, "Roar")],
        "dust" => [Effect(time, "Dust", SpellLife)],
        "fall" => [Effect(time, "Dust", SpellLife), Sound(time, "Fall")],
        "pop" => [Sound(time, "Pop")],
        "chime" => [Sound(time, "Chime")],
        "blink" => [Grounded(time, "Blink"), Sound(time, "Blink"), Special(time, SpecialEventData.Type.Teleport)],
        "introduce" => [Special(time, SpecialEventData.Type.Introduce)],
        _ => throw new ContentException($"A clip of {figure.Name} gives the unknown cue '!{cue}'."),
    };

    public static PlayableAnimationEvent Sound(float time, string clip) => At(time, new SoundEventData { Clip = clip });

    public static PlayableAnimationEvent Shake(float time) =>
        At(time, new CameraEventData { Amount = sShake, Duration = ShakeSeconds });

    /// <summary>An effect that stays where it was made and keeps its own size, since it marks an area.</summary>
    public static PlayableAnimationEvent Grounded(float time, string template, string? anchor = null) =>
        At(time, new EffectEventData
        {
            Template = template,
            BoneTransform = anchor,
            PositionFollowBone = false,
            RotationFollowBone = false,
            LifeTime = SpellLife,
        });

    /// <summary>
    /// Suits special events that need nothing but a type. A summon also needs places, so Deliveries
    /// builds its own.
    /// </summary>
    private static PlayableAnimationEvent Special(float time, SpecialEventData.Type type) =>
        At(time, new SpecialEventData { SpecialEventType = type });

    /// <summary>
    /// The effect grows with the figure up to the cap: Size 1.5 gives a scale of 1.5, and Size 3
    /// gives 2. Unlike Grounded, it leaves the follow settings at their defaults.
    /// </summary>
    private PlayableAnimationEvent Effect(float time, string template, float life, string? bone = null) =>
        At(time, new EffectEventData
        {
            Template = template,
            BoneTransform = bone,
            Scale = new(MathF.Min(figure.Size, LargestEffect)),
            LifeTime = life,
        });
}
