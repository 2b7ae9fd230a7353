namespace Lanternfall.Data;

/// <summary>A row of the sheet "world": one stage of any battle mode.</summary>
public sealed class StageProto
{
    [DataKey("ID")] public int ID;
    [DataKey("stage_type"), EnumValue] public StageType StageType;
    [DataKey("name")] public int Name;
    [DataKey("resource_ground")] public string ResourceGround = "";
    [DataKey("resource_sound")] public string ResourceSound = "";
    [DataKey("chapter")] public int Chapter;
    [DataKey("stage")] public int Stage;
    [DataKey("unlock_stage_id")] public int UnlockStage;
    [DataKey("battle_point")] public int BattlePoint;
    [DataKey("difficulty"), EnumValue] public StageDifficulty Difficulty;
    [DataKey("attr"), EnumValue] public ElementalType ElementalType;
    [DataKey("drop_group_id")] public int DropGroupID;
    [DataKey("reward_exp")] public int RewardExp;
    [DataKey("reward_gold")] public int RewardGold;
    [DataKey("battle_power_multplier")] public float RecommendedBattlePower;

    /// <summary>Indexes into <see cref="UsingMonsterIDs"/> of the monsters shown before the battle.</summary>
    [DataSplit("show_monster_index", '/')] public int[] ShowMonsterIndexes = [];

    [DataSplit("show_monster_size", '/')] public float[] ShowMonsterSizes = [];
    [DataSplit("using_monster_id", '/')] public int[] UsingMonsterIDs = [];
    [DataSplit("wave_formation", '/')] public string[] WaveFormationNames = [];
    [DataSplit("wave_grade", '/')] public int[] WaveGrades = [];
    [DataKey("story_formation")] public string? StoryName;
    [DataKey("prev_link_id")] public int PrevStageID;
    [DataKey("next_link_id")] public int NextStageID;
    [DataKey("prev_chapter_id")] public int PrevChapterID;
    [DataKey("next_chapter_id")] public int NextChapterID;
    [SubData] public FirstReward FirstClearReward = new();
    [SubData] public SweepReward SweepClearReward = new();
    [DataKey("Stage_locked")] public ProtoLockType LockType;

    /// <summary>The story scene that plays once the stage is cleared; 0 for none.</summary>
    [DataKey("story_link")] public int StoryLink;

    public StageProto? NextStage => Find(NextStageID);
    public StageProto? PrevStage => Find(PrevStageID);

    /// <summary>The stage of the next chapter that the chapter map goes on to.</summary>
    public StageProto? NextChapter => Find(NextChapterID);

    public StageProto? PrevChapter => Find(PrevChapterID);

    private static StageProto? Find(int id) => GameTables.Current.Stages.GetValueOrDefault(id);

    /// <summary>What the first clear gives.</summary>
    public sealed class FirstReward
    {
        [DataKey("clear_reward02_type")] public RewardType Type;
        [DataKey("clear_reward02_id")] public int ID;
        [DataKey("clear_reward02_cnt")] public int Count;
    }

    /// <summary>What the tower shows as the rewards of a sweep.</summary>
    public sealed class SweepReward
    {
        [DataKey("clear_reward01_id")] public int Reward1ID;
        [DataKey("clear_reward01_cnt")] public int Reward1Count;
        [DataKey("clear_reward03_id")] public int Reward2ID;
        [DataKey("clear_reward03_cnt")] public int Reward2Count;
    }
}
