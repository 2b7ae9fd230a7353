namespace Lanternfall.Game.Battle;

public abstract partial class BattleControllerBase
{
    /// <summary>The most summons that one side may have at a time.</summary>
    public const int MaxSummonMonster = 10;

    private readonly List<BattleControllerBase> mSummonedList = [];
    private int mSummonerID;

    public bool IsSummoned => mSummonerID != 0;

    /// <summary>The summon event of the playing clip; the last skill's rules say what comes.</summary>
    /// <param name="spawnPoints">Relative to this combatant.</param>
    public void OnSummon(List<PlaceData> spawnPoints)
    {
        if (IsInBattle && mLastSkill is not null)
            BattleSentenceSkill.OnSummon(mLastSkill, this, spawnPoints);
    }

    public void OnSummonedMonsterDead(BattleControllerBase controller) => mSummonedList.Remove(controller);

    /// <summary>Fills the spawn points in order, until it has the maximum or its side is full.</summary>
    internal void Summon(MonsterProto proto, List<PlaceData> spawnPoints, int maximum, float? customHp = null)
    {
        foreach (var point in spawnPoints)
        {
            if (!IsInBattle || mSummonedList.Count >= maximum || CurrentSide.SummonedCount >= MaxSummonMonster)
                return;

            var pose = Pose.Of(point, Transform);
            pose = pose with { Position = Battle.Bound.ClampIntoStage(pose.Position) };
            var summon = MonsterPool.Current.LoadMonster(proto, pose);
            if (customHp is { } hp)
                summon.SetCustomHp(hp);

            mSummonedList.Add(summon);
            summon.mSummonerID = BattleID;
            summon.mActor.Model.IsMirrored = mActor.Model.IsMirrored;
            summon.SetBattleGroup(Battle, IsPlayer);
            summon.mActor.ShowSummonEffect();
        }
    }

    /// <summary>Kills those of its summons that are fighting.</summary>
    internal void DismissSummons()
    {
        // Each death takes the summon off the list.
        foreach (var summon in mSummonedList.ToArray())
        {
            if (summon.IsInBattle)
                summon.Dead();
        }
    }
}
