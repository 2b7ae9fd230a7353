namespace Lanternfall.Game.Net;

/// <summary>Lists the player's friends.</summary>
[ServerUri("/friend/load"), InGameRequest]
public readonly record struct MyFriendListRequest;

/// <summary>Lists the requests received.</summary>
[ServerUri("/friend/listAwait"), InGameRequest]
public readonly record struct ReciveFriendListRequest;

/// <summary>Lists the requests sent.</summary>
[ServerUri("/friend/listRequest"), InGameRequest]
public readonly record struct SendFriendListRequest;

/// <summary>Lists recommended players.</summary>
[ServerUri("/friend/recommendList"), InGameRequest]
public readonly record struct RecommendFriendListRequest;

/// <summary>Draws new recommended players.</summary>
[ServerUri("/friend/refreshRecommendList"), InGameRequest]
public readonly record struct RefreshRecommendFriendListRequest;

/// <summary>The reply to every friend listing; each fills only its own list.</summary>
public sealed class FriendListResponse
{
    [JsonProperty("friendList")] public List<FriendData> List_Friend = [];
    [JsonProperty("awaitFriendList")] public List<FriendData> List_Receive = [];
    [JsonProperty("requestFriendList")] public List<FriendData> List_Send = [];
    [JsonProperty("recommendFriends")] public List<FriendData> List_Recommend = [];
    [JsonProperty("resFriendCount")] public int ResFriendCount;
    [JsonProperty("reqFriendCount")] public int ReqFriendCount;
}

/// <summary>Finds a player by name: with 1 among friends, with 0 anywhere.</summary>
[ServerUri("/friend/search"), InGameRequest]
public readonly record struct SearchFriendRequest(
    [property: JsonProperty("name")] string Name,
    [property: JsonProperty("isFriend")] int IsFriend);

/// <summary>The one player found.</summary>
public sealed class SearchFriendListResponse
{
    [JsonProperty("userInfo")] public FriendData? List_Search;
}
