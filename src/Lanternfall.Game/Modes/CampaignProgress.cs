namespace Lanternfall.Game.Modes;

/// <summary>What the stage table and the account together say about the player's way through the campaign.</summary>
public static class CampaignProgress
{
    private static UserData Account => DataManager.UserData;

    /// <summary>The chapter's stages on one difficulty, in table order. Story battles are no part of it.</summary>
    public static IEnumerable<StageProto> StagesOf(int chapter, StageDifficulty difficulty) =>
        DataManager.Stages.Values
            .Where(stage => stage.Chapter == chapter && stage.Difficulty == difficulty && stage.Stage != 0);

    public static ChapterTally Tally(int chapter, StageDifficulty difficulty)
    {
        var records = StagesOf(chapter, difficulty).Select(stage => stage.Progress).ToList();
        return new(
            Opened: records.Count(record => record is not null),
            Cleared: records.Count(record => record is { IsCleared: true }),
            Total: records.Count);
    }

    /// <summary>The chapters with an opened stage, on any difficulty.</summary>
    public static HashSet<int> ReachedChapters() => [.. OpenedStages().Select(stage => stage.Chapter)];

    public static StageDifficulty HighestDifficulty(int chapter) =>
        OpenedStages().Where(stage => stage.Chapter == chapter).Max(stage => stage.Difficulty);

    /// <summary>The stage last prepared for, or else the furthest one on the highest difficulty; none while none is open.</summary>
    public static int? StageToContinue(int lastPlayedStageID) =>
        lastPlayedStageID != 0 && Account.IsStageUnlocked(lastPlayedStageID)
            ? lastPlayedStageID
            : OpenedStages()
                .Where(stage => stage.StageType is StageType.DUNGEON or StageType.BOSS)
                .MaxBy(stage => (stage.Difficulty, stage.Chapter, stage.Stage))?.ID;

    /// <summary>Whether a link to a neighbouring stage leads anywhere that the player may go.</summary>
    public static bool CanVisit(StageProto? stage) =>
        stage is { LockType: ProtoLockType.Unlocked, Progress: not null };

    /// <summary>Opened, while the stage after it is not. The last stage of all is never this.</summary>
    public static bool IsNextToPlay(StageProto stage) =>
        stage.Progress is not null && stage.NextStageID != 0 && !Account.IsStageUnlocked(stage.NextStageID);

    private static IEnumerable<StageProto> OpenedStages()
    {
        foreach (var id in Account.OpenStages.Keys)
        {
            if (DataManager.Stages.TryGetValue(id, out var stage))
                yield return stage;
            else
                Log.Warning("proto table does not have the stage : " + id);
        }
    }
}

/// <summary>How many of a chapter's stages are opened and cleared on one difficulty.</summary>
public readonly record struct ChapterTally(int Opened, int Cleared, int Total);
