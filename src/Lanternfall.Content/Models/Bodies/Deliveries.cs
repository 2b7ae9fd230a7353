/*
 * Maps a delivery and the time of one hit to attack, projectile or summon events, together with
 * their effects, sounds and shakes. For chooses the case, and its local functions build the events
 * from the time, invoke type and element that it has worked out. BodyMaker calls it once per hit
 * cue of a clip, while names that depend on the figure come from the palette.
 */
using static Lanternfall.Data.PlayableAnimationEvent;

namespace Lanternfall.Content.Models;

/// <summary>Turns the moment of a hit into the events that carry a skill to its targets.</summary>
public sealed class Deliveries(EventPalette palette, float bodyRadius)
{
    private const string Target = BodyData.TargetMarker;
    private const float WholeField = 20;
    private const float NearRadius = 3.5f;
    private const float BlastRadius = 3;
    private const float SweepDegrees = 150;
    private const float LineLength = 10;
    private const float LineWidth = 2.5f;
    /// <summary>
    /// Blessing yourself uses the same ally sphere as blessing everyone, made so small that allies
    /// standing apart from the caster fall outside it.
    /// </summary>
    private const float OnlyTheCaster = 0.1f;
    private const float ArrowSpeed = 22;
    private const float BoltSpeed = 13;
    private const float ArcHeight = 2.2f;
    private static readonly float[] sSummonAzimuths = [55, -55, 0];

    /// <summary>The events of one hit. Only the last of several runs the skill's rules, so they run once.</summary>
    public IEnumerable<PlayableAnimationEvent> For(Delivery delivery, float time, bool isSkill, bool isLast)
    {
        // Earlier hits carry damage alone, so a skill with three hits deals damage three times but
        // applies its rules at the third.
        var invoke = isLast ? EventInvokeType.SkillAndDamage : EventInvokeType.Damage;
        string element = palette.Element;
        return delivery switch
        {
            Delivery.Strike or Delivery.Combo or Delivery.Blink => [Strike()],
            Delivery.Sweep => [Strike(HitBoxData.Sector(NearRadius, SweepDegrees))],
            Delivery.Nova => [Strike(HitBoxData.Sphere(NearRadius)), .. Eruption("Nova")],
            Delivery.Line => [Strike(HitBoxData.Box(LineLength, LineWidth)), .. Eruption("Wave")],
            Delivery.Blast => [Strike(HitBoxData.Sphere(BlastRadius, Target)), .. Eruption("Burst", Target)],
            Delivery.Storm => [Storm(), EventPalette.Shake(time), EventPalette.Sound(time, $"Burst_{element}")],
            Delivery.Shot => Shoot(isSkill ? "Orb" : "Bolt"),
            Delivery.Volley => Shoot("Bolt"),
            Delivery.Scatter => Shoot("Bolt", HitBoxData.Sphere(WholeField)),
            Delivery.Allies => Bless(WholeField),
            Delivery.Self => Bless(OnlyTheCaster),
            Delivery.Summon => [Summon(time), EventPalette.Sound(time, "Summon")],
            _ => throw new ArgumentOutOfRangeException(nameof(delivery)),
        };

        // Without an area the list of hit boxes is empty, as for Strike, Combo and Blink. The
        // element's hit effect is kept for the last hit of a skill: a three-hit Combo by a Slash
        // figure shows Hit_Slash twice, then the spell's effect.
        PlayableAnimationEvent Strike(params List<HitBoxData> area)
        {
            string hit = isSkill && isLast ? palette.Spell : palette.Blow;
            var blow = new AttackEventData { InvokeType = invoke, HitTemplate = hit, HitSound = hit, HitBoxes = area };
            return At(time, blow);
        }

        // Blast passes the same target marker here as to its sphere, so the picture lies where the
        // damage falls. Nova and Line pass no anchor.
        PlayableAnimationEvent[] Eruption(string effect, string? anchor = null) =>
            [EventPalette.Grounded(time, $"{effect}_{element}", anchor), EventPalette.Sound(time, $"Burst_{element}")];

        // It sets no HitSound; For adds one burst sound and one shake for the whole storm.
        PlayableAnimationEvent Storm() => At(time, new AttackEventData
        {
            InvokeType = invoke,
            HitTemplate = $"Pillar_{element}",
            SpawnHitOnGround = true,
            HitBoxes = [HitBoxData.Sphere(WholeField)],
        });

        // An area makes the shot a lob: it flies at 13 along a curve that peaks at 2.2 halfway.
        // Without one it flies straight, at 22 for arrows and 13 otherwise. A figure that shoots
        // arrows ignores the missile name, and its plain attack lands with Hit_Pierce, while its
        // skills land with the element's effect.
        PlayableAnimationEvent[] Shoot(string missile, params List<HitBoxData> area)
        {
            bool isArrow = palette.ShootsArrows;
            string hit = isArrow && !isSkill ? palette.Blow : palette.Spell;
            var flight = new ProjectileEventData
            {
                InvokeType = invoke,
                ProjectileTemplate = $"{(isArrow ? "Arrow" : missile)}_{element}",
                HitTemplate = hit,
                HitSound = hit,
                HitBoxes = area,
                BoneTransform = EventPalette.Muzzle,
                RotateByDirection = true,
                Speed = isArrow && area.Count == 0 ? ArrowSpeed : BoltSpeed,
                UseCurve = area.Count > 0,
                CurveY = area.Count > 0 ? [new(0, 0), new(0.5f, ArcHeight), new(1, 0)] : null,
            };
            return [At(time, flight), EventPalette.Sound(time, isArrow ? "Bow_Shot" : $"Shot_{element}")];
        }

        // The invoke type is Skill without damage, since the targets are allies. Any blessing
        // other than "Heal" sounds as "Buff".
        PlayableAnimationEvent[] Bless(float radius)
        {
            var blessing = new AttackEventData
            {
                InvokeType = EventInvokeType.Skill,
                AreaTarget = AreaTargetType.Ally,
                HitTemplate = palette.Blessing,
                SpawnHitOnGround = true,
                HitBoxes = [HitBoxData.Sphere(radius)],
            };
            return [At(time, blessing), EventPalette.Sound(time, palette.Blessing == "Heal" ? "Heal" : "Buff")];
        }
    }

    /// <summary>
    /// The places lie one unit beyond the body's edge, so a radius of 0.5 puts them 1.5 from the
    /// summoner, to both sides and straight ahead.
    /// </summary>
    private PlayableAnimationEvent Summon(float time) => At(time, new SpecialEventData
    {
        SpecialEventType = SpecialEventData.Type.Summon,
        SummonTransform =
            [.. sSummonAzimuths.Select(azimuth => new PlaceData(Space.Direction(azimuth, 0) * (bodyRadius + 1)))],
    });
}
