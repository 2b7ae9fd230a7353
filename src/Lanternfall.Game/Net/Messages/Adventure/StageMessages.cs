namespace Lanternfall.Game.Net;

/// <summary>Pays for a stage and starts it; the friend's ids are 0 without support.</summary>
[ServerUri("/adventure/start"), InGameRequest]
public readonly record struct AdventureStartRequest(
    [property: JsonProperty("stageId")] int StageID,
    [property: JsonProperty("teamPos")] int TeamNumber,
    [property: JsonProperty("friendUserId")] ulong FriendUserID,
    [property: JsonProperty("friendSoulSkinId")] int FriendSoulProtoID);

/// <summary>A started stage. The sender stores the battle points and the gold itself.</summary>
public sealed class AdventureStartResponse
{
    [JsonProperty("battlePoint")] public IntervalPoint BattlePoint;
    [JsonProperty("gold")] public int Gold;
    [JsonProperty("battleToken")] public string BattleToken = "";
    [JsonProperty("reservedReward")] public List<ReservedReward> ReservedRewards = [];
    [JsonProperty("friendSoulInfo")] public FriendSoulData? FriendSoul;

    public StageBattleInfo ToStageInfo(int selectedTeamIndex, int protoStageId, FriendSoulData? soulData) =>
        new(selectedTeamIndex + 1, protoStageId, BattleToken, soulData);
}

/// <summary>A drop that the server has set aside for a started stage.</summary>
public sealed class ReservedReward
{
    [JsonProperty("dropID")] public int DropID;
    [JsonProperty("key")] public int Key;
    [JsonProperty("mainType")] public string MainType = "";
    [JsonProperty("subType")] public string SubType = "";
}

/// <summary>
/// Reports a stage's end, answered by <see cref="BattleEndResponse"/>. The stars are one bit for each condition met;
/// the statistics are always empty.
/// </summary>
[ServerUri("/adventure/end"), InGameRequest]
public readonly struct AdventureEndRequest(string battleToken, WinResult result, int starCount)
{
    [JsonProperty("battleToken")] public string BattleToken => battleToken;
    [JsonProperty("isWinResult")] public WinResult Result => result;
    [JsonProperty("clearWaveCnt")] public int ClearedWaveCount => 0;
    [JsonProperty("clearTimeSec")] public int ClearedTimeSec => 0;
    [JsonProperty("killMonsters")] public Dictionary<string, int> KilledMonsters => [];
    [JsonProperty("invokedSkills")] public Dictionary<string, int> InvokedSkills => [];
    [JsonProperty("maxDamage")] public int MaxDamage => 0;
    [JsonProperty("starCount")] public int StarCount => starCount;
}

/// <summary>Clears a three-star stage without fighting.</summary>
[ServerUri("/adventure/sweep"), InGameRequest]
public readonly record struct AdventureSweepRequest(
    [property: JsonProperty("stageId")] int StageID,
    [property: JsonProperty("teamPos")] int TeamPos,
    [property: JsonProperty("sweepCount")] int SweepCount);

/// <summary>Claims a chapter's reward. Here the difficulty travels as its number.</summary>
[ServerUri("/user/allStageRewards"), InGameRequest]
public readonly record struct ChapterClearRewardRequest(
    [property: JsonProperty("chapter")] int Chapter,
    [property: JsonProperty("difficulty")] int Difficulty);

/// <summary><c>Gold</c> and <c>Gem</c> are the new totals, the bonus members what was received.</summary>
public struct ChapterClearRewardResponse
{
    [JsonProperty("gold")] public int Gold;
    [JsonProperty("getGold")] public int BonusGold;
    [JsonProperty("bonusGem")] public int Gem;
    [JsonProperty("getBonusGem")] public int BonusGem;
}

/// <summary>Lists the friends who can lend a soul.</summary>
[ServerUri("/friend/soulList"), InGameRequest]
public readonly record struct StageFriendSoulListRequest;

/// <summary>The lenders, by account id.</summary>
public sealed class StageFriendSoulListResponse
{
    [JsonProperty("soulList")] public Dictionary<ulong, FriendData> Dic_Friends = [];
}

/// <summary>Asks after a found raid boss. No screen sends it.</summary>
[ServerUri("/adventure/checkRaid"), InGameRequest]
public readonly record struct CheckFriendRaidRequest;
