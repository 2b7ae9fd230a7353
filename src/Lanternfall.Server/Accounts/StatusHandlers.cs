namespace Lanternfall.Server;

public sealed record VersionRequest(string ClientVersion);

/// <summary>What a client asks before it uses the server or one of its modes.</summary>
public static class StatusHandlers
{
    public static Reply Server() => new(new { server_status = "RUN" });

    /// <summary>Every clan always has a boss to fight.</summary>
    public static Reply ClanRaid() => new(new { clan_raid_status = "OPEN" });

    public static Reply CheckVersion(World _, VersionRequest request) =>
        new(new { version_status = request.ClientVersion == ServerList.ClientVersion ? "ALLOW" : "DENY" });
}
