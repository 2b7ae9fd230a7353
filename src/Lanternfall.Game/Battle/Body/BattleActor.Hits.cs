/*
 * Decides whom an attack event strikes and reports it to the attacker's controller. HandleHit
 * chooses between an area hit, which gathers targets with FindInShapes, and a hit on the current
 * target; both end in Deliver, which reports a blow at once or launches a projectile and passes on
 * its flight time. A body without a controller goes through MimeHit instead, which only shows the
 * hit.
 */
namespace Lanternfall.Game.Battle;

public sealed partial class BattleActor
{
    /// <summary>A blow still lands on a target that has stepped this far out of range.</summary>
    private const float ReachSlack = 1;

    /// <summary>
    /// These three lists are scratch space for one area hit. The last two run in parallel: the
    /// entry at an index names a target, and the other the placed shape that caught it.
    /// </summary>
    private readonly List<BattleHitBox> mPlacedShapes = new(2);
    private readonly List<BattleControllerBase> mCacheForMultiTarget = new(5);
    private readonly List<int> mCacheForHitBoxIndex = new(5);

    private void HandleHit(PlayableAnimationEvent animEvent, AnimationEventInfo eventInfo)
    {
        if (animEvent.GetHit() is not { } hit)
            return;

        // A puppet mimes its hit, while a body whose controller is not in battle does nothing at
        // all.
        if (Controller is null)
        {
            MimeHit(animEvent, hit);
            return;
        }

        if (Controller is not { IsInBattle: true } attacker)
            return;

        // Shapes take precedence over the current target. Without them, a blow must be within
        // reach, but a projectile may fly any distance.
        if (hit.HitBoxes.Count > 0)
            HitArea(attacker, hit, eventInfo);
        else if (TargetActor?.Controller is { } target && (hit is ProjectileEventData || IsWithinReach(TargetActor)))
            Deliver(attacker, target, hit, eventInfo, Transform.Position, isArea: false);

        // This does not depend on whether anything was struck.
        if (hit.InvokeType != EventInvokeType.Damage)
            attacker.OnSkillSelf(eventInfo);
    }

    /// <summary>Hits as many of those inside the shapes as the skill allows, chosen at random.</summary>
    private void HitArea(BattleControllerBase attacker, HitEventData hit, AnimationEventInfo eventInfo)
    {
        FindInShapes(attacker, hit);
        var hitsLeft = attacker.GetLastSkillMaxTargetCount();
        while (hitsLeft > 0 && mCacheForMultiTarget.Count > 0)
        {
            var pick = Rng.Range(0, mCacheForMultiTarget.Count);
            // Both lists must lose the same index, or later targets would be paired with the wrong
            // shape.
            var (target, box) = (mCacheForMultiTarget[pick], mPlacedShapes[mCacheForHitBoxIndex[pick]]);
            mCacheForMultiTarget.RemoveAt(pick);
            mCacheForHitBoxIndex.RemoveAt(pick);
            // The attacker is dropped without using up a hit: with a limit of 2 and the candidates
            // attacker, B and C, both B and C are struck in whatever order they are drawn.
            if (target == attacker)
                continue;

            var position = box.Shape.UseAsAttackPosition ? box.Origin : Transform.Position;
            Deliver(attacker, target, hit, eventInfo, position, isArea: true);
            hitsLeft--;
        }

        // FindInShapes only appends, so leftovers would be struck again by the next area hit.
        mPlacedShapes.Clear();
        mCacheForMultiTarget.Clear();
        mCacheForHitBoxIndex.Clear();
    }

    private void FindInShapes(BattleControllerBase attacker, HitEventData hit)
    {
        // Shapes are placed where their anchors are now; one whose anchor is not found is placed
        // on the body itself.
        foreach (var shape in hit.HitBoxes)
            mPlacedShapes.Add(BattleHitBox.Place(shape, FindBone(shape.Anchor) ?? Transform));

        // For Both, the two searches add to the same lists, so the hit limit covers enemies and
        // allies together.
        if (hit.AreaTarget is AreaTargetType.Enemy or AreaTargetType.Both)
            Search(attacker.Battle.GetGroup(!attacker.IsPlayer));
        if (hit.AreaTarget is AreaTargetType.Ally or AreaTargetType.Both)
            Search(attacker.CurrentSide);

        void Search(BattleGroup.Group side) => BattleUtility.SearchHitBoxInternal(
            side.Controllers, mPlacedShapes, mCacheForMultiTarget, mCacheForHitBoxIndex);
    }

    private void Deliver(
        BattleControllerBase attacker,
        BattleControllerBase target,
        HitEventData hit,
        AnimationEventInfo eventInfo,
        Vector3 position,
        bool isArea)
    {
        if (hit is not ProjectileEventData projectile)
        {
            attacker.OnAttack(target, eventInfo, hit.InvokeType, position, isArea);
            return;
        }

        var seconds = Launch(projectile, target.GetActor());
        attacker.OnProjectile(target, seconds, eventInfo, hit.InvokeType, position, isArea);
    }

    /// <summary>
    /// With an approach range of 2, radii of 0.5 each and the slack of 1, the squared distance must
    /// be below 16, so the centres must be less than 4 apart.
    /// </summary>
    private bool IsWithinReach(BattleActor target) =>
        Vector3.DistanceSquared(Transform.Position, target.Transform.Position)
        < (mApproachRange + Radius + target.Radius + ReachSlack).Squared();

    /// <summary>Lets the visible projectile fly, and returns how long it takes.</summary>
    private float Launch(ProjectileEventData data, BattleActor target)
    {
        // Measured once, at launch: 10 units at speed 20 take 0.5 seconds, even if the target then
        // moves.
        var seconds = Vector3.Distance(Transform.Position, target.Transform.Position) / data.Speed;
        var template = FindEffect(data.ProjectileTemplate);
        EventPlayer.HandleProjectileEvent(data, template, FindBone(data.BoneTransform), target.EventPlayer, seconds);
        return seconds;
    }

    /// <summary>A puppet's hit: the looks without the damage.</summary>
    private void MimeHit(PlayableAnimationEvent animEvent, HitEventData hit)
    {
        if (TargetActor is not { } target)
            return;

        if (hit is ProjectileEventData projectile)
        {
            StartTask(CoShowHitOnArrival(animEvent, target, Launch(projectile, target)));
        }
        else if (FindEffect(hit.HitTemplate) is { } template)
        {
            target.EventPlayer.ShowHitEvent(template, hit.SpawnHitOnGround);
            target.ShowDamageAnimation();
        }
    }

    private static IEnumerator CoShowHitOnArrival(PlayableAnimationEvent animEvent, BattleActor target, float seconds)
    {
        yield return Wait.Seconds(seconds);
        // The target may have been destroyed during the wait.
        if (target.Exists())
            target.ShowHitEvent(animEvent, showGetHit: true);
    }
}
