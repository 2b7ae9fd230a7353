using System.Runtime.Serialization;
using Newtonsoft.Json.Converters;

namespace Lanternfall.Game.Net;

/// <summary>The status reads, which are plain GETs below a server's address.</summary>
public static class StatusPaths
{
    public const string Server = "/lib/server_mode";
    public const string Arena = "/lib/arena_mode";
    public const string ClanRaid = "/lib/clan_raid_mode";
}

/// <summary>Whether the server admits this version of the game.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum CheckVersionStatus
{
    [EnumMember(Value = "DENY")] Close = 0,
    [EnumMember(Value = "ALLOW")] Open = 1,
}

/// <summary>Whether a server is up.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum ServerStatus
{
    [EnumMember(Value = "RUN")] Running = 0,
    [EnumMember(Value = "MISS")] Missing = 1,
    [EnumMember(Value = "STOP")] Stopped = 2,
}

/// <summary>Whether a battle mode is open.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum ContentsStatus
{
    [EnumMember(Value = "OPEN")] Open = 0,
    [EnumMember(Value = "MISS")] Miss = 1,
    [EnumMember(Value = "CLOSE")] Close = 2,
}

/// <summary>Asks whether this version may play.</summary>
[ServerUri("/lib/check_version")]
public readonly record struct CheckClientVersionRequest(
    [property: JsonProperty("clientVersion")] string ClientVersion,
    [property: JsonProperty("nationId")] string NationID);

/// <summary>The verdict on the version.</summary>
public struct CheckClientVersionResponse
{
    [JsonProperty("version_status")] public CheckVersionStatus CurrentStatus;
}

/// <summary>The reply of <see cref="StatusPaths.Server"/>.</summary>
public struct ServerStatusResponse
{
    [JsonProperty("server_status")] public ServerStatus CurrentStatus;
}

/// <summary>The reply of both battle mode reads; each fills only its own member.</summary>
public struct ContentsStatusResponse
{
    [JsonProperty("arena_status")] public ContentsStatus ArenaStatus;
    [JsonProperty("clan_raid_status")] public ContentsStatus ClanRaidStatus;
}
