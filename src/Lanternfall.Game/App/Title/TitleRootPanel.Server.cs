/*
 * Finds a server for this build and fetches its data. The steps check for a network, fetch the
 * server list, settle on one running server that accepts the client's version, and download its
 * bundles. They hand results on through mFetchedServerList, mProtoLoadTask and
 * NetworkManager.ServerInfo, which outlive a pass, so a restart at a later step can use what an
 * earlier pass obtained. Most failures go through CoFail, which names the step to resume from.
 */
using System.Net.NetworkInformation;
using static Lanternfall.Game.App.TitleRootPanel.TitleProcess;
using static Lanternfall.Game.Net.ServerList;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.App;

// Finding a server, and fetching its data.
public sealed partial class TitleRootPanel
{
    private const float CheckingDataSeconds = 0.1f;

    /// <summary>
    /// CoFetchServerList must have succeeded before CoSelectServer reads this. A restart at
    /// Step.LoginType skips the fetch and selects from the same list again.
    /// </summary>
    private ServerList? mFetchedServerList;
    /// <summary>
    /// Started by the patch step and awaited only after the login. A pass that restarts at
    /// Step.Login starts no new load and awaits this one.
    /// </summary>
    private TaskHandle? mProtoLoadTask;

    /// <summary>A server on this machine needs no network.</summary>
    private static bool IsInternetReachable() =>
        (Uri.TryCreate(GameInstance.Platform.RootCdnUrl, UriKind.Absolute, out var root) && root.IsLoopback)
        || NetworkInterface.GetIsNetworkAvailable();

    private IEnumerator CoCheckInternetReachablity()
    {
        SetStatus(TITLE_CONNECTING);
        // Gives the status line a frame to appear before the check.
        yield return null;
        if (IsInternetReachable())
            yield break;

        Log.Warning("Internet is not reachable");
        yield return CoFail(NO_INTERNET_TITLE, NO_INTERNET_DESCRIPTION, Step.Initial, pauses: true);
    }

    private IEnumerator CoFetchServerList()
    {
        SetStatus(TITLE_CONNECTING);
        var transfer = HttpTransfer.Get(GameInstance.Platform.ServerListUrl);
        yield return transfer.Send();
        if (transfer.TryDeserialize(out mFetchedServerList))
            yield break;

        // A list that cannot be fetched is an outage; one that does not read has been logged as an error already.
        Log.Warning("Server list deserialization fail");
        yield return CoFail(SERVER_LIST_FAIL_TITLE, SERVER_LIST_FAIL_DESCRIPTION, Step.FetchServerList, pauses: true);
    }

    private IEnumerator CoSelectServer()
    {
        SetStatusText(null);
        var servers = AvailableServers();
        // An empty list means that no usable server is listed for this build's version, so asking
        // again would not help; the player is sent to the store.
        if (servers.Count == 0)
        {
            yield return CoSendToStore();
            yield break;
        }

        var server = RememberedServer(servers);
        if (server is null)
        {
            var language = $"{GameInstance.Platform.GetInitailLanguage()}";
            var choice = mServerSelectPopup.Open(
                [.. servers.Select(each => each.Name)], servers.FindIndex(each => each.LanguageCode == language));
            yield return choice;
            // The popup answers with an index into the names, which were taken from servers in the
            // same order.
            server = servers[choice.Value];
        }

        // Stored before the checks, so that a later pass can pick this server without asking. If
        // there is a saved login, RememberedServer puts that login's server name back first.
        mTempLoginInfo.ServerName = server.Name;
        yield return CoCheckServerStatus(server);
        if (!mTitleProcess.ShouldRestart)
            yield return CoCheckClientVersion(server);
    }

    /// <summary>
    /// The list is keyed by the exact build version, and a missing dictionary or entry gives an
    /// empty list. Development builds see only Dev and Test servers; other builds see servers of
    /// every mode.
    /// </summary>
    private List<ServerInfo> AvailableServers() =>
        mFetchedServerList!.ServerDictionary?.GetValueOrDefault(GameInstance.BuildVersion)?.FindAll(server =>
            server is not null && (!GameInstance.DevelopmentBuild || server.Mode is ServerMode.Dev or ServerMode.Test))
        ?? [];

