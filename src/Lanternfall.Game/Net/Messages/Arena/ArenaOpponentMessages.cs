namespace Lanternfall.Game.Net;

/// <summary>Lists the opponents of this server.</summary>
[ServerUri("/arena/local/opponents"), InGameRequest]
public readonly record struct ArenaLocalOpponentsRequest;

/// <summary>Draws new opponents of this server.</summary>
[ServerUri("/arena/local/refresh_opponents"), InGameRequest]
public readonly record struct ArenaLocalRefreshOpponentsRequest;

/// <summary>Lists the opponents of a region.</summary>
[ServerUri("/arena/world/opponents"), InGameRequest]
public readonly record struct ArenaWorldOpponentsRequest([property: JsonProperty("nationId")] int WorldId);

/// <summary>Draws new opponents of a region.</summary>
[ServerUri("/arena/world/refresh_opponents"), InGameRequest]
public readonly record struct ArenaWorldRefreshOpponentsRequest([property: JsonProperty("nationId")] int WorldId);

/// <summary>Lists the opponents among friends.</summary>
[ServerUri("/arena/friend/opponents"), InGameRequest]
public readonly record struct ArenaFriendOpponentsRequest;

/// <summary>Draws new opponents among friends.</summary>
[ServerUri("/arena/friend/refresh_opponents"), InGameRequest]
public readonly record struct ArenaFriendRefreshOpponentsRequest;

/// <summary>The opponents of the pool that was asked for, and when each pool may next be refreshed.</summary>
public sealed class ArenaOpponentsResponse
{
    /// <summary>The player's standing as it is now, which others' duels move while the player is away.</summary>
    [JsonProperty("arenaInfos")] public ArenaData? Standing;
    [JsonProperty("local_opponents")] public List<ArenaOpponentData> List_LocalOpponents = [];
    [JsonProperty("world_opponents")] public List<ArenaOpponentData> List_WorldOpponents = [];
    [JsonProperty("friend_opponents")] public List<ArenaOpponentData> List_FriendOpponents = [];
    [JsonProperty("ARENA_MODE")] public string ArenaMode = "";
    [JsonProperty("localDelay")] public DateTime LocalNextRefreshTime;
    [JsonProperty("worldDelay")] public DateTime WorldNextRefreshTime;
}
