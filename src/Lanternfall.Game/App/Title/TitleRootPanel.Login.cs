/*
 * Signs the player in at two separate points of the title's chain. CoSelectLoginType settles the
 * platform login and leaves its type and user id in mTempLoginInfo; CoLoginGameServer later sends
 * them to the chosen server, where it makes sure of an account, opens a session and loads the
 * user's data. A failure is told in a popup and recorded in mTitleProcess, so callers test
 * ShouldRestart between stages rather than a return value.
 */
using static Lanternfall.Game.App.TitleRootPanel.TitleProcess;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.App;

// Signing in: first with the platform, later with the game server.
public sealed partial class TitleRootPanel
{
    /// <summary>On a development server, only this nation uses the device id as it is.</summary>
    private const string HomeNation = "82";

    /// <summary>
    /// The device id is taken from Preferences once and then kept in the save, without any suffix.
    /// For an id "abc", a development server of nation "1" gets "abc1", while one of the home
    /// nation, or a server in another mode, gets "abc".
    /// </summary>
    private static string DeviceIdFor(ServerList.ServerInfo server)
    {
        var save = GameInstance.GameSave;
        if (string.IsNullOrEmpty(save.CachedDeviceID))
            save.CachedDeviceID = Preferences.DeviceId;

        return server.Mode == ServerMode.Dev && server.Nation != HomeNation
            ? save.CachedDeviceID + server.Nation
            : save.CachedDeviceID;
    }

    private static string OptionsJson(string nickName) => new ServerOptionInfo
    {
        ClientVersion = GameInstance.BuildVersion,
        OneSignalPlayerID = GameInstance.OptionSave.PushPlayerID,
        RemotePush = GameInstance.OptionSave.RemotePushEnabled,
        NoticePush = GameInstance.OptionSave.NoticePushEnabled,
        NightPush = GameInstance.OptionSave.NightPushEnabled,
        NickName = nickName,
    }.ToJson();

    /// <summary>
    /// With error handling turned off, the caller has to test IsSucceeded before it reads Result,
    /// and to report a failure through CoFailLogin.
    /// </summary>
    private static NetworkRequest<TRes> SendQuietly<TReq, TRes>(TReq request) where TReq : struct =>
        NetworkManager.Instance.SendRequest<TReq, TRes>(request, background: true, handleErrors: false);

    private static void StartPlayDay()
    {
        // LastInitUserTime holds the refresh time stored at the previous sign-in, not the moment
        // of that sign-in. With 05:00 stored, signing in at 04:00 keeps the counted play time, and
        // at 05:00 or later sets it to zero. The comparison must come before the new refresh time
        // overwrites the old.
        var save = GameInstance.GameSave;
        if (save.LastInitUserTime <= Clock.UtcNow)
            save.LastPlayTimeInSecs = 0;

        save.LastInitUserTime = DataManager.UserData.DailyRefreshTime;
    }

    private IEnumerator CoSelectLoginType()
    {
        SetStatusText(null);
        yield return CoChooseLoginType();

        var type = mTempLoginInfo.Type;
        SetStatusText(StringTable.GetStringFormatKey(TITLE_SOCIAL_LOGGING_IN, "Platform", type));
        var login = GameInstance.Platform.Login(type);
        yield return login;
        if (login.IsSucceeded)
        {
            mTempLoginInfo.UserID = login.UserID;
            yield break;
        }

        Log.Error("platform login request is failed");
        // Forgetting the last login lets the retry ask again; otherwise CoChooseLoginType would
        // take the remembered type without a question.
        GameInstance.GameSave.LastLoginData = null;
        yield return GlobalPopupManager.Instance.Open(
            StringTable.GetString(SOCIAL_LOGIN_FAILED_TITLE),
            StringTable.GetStringFormatKey(SOCIAL_LOGIN_FAILED_DESCRIPTION, "Platform", type),
            StringTable.GetString(CONFIRM));
        mTitleProcess.Restart(Step.LoginType);
    }

    private IEnumerator CoChooseLoginType()
    {
        var types = GameInstance.Platform.GetSupportedLoginTypes();
        // With one supported type there is nothing to ask, and an empty list gives the type's
        // default value.
        if (types.Count < 2)
        {
            mTempLoginInfo.Type = types.FirstOrDefault();
        }
        else if (GameInstance.GameSave.LastLoginData is { } last)
        {
            mTempLoginInfo.Type = last.Type;
        }
        else
        {
            var choice = mLoginTypeSelectPanel.Open();
            yield return choice;
            mTempLoginInfo.Type = choice.Value;
        }
    }

