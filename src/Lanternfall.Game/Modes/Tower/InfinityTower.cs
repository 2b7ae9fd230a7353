namespace Lanternfall.Game.Modes;

/// <summary>The floors of the endless tower, the stages of its chapter, from the top piece down to the bottom one.</summary>
public static class InfinityTower
{
    public const int Chapter = 11;
    public const int INFINITY_TOP_COUNT = 9999;
    public const int BottomPiece = 0;

    /// <summary>Built once a run, in descending order of floor.</summary>
    public static IReadOnlyDictionary<int, StageProto> InfinityStages => field ??= Build();

    public static bool IsBottomOrTop(int stage) => stage is BottomPiece or INFINITY_TOP_COUNT;

    /// <summary>The floor to challenge, or the highest floor once every one is cleared.</summary>
    public static StageProto FloorToShow(int maxFloor) =>
        InfinityStages.Values.SingleOrDefault(floor => floor.Stage == maxFloor && !IsBottomOrTop(floor.Stage))
        ?? InfinityStages[maxFloor - 1];

    /// <summary>A floor below the one to challenge: the tab, the preparation and the list all go by this.</summary>
    public static bool IsCleared(int floor, int maxFloor) => !IsBottomOrTop(floor) && floor < maxFloor;

    /// <summary>
    /// The floor that a sweep collects. The sweep names no floor, so it is always the highest one cleared, and only
    /// that floor offers it: a lower one would show rewards other than those given.
    /// </summary>
    public static bool IsSweptFloor(int floor, int maxFloor) => IsCleared(floor, maxFloor) && floor == maxFloor - 1;

    /// <summary>Why a floor offers no sweep, or 0 when it offers one.</summary>
    public static int SweepNoteOf(int floor, int maxFloor, int sweepsLeft) =>
        !IsCleared(floor, maxFloor) ? StringConstants.TOWER_SWEEP_AFTER_CLEAR
        : !IsSweptFloor(floor, maxFloor) ? StringConstants.TOWER_SWEEP_HIGHEST_ONLY
        : sweepsLeft == 0 ? StringConstants.TOWER_NO_SWEEPS_LEFT
        : 0;

    /// <summary>Why a floor cannot be challenged, or 0 for the floor to challenge.</summary>
    public static int ChallengeNoteOf(int floor, int maxFloor, int highestFloor) =>
        floor == maxFloor ? 0
        : floor > maxFloor ? StringConstants.TOWER_CLEAR_BELOW_FIRST
        : maxFloor > highestFloor ? StringConstants.TOWER_ALL_CLEARED
        : StringConstants.TOWER_CHALLENGE_NEXT;

    /// <summary>The top floor that the tower has, not counting its crown.</summary>
    public static int HighestFloor => InfinityStages.Keys.Where(floor => !IsBottomOrTop(floor)).DefaultIfEmpty().Max();

    public static string FloorName(int floor) =>
        StringTable.GetStringFormatKey(StringConstants.INFINITY_TOWER_FLOOR, "FLOOR", floor);

    private static Dictionary<int, StageProto> Build()
    {
        var floors = DataManager.Stages.Values.Where(stage => stage.Chapter == Chapter && stage.StageType == StageType.INFINITY)
            .ToDictionary(stage => stage.Stage);
        floors[BottomPiece] = new StageProto { Chapter = Chapter, Stage = BottomPiece };
        floors[INFINITY_TOP_COUNT] = new StageProto { Chapter = Chapter, Stage = INFINITY_TOP_COUNT };
        return floors.OrderByDescending(entry => entry.Key).ToDictionary();
    }
}
