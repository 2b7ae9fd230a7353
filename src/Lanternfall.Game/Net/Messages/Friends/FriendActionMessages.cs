namespace Lanternfall.Game.Net;

/// <summary>Asks a player to be friends.</summary>
[ServerUri("/friend/request"), InGameRequest]
public readonly record struct RequestFriendRequest([property: JsonProperty("targetUserId")] ulong TargetUserID);

/// <summary>Withdraws a request.</summary>
[ServerUri("/friend/cancelRequest"), InGameRequest]
public readonly record struct CancelRequestFriendRequest([property: JsonProperty("targetUserId")] ulong TargetUserID);

/// <summary>Success is the whole answer to sending or withdrawing a request.</summary>
public sealed class RequestFriendResponse;

/// <summary>Accepts a request.</summary>
[ServerUri("/friend/accept"), InGameRequest]
public readonly record struct AcceptFriendRequest([property: JsonProperty("friendUserId")] ulong FriendUserID);

/// <summary>Rejects a request.</summary>
[ServerUri("/friend/reject"), InGameRequest]
public readonly record struct RejectFriendRequest([property: JsonProperty("friendUserId")] ulong FriendUserID);

/// <summary>Ends a friendship.</summary>
[ServerUri("/friend/delete"), InGameRequest]
public readonly record struct DeleteFriendRequest([property: JsonProperty("friendUserId")] ulong FriendUserID);

/// <summary>Sends a friend today's points.</summary>
[ServerUri("/friend/send_point"), InGameRequest]
public readonly record struct SendPointFriendRequest([property: JsonProperty("targetUserId")] ulong TargetUserID);
