namespace Lanternfall.Game.Battle;

/// <summary>An ordinary wave: some monsters wait for the souls, and others arrive during the fight.</summary>
public sealed class BattleFormation : BattleFormationBase
{
    private readonly DuplicateSortedList<float, BattleFormationElement> mDelayedElements = new();

    public override void SpawnInitialMonsters(
        int grade, StageProto proto, List<MonsterController> monsters, BattleGroup group)
    {
        foreach (var element in Elements.Where(element => !element.Delay && element.IsUsedIn(proto, grade)))
            monsters.Add(element.Spawn(proto));
    }

    protected override IEnumerator CoProcessFormation(int waveCount, int grade, StageProto proto, BattleGroup group)
    {
        foreach (var element in Elements.Where(element => element.Delay && element.IsUsedIn(proto, grade)))
            mDelayedElements.Add(group.BattleTime + element.DelayTime, element);

        StartOpenEnded(group, waveCount);
        while (mDelayedElements.Count > 0 && group.IsInBattle)
        {
            // A point is due once the clock has passed its time, not when it has only reached it.
            if (mDelayedElements.TryTakeDue(float.BitDecrement(group.BattleTime), out var element))
                element.Spawn(proto).SetBattleGroup(group, isPlayer: false);
            else
                yield return null;
        }

        if (group.IsInBattle)
            AllowEnd(group);

        while (group.IsInBattle)
            yield return null;
    }
}
