namespace Lanternfall.Game.Battle;

public sealed partial class BattleGroup
{
    /// <summary>
    /// The nearest opponent; null while no fight runs. Walking the side in order, a pick that matches the code gives
    /// way only to a nearer match, and any other pick to anyone nearer.
    /// </summary>
    public BattleControllerBase? FindClosestEnemy(
        BattleControllerBase controller, bool isPlayer, BattleTargetCode priorityCode)
    {
        if (!IsInBattle)
            return null;

        BattleControllerBase? pick = null;
        var pickDistance = float.PositiveInfinity;
        var pickMatches = false;
        foreach (var candidate in GetGroup(!isPlayer).Controllers)
        {
            if (candidate == controller || candidate.IsDead)
                continue;

            var distance = Vector3.DistanceSquared(controller.Transform.Position, candidate.Transform.Position);
            var matches = BattleUtility.IsTargetable(controller, priorityCode, candidate);
            if (distance < pickDistance && (matches || !pickMatches))
                (pick, pickDistance, pickMatches) = (candidate, distance, matches);
        }

        return pick;
    }

    /// <summary>Any living opponent, each as likely as the next; null while no fight runs.</summary>
    public BattleControllerBase? FindRandomEnemy(BattleControllerBase controller, bool isPlayer)
    {
        if (!IsInBattle)
            return null;

        foreach (var candidate in GetGroup(!isPlayer).Controllers)
        {
            if (candidate != controller && !candidate.IsDead)
                mControllerCache.Add(candidate);
        }

        var pick = mControllerCache.Count > 0 ? Rng.Pick(mControllerCache) : null;
        mControllerCache.Clear();
        return pick;
    }
}
