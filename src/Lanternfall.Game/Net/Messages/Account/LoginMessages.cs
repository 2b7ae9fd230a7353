using System.Runtime.Serialization;
using Newtonsoft.Json.Converters;

namespace Lanternfall.Game.Net;

/// <summary>How a player signs in.</summary>
[JsonConverter(typeof(StringEnumConverter))]
public enum LoginPlatformType
{
    [EnumMember(Value = "guest")] Guest = 0,
    [EnumMember(Value = "google")] Google = 1,
    [EnumMember(Value = "facebook")] Facebook = 2,
    [EnumMember(Value = "torvane")] Torvane = 3,
    [EnumMember(Value = "apple")] GameCenter = 4,
}

/// <summary>Asks whether a sign-in has an account.</summary>
[ServerUri("/user/checkAccount")]
public readonly record struct CheckAccountRequest(
    [property: JsonProperty("platform")] LoginPlatformType LoginType,
    [property: JsonProperty("uid")] string UserID,
    [property: JsonProperty("deviceId")] string DeviceID,
    [property: JsonProperty("nationId")] string NationID);

/// <summary>Whether the account exists, and its level.</summary>
public struct CheckAccountResponse
{
    [JsonProperty("result")] public bool IsExist;
    [JsonProperty("accountLv")] public int AccountLevel;
}

/// <summary>
/// Creates the account, answered by <see cref="AccountCreateResponse"/>, or with a store type signs in to it, answered
/// by <see cref="LoginResponse"/>.
/// </summary>
[ServerUri("/user/login")]
public readonly record struct LoginRequest(
    [property: JsonProperty("platform")] LoginPlatformType LoginType,
    [property: JsonProperty("uid")] string UserID,
    [property: JsonProperty("deviceId")] string DeviceID,
    [property: JsonProperty("nationId")] string NationID,
    [property: JsonProperty("options")] string Options,
    [property: JsonProperty("name")] string? NickName,
    [property: JsonProperty("storeType")] string? StoreType,
    [property: JsonProperty("arena_servers")] IReadOnlyList<string> ArenaServers)
{
    public const string SignInStoreType = "google";
}

/// <summary>The player's options, which travel as JSON text inside the login request.</summary>
public sealed class ServerOptionInfo
{
    public const string NewAccountName = "Tarnwick";

    [JsonProperty("ClientVersion")] public string ClientVersion = "";
    [JsonProperty("OneSignalPlayerID")] public string? OneSignalPlayerID;
    [JsonProperty("RemotePush"), JsonConverter(typeof(OnOffConverter))] public bool RemotePush;
    [JsonProperty("NoticePush"), JsonConverter(typeof(OnOffConverter))] public bool NoticePush;
    [JsonProperty("NightPush"), JsonConverter(typeof(OnOffConverter))] public bool NightPush;

    /// <summary>Empty unless the account is being created.</summary>
    [JsonProperty("name")] public string NickName = "";

    public string ToJson() => JsonConvert.SerializeObject(this, JsonConverterInitializer.Settings);
}

/// <summary>Whether the account was created.</summary>
public struct AccountCreateResponse
{
    [JsonProperty("RESULT")] public bool Result;
}

/// <summary>The new session, and the present moment in the server's local time and in UTC.</summary>
public sealed class LoginResponse
{
    [JsonProperty("authToken")] public string AuthToken = "";
    [JsonProperty("timezone")] public string TimeZone = "";
    [JsonProperty("date")] public DateTime DateTime;
    [JsonProperty("utcTime")] public DateTime UtcDateTime;
    [JsonProperty("time")] public long TimeTick;
    [JsonProperty("noticeUrl")] public string NoticeURL = "";
    [JsonProperty("communityUrl")] public string CommunityURL = "";
    [JsonProperty("customerUrl")] public string CustomerURL = "";
}

/// <summary>Loads the whole account, answered by <see cref="UserData"/>.</summary>
[ServerUri("/user/load"), InGameRequest]
public readonly record struct LoadRequest;

/// <summary>Links the device's account to a social sign-in.</summary>
[ServerUri("/user/changeAccount")]
public readonly record struct ChangeAccountRequest(
    [property: JsonProperty("platform")] LoginPlatformType LoginType,
    [property: JsonProperty("uid")] string UserID,
    [property: JsonProperty("deviceId")] string DeviceID);
