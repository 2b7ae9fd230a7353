namespace Lanternfall.Game.Net;

/// <summary>Lists the events; the notice window always sends 1.</summary>
[ServerUri("/event/event_info"), InGameRequest]
public readonly record struct GetEventInfoRequest([property: JsonProperty("refresh")] int ForceRefresh);

/// <summary>The running events by their keys.</summary>
public sealed class GetEventInfoResponse
{
    [JsonProperty("eventInfos")] public Dictionary<int, EventInfo> EventInfos = [];
}

/// <summary>Claims a step by its event's key and its own, or with type 0 by its position from 1.</summary>
[ServerUri("/event/event_info_reward"), InGameRequest]
public readonly record struct GetEventRewardRequest(
    [property: JsonProperty("eventType")] int EventType,
    [property: JsonProperty("eventId")] int EventID,
    [property: JsonProperty("eventPos")] int EventPos);

/// <summary>Releases the chat announcements that the server has held back.</summary>
[ServerUri("/user/sendNoticeChat"), InGameRequest]
public readonly record struct SendPendingSystemChatMessageRequest;

/// <summary>One event page.</summary>
public sealed class EventInfo
{
    /// <summary>The event's key in the reply, filled in by the notice window.</summary>
    [JsonIgnore] public int ProtoID;

    [JsonProperty("id")] public int ID;
    [JsonProperty("now_count")] public int Count;

    /// <summary>The title, where there is no <see cref="NameID"/>.</summary>
    [JsonProperty("event_type")] public string Type = "";

    [JsonProperty("name_key")] public int NameKey;
    [JsonProperty("name_id")] public int NameID;
    [JsonProperty("count_id")] public int CountID;
    [JsonProperty("img_name")] public string ImageName = "";
    [JsonProperty("allow_start")] public DateTime AllowStart;
    [JsonProperty("allow_end")] public DateTime AllowEnd;
    [JsonProperty("game_url")] public string GameURL = "";
    [JsonProperty("link_url")] public string LinkURL = "";
    [JsonProperty("events")] public Dictionary<int, DetailInfo> EventProgress = [];
}

/// <summary>One step of an event.</summary>
public sealed class DetailInfo
{
    /// <summary>"REWARD" when it can be claimed, "COMPLETE" once it has been, anything else before.</summary>
    [JsonProperty("reward")] public string Rewarded = "";

    [JsonProperty("event_count")] public int TargetCount;
    [JsonProperty("items")] public List<ItemInfo> RewardItems = [];

    // The notice window fills these in: the step's key, its position from 1, and its event.
    [JsonIgnore] public int ID;
    [JsonIgnore] public int Index;
    [JsonIgnore] public EventInfo? ParentEvent;
}