    /// <returns>Null when the player has to be asked.</returns>
    private ServerInfo? RememberedServer(List<ServerInfo> servers)
    {
        if (GameInstance.GameSave.LastLoginData is { } last)
            mTempLoginInfo.ServerName = last.ServerName;

        // A lone server is taken whatever its name. Among several, exactly one must bear the
        // remembered name: no match, or two servers of the same name, gives null and the player is
        // asked.
        var candidates = servers.Count == 1 ? servers : servers.FindAll(each => each.Name == mTempLoginInfo.ServerName);
        return candidates is [var only] ? only : null;
    }

    private IEnumerator CoSendToStore()
    {
        Log.Error("no available server in server list");
        // CoFail is not used here because its button offers a retry; this message is only
        // confirmed, and then the store page opens. The whole chain starts over behind it.
        yield return GlobalPopupManager.Instance.Open(
            CLIENT_VERSION_MISMATCH_TITLE, CLIENT_VERSION_MISMATCH_DESCRIPTION, CONFIRM);
        BrowserLink.Open(mFetchedServerList!.Android_URL);
        mTitleProcess.Restart(Step.Initial);
    }

    private IEnumerator CoCheckServerStatus(ServerInfo server)
    {
        SetStatus(TITLE_CONNECTING);
        // The address is put together from the candidate itself, because the server becomes the
        // current one only in CoCheckClientVersion, after this check has passed.
        var address = server.GameServer + StatusPaths.Server;
        Log.Info("Status req uri : " + address);
        var request = NetworkManager.Instance.SendRequest<ServerStatusResponse>(
            address, background: true, handleErrors: false);
        yield return request;
        if (request is { IsSucceeded: true, Result.CurrentStatus: ServerStatus.Running })
            yield break;

        // A server that is down or stopped for maintenance is to be expected now and then.
        Log.Warning(request.IsSucceeded
            ? $"Req succeeded and serverStatus is {request.Result.CurrentStatus}"
            : "req has failed");
        Log.Warning("server is not running status or request is failed");
        // Going back to the list, rather than to the selection, lets the retry see changed
        // entries.
        yield return CoFail(SERVER_STATUS_FAIL_TITLE, SERVER_STATUS_FAIL_DESCRIPTION, Step.FetchServerList);
    }

    private IEnumerator CoCheckClientVersion(ServerInfo server)
    {
        Log.Info($"Server information selected : {server.Name}, {server.GameServer}");
        // Must come before the request, which names no address of its own. CoDownloadAssetBundle
        // and the login also read the server set here.
        NetworkManager.SetServerInformation(server);
        var request = NetworkManager.Instance.SendRequest<CheckClientVersionRequest, CheckClientVersionResponse>(
            new(GameInstance.BuildVersion, server.Nation));
        yield return request;
        // A request that failed and a version that is closed get the same message; any other
        // status lets the chain go on.
        if (!request.IsSucceeded || request.Result.CurrentStatus == CheckVersionStatus.Close)
            yield return CoFail(CLIENT_VERSION_MISMATCH_TITLE, CLIENT_VERSION_MISMATCH_DESCRIPTION, Step.FetchServerList);
    }

    /// <summary>Starts the table load and leaves it running, so that the login goes on meanwhile.</summary>
    private IEnumerator CoDownloadAssetBundle()
    {
        SetStatus(TITLE_CHECKING_DATA);
        yield return Wait.Seconds(CheckingDataSeconds);

        SetStatus(TITLE_DOWNLOADING_DATA);
        mLoadingBar.Active = true;
        // The login switches back, and so reads the texts that belong to this download's tables.
        StringTable.UseAssetBundle = false;
        BundleManager.UnloadAll();
        var root = Address.Join(NetworkManager.ServerInfo!.Patch_Path, ContentLayout.Platform);
        yield return BundleManager.Instance.DownloadAssetBundles(root, mLoadingBar, mStatusText);

        mProtoLoadTask = DataManager.Instance.LoadProtoDataAsync(includeLocked: false);
        // Shows the full bar for one frame before it is hidden.
        mLoadingBar.SetFillAmount(1);
        yield return null;
        mLoadingBar.Active = false;
    }

    private IEnumerator CoAwaitTables()
    {
        // Reached only by a pass without a restart. A failed load resumes at Step.Patch, which
        // downloads and loads again; the login comes after it in the order and so is repeated too.
        yield return mProtoLoadTask;
        if (DataManager.Instance.HasTableLoadFailed)
            yield return CoFail(WARNING, PATCH_FILE_FAILED, Step.Patch);
    }
}
