namespace Lanternfall.Game.Net;

/// <summary>What a server is for.</summary>
public enum ServerMode
{
    Dev = 0,
    Test = 1,
    Review = 2,
    Live = 3,
}

/// <summary>The directory of servers, as the content root publishes it.</summary>
public sealed class ServerList
{
    /// <summary>The servers on offer to each client version.</summary>
    [JsonProperty("serverlist")] public Dictionary<string, List<ServerInfo>> ServerDictionary = [];

    [JsonProperty("ios_url")] public string iOS_URL = "";
    [JsonProperty("android_url")] public string Android_URL = "";

    /// <summary>One server and its addresses.</summary>
    public sealed class ServerInfo
    {
        [JsonProperty("mode")] public ServerMode Mode;
        [JsonProperty("name")] public string Name = "";
        [JsonProperty("nation")] public string Nation = "";
        [JsonProperty("cdn")] public string Cdn = "";

        /// <summary>Request paths are appended to it as they are.</summary>
        [JsonProperty("gameserver")] public string GameServer = "";

        [JsonProperty("chatserver")] public string ChatServer = "";
        [JsonProperty("defaultlanguage")] public string LanguageCode = "";
        [JsonProperty("arena_servers")] public List<string> ArenaServers = [];

        /// <summary>The root of the bundles.</summary>
        [JsonIgnore] public string Patch_Path => Address.Join(Cdn, "Patch");

        /// <summary>The root of the banners.</summary>
        [JsonIgnore] public string CS_Path => Address.Join(Cdn, "CS");
    }
}
