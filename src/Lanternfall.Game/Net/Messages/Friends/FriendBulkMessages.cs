namespace Lanternfall.Game.Net;

/// <summary>Sends every friend today's points.</summary>
[ServerUri("/friend/all_send_point"), InGameRequest]
public readonly record struct AllSendPointFriendRequest;

/// <summary>Accepts every request received.</summary>
[ServerUri("/friend/all_accept"), InGameRequest]
public readonly record struct AllAcceptFriendRequest;

/// <summary>Rejects every request received.</summary>
[ServerUri("/friend/all_reject"), InGameRequest]
public readonly record struct AllRejectFriendRequest;

/// <summary>Withdraws every request sent.</summary>
[ServerUri("/friend/all_cancelRequest"), InGameRequest]
public readonly record struct AllCancelFriendRequest;

/// <summary>Asks every recommended player.</summary>
[ServerUri("/friend/all_request"), InGameRequest]
public readonly record struct AllRequestFriendRequest;

/// <summary>The players whom a bulk action reached.</summary>
public sealed class AllFriendResponse
{
    [JsonProperty("result")] public bool Result;
    [JsonProperty("sendList")] public List<ulong> List_SendPoint = [];
    [JsonProperty("acceptList")] public List<ulong> List_Aceept = [];
    [JsonProperty("requestList")] public List<ulong> List_Request = [];
    [JsonProperty("sendMsg")] public string SendMsg = "";
    [JsonProperty("acceptMsg")] public string AcceptMsg = "";
    [JsonProperty("rejectMsg")] public string RejectMsg = "";
    [JsonProperty("cancelMsg")] public string CancelMsg = "";
    [JsonProperty("requestMsg")] public string RequestMsg = "";
}
