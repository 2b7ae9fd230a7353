/*
 * Keeps at most one WebView at a time and drives it for the game. OpenWebPage creates the view on
 * first use, or reuses the living one, and loads the address into it. The view calls back in two
 * ways: HeadersFor supplies the headers of each request, and OnMessage receives what the page's
 * links send, which may close the view or fill in a text. Everything reaches the view through
 * GetWebView, so a destroyed one counts as none.
 */
namespace Lanternfall.Game.App;

/// <summary>Shows the game's web pages in one web view, and obeys the commands that they send.</summary>
public sealed class WebPageHandler : Component
{
    private WebView? mWebView;

    /// <param name="url">A whole http or https address, or what follows the game server's address.</param>
    /// <param name="transparent">Lets the window show through. It counts only when no page is open yet.</param>
    public void OpenWebPage(string url, bool transparent)
    {
        var view = GetWebView() ?? (mWebView = CreateWebView(url, transparent));
        var isWhole = url.StartsWith("http://", StringComparison.Ordinal)
            || url.StartsWith("https://", StringComparison.Ordinal);
        // A relative url is joined on as it stands, with no slash added between.
        var address = isWhole ? url : NetworkManager.ServerInfo?.GameServer + url;
        if (GameInstance.DevelopmentBuild)
            Log.Info($"WebPagerHandler.OpenWebPage(url: {url}, uri: {address})");

        view.SetMargins(0);
        view.Drawn = true;
        view.Load(address);
    }

    public void CloseWebpage()
    {
        if (GetWebView() is not { IsRunning: true } view)
            return;

        // Forgetting the view makes the next OpenWebPage build a new one, which is when its
        // transparent argument counts again.
        view.Object.Destroy();
        mWebView = null;
    }

    public bool IsVisible() => GetWebView() is { IsRunning: true, Drawn: true };

    public void SetVisible(bool visible) => GetWebView()?.Drawn = visible;

    public WebView? GetWebView() => mWebView.Exists() ? mWebView : null;

    private static Dictionary<string, string> HeadersFor(Uri address)
    {
        Dictionary<string, string> headers = new() { ["Cache-Control"] = "no-cache,must-revalidate" };
        // WebFetch asks again after each redirect, so a redirect to a foreign origin goes out
        // without the token.
        if (NetworkManager.AuthToken is { } token && IsOurs(address))
            headers["AuthToken"] = token;

        headers["GameLang"] = LocalizationBase.Language.ToString();
        return headers;
    }

    /// <summary>Only the game server and the guide's server may see the session's token.</summary>
    private static bool IsOurs(Uri address) =>
        HasOrigin(address, NetworkManager.ServerInfo?.GameServer) || HasOrigin(address, GameConfig.Current.GuideHost);

    private static bool HasOrigin(Uri address, string? site) =>
        Uri.TryCreate(site, UriKind.Absolute, out var origin)
        && (address.Scheme, address.IdnHost, address.Port) == (origin.Scheme, origin.IdnHost, origin.Port);

    private WebView CreateWebView(string url, bool transparent)
    {
        var view = Scenes.Active.Add(new WebView(HeadersFor) { IsTransparent = transparent });
        view.MessageSent += OnMessage;
        view.Failed += message => Log.Error($"WebPageHandler.OnError({url}): {message}");
        view.HttpFailed += message => Log.Error($"WebPageHandler.OnHttpError({url}): {message}");
        view.Loaded += message => Log.Info($"WebPageHandler.OnLoaded({url}): {message}");
        return view;
    }

    private void OnMessage(string message)
    {
        if (message.Length == 0)
            return;

        if (GameInstance.DevelopmentBuild)
            Log.Info("WebPageHandler.Callback: " + message);

        // "close" must come before the one-part case, which would otherwise log it as invalid.
        // "queryString?12" splits into two parts and puts string 12 into the element "string-12".
        switch (message.Split('?'))
        {
            case ["close", ..]:
                CloseWebpage();
                break;
            case [_]:
                Log.Error("WebPageHandler.OnCommand Invalid format: " + message);
                break;
            case ["queryString", var argument, ..] when int.TryParse(argument, out var stringId):
                GetWebView()?.SetElementText($"string-{stringId}", StringTable.GetString(stringId));
                break;
        }
    }
}
