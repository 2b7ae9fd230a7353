/*
 * Shapes the JSON for reading a soul's ratings, posting one and voting on one. The list request
 * stands alone, while the other two also carry the player's id, which they take from the account
 * themselves. Nothing here changes the account.
 */
namespace Lanternfall.Game.Net;

/// <summary>Lists a soul's ratings in the order of a tab, counted from 1.</summary>
[ServerUri("/rating/showList"), InGameRequest]
public readonly record struct AssessmentListRequest(
    [property: JsonProperty("skinId")] int SoulID,
    [property: JsonProperty("orderType")] int OrderType);

/// <summary>A soul's ratings and their average.</summary>
public sealed class AssessmentListResponse
{
    [JsonProperty("avgStar")] public float AverageStar;
    [JsonProperty("ratingList")] public List<AssessmentBoardData> List_Data = [];
}

/// <summary>Rates a soul.</summary>
[ServerUri("/rating/comment"), InGameRequest]
public readonly struct AssessmentCommentRequest(int soulID, int starCount, string comment)
{
    /// <summary>
    /// Read once, when the request is constructed, so the account's ID must be set by then. A
    /// default instance skips this initializer and would send 0.
    /// </summary>
    [JsonProperty("userId")] public ulong UserID { get; } = DataManager.UserData.ID;
    [JsonProperty("skinId")] public int SoulID => soulID;
    [JsonProperty("star")] public int StarCount => starCount;
    [JsonProperty("comment")] public string Comment => comment;
}

/// <summary>Votes on a rating.</summary>
[ServerUri("/rating/recommend"), InGameRequest]
public readonly struct AssessmentRecommendRequest(int showListID, int recommendType)
{
    public const int UpVote = 1;

    /// <summary>
    /// Also fixed at construction; the members below return the constructor's arguments instead.
    /// </summary>
    [JsonProperty("userId")] public ulong UserID { get; } = DataManager.UserData.ID;
    [JsonProperty("id")] public int ShowListID => showListID;
    [JsonProperty("rType")] public int RecommendType => recommendType;
}
