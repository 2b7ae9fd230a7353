namespace Lanternfall.Game.Battle;

/// <summary>The boss of a raid. It never moves, and it carries the wounds that other players gave it.</summary>
public sealed class RaidBossController : BattleControllerBase
{
    /// <summary>Its entrance has reached the moment for its introduction.</summary>
    public event Action<RaidBossController>? OnIntroduce;

    public MonsterProto MonsterProto { get; private set; } = null!;

    public RaidProto RaidProto { get; private set; } = null!;

    public void Setup(RaidData raidData)
    {
        RaidProto = raidData.Proto;
        MonsterProto = RaidProto.MonsterProto;
        Level = MonsterProto.iLevel;
        SetupFromRow(MonsterProto, RaidProto.Level);
        BeginLife(RaidProto.MaxHp);
        CurrentHp = raidData.CurrentBossHp;

        Skills.Clear();
        Skills.AddRange(FindSkills(MonsterProto.Skills.Union(RaidProto.Skills)));
        StaggerCooldowns();
        BattleEffects.ResistGroupIDs.UnionWith(RaidProto.ResistGroups);
        GetActor().SetRaidMode(true);
    }

    public override void OnIntroduceEvent() => OnIntroduce?.Invoke(this);
}
