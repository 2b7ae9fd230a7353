namespace Lanternfall.Game.App;

/// <summary>The settings of this run. Those that no option sets can be changed through the environment.</summary>
public sealed record GameConfig
{
    public static GameConfig Current { get; set; } = new();

    /// <summary>Holds the preferences and the bundle cache; a stand-alone start needs none.</summary>
    public string? DataFolder { get; init; }

    public string BundleCacheFolder => Path.Combine(DataFolder ?? "", "bundles");

    /// <summary>The address that serves the server list and the terms.</summary>
    public string ContentRoot { get; init; } = "";

    public bool IsDevelopment { get; init; }

    /// <summary>The battle that a development build starts in, in place of the logo and the title.</summary>
    public TestBattleSettings? TestBattle { get; init; }

    /// <summary>A development build starts in the effect preview.</summary>
    public bool PreviewsEffects { get; init; }

    public BundleManager.PatchMode PatchMode { get; init; } = BundleManager.PatchMode.Remote;

    /// <summary>The address, or https host, that serves the guide; by default the content root's own server.</summary>
    public string GuideHost
    {
        get => field ?? (Uri.TryCreate(ContentRoot, UriKind.Absolute, out var root)
            ? root.GetLeftPart(UriPartial.Authority)
            : "");
        init => field = WithScheme(value);
    } = WithScheme(Setting("GUIDE_HOST"));

    public string PushApplicationId { get; init; } = Setting("PUSH_APP_ID") ?? Guid.Empty.ToString();

    /// <summary>The key of the stored last login. A login stored under one key cannot be read under another.</summary>
    public string KeyText { get; init; } = Setting("KEY_TEXT") ?? "KiteMoor";

    /// <summary>What the chat logs in with when there is no session. The local server accepts no such token.</summary>
    public string FallbackChatAuthToken { get; init; } = Setting("FALLBACK_CHAT_AUTH_TOKEN") ?? "";

    /// <summary>How long a server may take to answer before the transfer counts as failed.</summary>
    public TimeSpan RequestTimeout { get; init; } =
        TimeSpan.FromSeconds(int.TryParse(Setting("REQUEST_TIMEOUT"), out var seconds) && seconds > 0 ? seconds : 30);

    private static string? WithScheme(string? host) => host is null || host.Contains("://") ? host : "https://" + host;

    private static string? Setting(string name) =>
        Environment.GetEnvironmentVariable($"LANTERNFALL_{name}") is { Length: > 0 } value ? value : null;
}
