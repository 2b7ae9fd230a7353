/*
 * Starts and ends the two kinds of daily dungeon, class and element, which have separate addresses
 * but share one start response. After a start, Apply stores the quests and entry counters, and
 * ToDailyInfo or ToDefenceInfo packs the battle token, team and stage for the battle. The end
 * requests send a battle token back with the result and the clear time.
 */
namespace Lanternfall.Game.Net;

/// <summary>Starts today's class dungeon.</summary>
[ServerUri("/adventure/day_start"), InGameRequest]
public readonly struct ClassDailyDungeonStartRequest(int teamNumber, CustomDayOfWeek day, StageDifficulty difficulty)
{
    /// <summary>
    /// Sent exactly as given, without the step from index to number that ToDailyInfo makes, so the
    /// caller passes the final team number.
    /// </summary>
    [JsonProperty("teamPos")] public int TeamIndex => teamNumber;
    [JsonProperty("type")] public int DailyType => (int)day;
    [JsonProperty("mode")] public int DifficultyType => (int)difficulty;
    [JsonProperty("kind")] public string Kind => "job";
}

/// <summary>Starts an element dungeon. The server knows it by the weekday that it belongs to.</summary>
[ServerUri("/adventure/day_attr_start"), InGameRequest]
public readonly struct AttributeDailyDungeonStartRequest(
    int teamNumber, CustomDayOfWeek day, StageDifficulty difficulty)
{
    /// <summary>
    /// The distance between the element days and the plain weekdays in the enum. One offset fits
    /// every day only while both groups keep the same order and spacing.
    /// </summary>
    private const int AttributeDayOffset = CustomDayOfWeek.AttrMonday - CustomDayOfWeek.Monday;

    [JsonProperty("teamPos")] public int TeamIndex => teamNumber;
    /// <summary>
    /// Shifts an element day back to its weekday: AttrMonday less the offset is Monday's number.
    /// Passing a plain weekday would send a number that is too low.
    /// </summary>
    [JsonProperty("type")] public int DailyType => (int)day - AttributeDayOffset;
    [JsonProperty("mode")] public int DifficultyType => (int)difficulty;
    [JsonProperty("kind")] public string Kind => "attr";
}

/// <summary>A started daily dungeon. Its counters and gems come again with the end.</summary>
public sealed class DailyDungeonStartResponse
{
    [JsonProperty("battleToken")] public string BattleToken = "";
    [JsonProperty("time")] public ulong Time;
    [JsonProperty("paidGem")] public int PaidGem;
    [JsonProperty("bonusGem")] public int BonusGem;
    /// <summary>
    /// A struct, so a reply without dayDungeon leaves both counters at 0, and Apply would store
    /// those zeros.
    /// </summary>
    [JsonProperty("dayDungeon")] public DayDungeonInfo DungeonInfo;
    [JsonProperty("quests")] public Dictionary<int, QuestData> Dic_Quest = [];

    /// <summary>
    /// Does not store PaidGem or BonusGem; a caller that wants the gem balance at the start must
    /// read them itself.
    /// </summary>
    public void Apply()
    {
        ResponseUtility.ApplyToUserData(Dic_Quest);
        DataManager.UserData.DailyDungeon.FreeCount = DungeonInfo.FreeCount;
        DataManager.UserData.DailyDungeon.TotalCount = DungeonInfo.TotalCount;
    }

    /// <summary>
    /// The selected team is counted from 0 here and from 1 in the battle info, so index 0 becomes
    /// team 1.
    /// </summary>
    public DailyDungeonBattleInfo ToDailyInfo(int selectedTeamIndex, int stageProtoID) =>
        new(selectedTeamIndex + 1, BattleToken, stageProtoID);

    /// <summary>
    /// Converts the team in the same way as ToDailyInfo; change both together.
    /// </summary>
    public DefenceBattleInfo ToDefenceInfo(int selectedTeamIndex, int stageProtoID) =>
        new(selectedTeamIndex + 1, BattleToken, stageProtoID);

    /// <summary>The entries left.</summary>
    public struct DayDungeonInfo
    {
        [JsonProperty("freeCount")] public int FreeCount;
        [JsonProperty("TotalCount")] public int TotalCount;
    }
}

/// <summary>Reports a class dungeon's end, answered by <see cref="BattleEndResponse"/>.</summary>
[ServerUri("/adventure/day_end"), InGameRequest]
public readonly record struct ClassDailyDungeonEndRequest(
    [property: JsonProperty("battleToken")] string BattleToken,
    [property: JsonProperty("isWinResult")] WinResult Result,
    [property: JsonProperty("clearTimeSec")] int ClearTimeSec);

/// <summary>Reports an element dungeon's end, answered by <see cref="BattleEndResponse"/>.</summary>
[ServerUri("/adventure/day_attr_end"), InGameRequest]
public readonly record struct AttributeDailyDungeonEndRequest(
    [property: JsonProperty("battleToken")] string BattleToken,
    [property: JsonProperty("isWinResult")] WinResult Result,
    [property: JsonProperty("clearTimeSec")] int ClearTimeSec);