    private IEnumerator CoLoginGameServer()
    {
        SetStatus(TITLE_CONNECTING);
        var server = NetworkManager.ServerInfo!;
        var request = new LoginRequest(
            mTempLoginInfo.Type, mTempLoginInfo.UserID, DeviceIdFor(server), server.Nation, "", null, null,
            server.ArenaServers);

        // Each stage needs the one before it: a session needs an account, and loading needs the
        // session's token. A failed stage has already set ShouldRestart, which skips the rest.
        yield return CoEnsureAccount(request);
        if (!mTitleProcess.ShouldRestart)
            yield return CoOpenSession(request);
        if (!mTitleProcess.ShouldRestart)
            yield return CoLoadAccount();
    }

    private IEnumerator CoEnsureAccount(LoginRequest request)
    {
        var check = SendQuietly<CheckAccountRequest, CheckAccountResponse>(
            new(request.LoginType, request.UserID, request.DeviceID, request.NationID));
        yield return check;
        if (!check.IsSucceeded)
            yield return CoFailLogin("CheckAccountRequest is failed", IsExpected(check));
        // CoFailLogin returns here once its popup is answered, so a failed check must leave as
        // well. Result is read only when the request succeeded.
        if (!check.IsSucceeded || check.Result.IsExist)
            yield break;

        var creation = SendQuietly<LoginRequest, AccountCreateResponse>(
            request with { Options = OptionsJson(ServerOptionInfo.NewAccountName) });
        yield return creation;
        // The request can succeed while its answer refuses the account; both count as failure.
        if (!creation.IsSucceeded || !creation.Result.Result)
            yield return CoFailLogin("LoginRequest is failed", IsExpected(creation));
    }

    private IEnumerator CoOpenSession(LoginRequest request)
    {
        // Clears the offset of any earlier session, so that it does not carry into this attempt;
        // the response's pair of times sets the new one.
        DateTimeUtcConverter.ClearTimeDifference();
        var login = SendQuietly<LoginRequest, LoginResponse>(
            request with { Options = OptionsJson(""), StoreType = LoginRequest.SignInStoreType });
        yield return login;
        if (!login.IsSucceeded)
        {
            yield return CoFailLogin("LoginRequest is failed", IsExpected(login));
            yield break;
        }

        var session = login.Result;
        // Saved only after the server has accepted the login, since later runs take the login type
        // and the server name from it without asking.
        GameInstance.GameSave.LastLoginData = mTempLoginInfo;
        NetworkManager.SetAuthToken(session.AuthToken);
        NetworkManager.SetURLs(session.NoticeURL, session.CommunityURL, session.CustomerURL);
        DateTimeUtcConverter.SetTimeDifference(session.DateTime, session.UtcDateTime);
        StringTable.UseAssetBundle = true;
    }

    private IEnumerator CoLoadAccount()
    {
        yield return DataManager.Instance.FetchUserDataFromServer();
        if (DataManager.Instance.HasAccountLoadFailed)
        {
            yield return CoFailLogin("The account could not be loaded");
            yield break;
        }

        ChattingHandler.Instance.Connect(NetworkManager.ServerInfo!.ChatServer);
        // Needs the fetched user data, from which it reads the daily refresh time.
        StartPlayDay();
    }

    /// <summary>An outage, or a refusal that the pipeline has told of: nothing that the game did wrong.</summary>
    private static bool IsExpected<T>(NetworkRequest<T> request) =>
        request.WebRequest?.IsFailed == true || (request.HasGameError && request.GameError.Type.IsRefusal());

    /// <summary>
    /// This is no iterator: it logs as soon as it is called, but the popup and the restart happen
    /// only if the caller yields the returned routine. Restarting at Step.Login keeps the chosen
    /// server, the platform's user id and the table load already started.
    /// </summary>
    private IEnumerator CoFailLogin(string cause, bool isExpected = false)
    {
        if (isExpected)
            Log.Warning(cause);
        else
            Log.Error(cause);
        return CoFail(SERVER_LOGIN_FAIL_TITLE, SERVER_LOGIN_FAIL_DESCRIPTION, Step.Login);
    }
}
