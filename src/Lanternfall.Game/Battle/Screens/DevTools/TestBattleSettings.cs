namespace Lanternfall.Game.Battle;

public enum BattleTestType
{
    Pvp,
    Stage,
    Infinity,
    Daily,

    /// <summary>One soul against a crowd of one monster, all but immortal, without a server.</summary>
    Skill,
    Raid,

    /// <summary>Any row of the stage table, by its id.</summary>
    WorldTable,
    Practice,
}

/// <summary>Which battle the test host starts, and with whom.</summary>
public sealed record TestBattleSettings
{
    public BattleTestType BattleType { get; init; } = BattleTestType.Stage;

    /// <summary>The development server that the teams come from; none for the one that serves the content.</summary>
    public string? GameServer { get; init; }

    public ulong TeamA_UserID { get; init; }
    public int TeamA_TeamNumber { get; init; }
    public ulong TeamB_UserID { get; init; }
    public int TeamB_TeamNumber { get; init; }

    public int TestChapter { get; init; } = 1;
    public int TestStage { get; init; } = 1;
    public StageDifficulty TestStageDifficulty { get; init; } = StageDifficulty.Easy;
    public int TestFloor { get; init; } = 1;
    public int TestDailyWeek { get; init; }
    public StageDifficulty TestDailyDifficulty { get; init; } = StageDifficulty.Easy;
    public int TestStageIndex { get; init; } = 10101011;

    public int TestSoul { get; init; } = 10101011;
    public int TestMonster { get; init; } = 10101011;
    public int SpawnCount { get; init; } = 1;
    public StageType TestEventBonus { get; init; }

    public int RaidProtoID { get; init; } = 10001;
    public int PracticeMonsterLevel { get; init; } = 100;
    public ElementalType PracticeMonsterElemental { get; init; } = ElementalType.Earth;
}
