namespace Lanternfall.Server;

/// <summary>A stage that the player may enter.</summary>
public sealed class OpenStage
{
    public bool IsCleared { get; set; }

    /// <summary>One bit for each star condition ever met.</summary>
    public int Stars { get; set; }

    public int SweepsToday { get; set; }
}

/// <summary>A battle that has been paid for and has not ended.</summary>
public sealed record Battle(string TokenHash, int StageId, int[] Team, Support? Support);

/// <summary>A player's way through the chapters.</summary>
public sealed class Campaign
{
    public Dictionary<int, OpenStage> Stages { get; init; } = [];

    public Dictionary<int, Dictionary<StageDifficulty, RewardStatus>> ChapterRewards { get; init; } = [];

    public int LastPlayedStage { get; set; }

    /// <summary>Starting another battle gives this one up.</summary>
    public Battle? Battle { get; set; }

    public HashSet<long> SupportersToday { get; init; } = [];

    public static IEnumerable<StageProto> AllStages =>
        Tables.Stages.Values.Where(stage => stage is { StageType: StageType.DUNGEON or StageType.BOSS, Stage: > 0 });

    /// <summary>The stage's row, if the player may enter it.</summary>
    public StageProto Enter(int stageId)
    {
        var stage = Tables.Stages.GetValueOrDefault(stageId);
        Refuse.Unless(
            stage?.LockType == ProtoLockType.Unlocked && Stages.ContainsKey(stageId), GameError.InvalidStageId);
        return stage;
    }

    public void Open(StageProto stage) => Stages.TryAdd(stage.ID, new OpenStage());

    /// <summary>Opens the next stage, and the chapter's reward once none of its stages is left.</summary>
    public void MarkCleared(StageProto stage)
    {
        Stages[stage.ID].IsCleared = true;
        if (stage.NextStage is { } next)
            Open(next);

        var chapter = AllStages.Where(other => other.Chapter == stage.Chapter && other.Difficulty == stage.Difficulty);
        if (chapter.All(other => Stages.GetValueOrDefault(other.ID)?.IsCleared == true))
        {
            ChapterRewards.TryAdd(stage.Chapter, []);
            ChapterRewards[stage.Chapter].TryAdd(stage.Difficulty, RewardStatus.Available);
        }
    }

    public int SweepsLeft(int stageId) =>
        Math.Max(0, Tables.Sweeps[stageId].SweepMaxCount - Stages[stageId].SweepsToday);

    public void BeginDay()
    {
        SupportersToday.Clear();
        foreach (var stage in Stages.Values)
            stage.SweepsToday = 0;
    }

    /// <summary>Those of the stages that are open.</summary>
    public Dictionary<int, object> StagesWire(IEnumerable<int> ids) =>
        ids.Where(Stages.ContainsKey).ToDictionary(id => id, StageWire);

    private object StageWire(int id) => new
    {
        stageId = id,
        isCleared = Stages[id].IsCleared ? 1 : 0,
        starCount = Stages[id].Stars,
        sweepCount = SweepsLeft(id),
    };
}
