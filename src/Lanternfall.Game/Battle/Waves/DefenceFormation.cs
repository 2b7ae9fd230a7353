namespace Lanternfall.Game.Battle;

/// <summary>One long fight against timed waves of ever stronger monsters, the strongest of all in the last.</summary>
public sealed class DefenceFormation(DefenceData data) : BattleFormationBase
{
    private readonly List<BattleFormationElement> mAvailableElements = [];
    private BattleFormationElement mBossElement = null!;
    private List<MonsterProto> mLevelSortedMonsters = [];
    private MonsterProto mBossMonsterProto = null!;
    private int mTotalSpawned;

    /// <summary>All the monsters of all its waves, the boss included.</summary>
    public int TotalMonsterCount => data.TotalWaveCount * data.MonsterPerWave;

    public override void Validate(StageProto proto)
    {
        var hasPlaces = Elements.Count >= 2 && Elements.ElementAtOrDefault(data.BossElement) is not null;
        if (proto.UsingMonsterIDs.Length < 2 || !hasPlaces)
            throw new BattleSetupException($"Defence stage {proto.ID} needs a boss, another monster and a place for each");

        // Any of them may be drawn in the middle of the fight, which is too late to find one missing.
        foreach (var id in proto.UsingMonsterIDs)
            BattleUtility.Require<ModelAsset>(BundleNames.Monster, DataManager.Monsters[id].sResourceName);
    }

    public override void SpawnInitialMonsters(
        int grade, StageProto proto, List<MonsterController> monsters, BattleGroup group)
    {
        mBossElement = Elements[data.BossElement];
        Elements.Remove(mBossElement);

        var byLevel = proto.UsingMonsterIDs.Select(id => DataManager.Monsters[id]).OrderBy(row => row.iLevel).ToList();
        mBossMonsterProto = byLevel[^1];
        mLevelSortedMonsters = byLevel[..^1];
        Spawn(includeBoss: data.TotalWaveCount == 1, monsters.Add);
    }

    protected override IEnumerator CoProcessFormation(int waveCount, int grade, StageProto proto, BattleGroup group)
    {
        StartOpenEnded(group, waveCount);
        for (var wavesLeft = data.TotalWaveCount - 1; wavesLeft > 0; wavesLeft--)
        {
            yield return CoWaitForNextWave(group);
            if (!group.IsInBattle)
                yield break;

            Spawn(includeBoss: wavesLeft == 1, monster =>
            {
                monster.SetBattleGroup(group, isPlayer: false);
                monster.GetActor().ShowSummonEffect();
            });
        }

        AllowEnd(group);
        while (group.IsInBattle && group.BattleTime < BattleUtility.DEFENCE_TIMEOUT)
            yield return null;

        group.EndBattle();
    }

    /// <summary>Waits out the delay, or less when the field is clear. Ends the fight if time runs out meanwhile.</summary>
    private IEnumerator CoWaitForNextWave(BattleGroup group)
    {
        var left = data.WaveDelay;
        while (left > 0 && group.IsInBattle && group.GetGroup(isPlayer: false).HasRemainder)
        {
            left -= Clock.DeltaTime;
            if (group.BattleTime > BattleUtility.DEFENCE_TIMEOUT)
                group.EndBattle();
            else
                yield return null;
        }
    }

    private void Spawn(bool includeBoss, Action<MonsterController> receive)
    {
        mAvailableElements.Clear();
        for (var i = includeBoss ? 1 : 0; i < data.MonsterPerWave; i++)
            receive(DrawElement().Spawn(DrawMonster()));

        if (includeBoss)
            receive(mBossElement.Spawn(mBossMonsterProto));

        mTotalSpawned += data.MonsterPerWave;
    }

    /// <summary>No point is used twice in a wave until all have been used.</summary>
    private BattleFormationElement DrawElement()
    {
        if (mAvailableElements.Count == 0)
            mAvailableElements.AddRange(Elements);

        var element = Rng.Pick(mAvailableElements);
        mAvailableElements.Remove(element);
        return element;
    }

    private MonsterProto DrawMonster()
    {
        var progress = (float)mTotalSpawned / TotalMonsterCount;
        return mLevelSortedMonsters[(int)(Rng.Range(progress, 1) * progress * mLevelSortedMonsters.Count)];
    }
}
