/*
 * Open fills the page from the loaded account and calls ShowLink, which chooses between the guest
 * and the linked view by the type in LastLoginData. A social button starts CoConnectSocialAccount:
 * platform sign-in, a server check, a question if that sign-in already has an account, then
 * CoChangeAccount. The new type is recorded only after the server accepts the change, and ShowLink
 * then redraws the view. Logging out asks first, clears the login and restarts the game.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.App;

/// <summary>Shows who is playing, links a guest's account to a social sign-in, and logs out.</summary>
public sealed partial class GameSettingTabAccount : GameSettingTabBase
{
    /// <summary>
    /// The latest link attempt, kept so that OnSocialButton can tell whether it is still running.
    /// </summary>
    private TaskHandle? mLinkTask;

    private static GameSaveData Save => GameInstance.GameSave;

    public override void Open()
    {
        base.Open();
        var account = DataManager.UserData;
        mAccountNameText.Text = account.UserName;
        mPidText.Text = $"{account.ID}";
        mFreeGemText.Text = InterfaceUtility.FormatCurrency(account.BonusGem);
        mPaidGemText.Text = InterfaceUtility.FormatCurrency(account.CashGem);
        // With no representative soul, mFace is left as it is.
        if (account.RepresentativeSoul is { } soul)
            this.LoadImageAsync(mFace, BundleNames.Face_Round, soul.sResourceName);

        var supported = GameInstance.Platform.GetSupportedLoginTypes();
        foreach (var (type, button) in mLoginButtonList)
            button.Active = supported.Contains(type);

        ShowLink();
    }

    /// <summary>
    /// Tells the player, and returns once the popup is done. The error goes to the log only when
    /// given: a failed platform sign-in passes none, the two server steps do.
    /// </summary>
    private static IEnumerator CoFailedConnectSocial(LoginPlatformType type, string? error = null)
    {
        if (error is not null)
            Log.Error(error);

        yield return GlobalPopupManager.Instance.Open(
            WARNING, StringTable.GetStringFormatKey(SOCIAL_LOGIN_FAILED_DESCRIPTION, "Platform", type), CONFIRM);
    }

    private static IEnumerator CoLogout()
    {
        var answer = GlobalPopupManager.Instance.Open(WARNING, LOGOUT_WARNING_DESCRIPTION, CONFIRM, CANCEL);
        yield return answer;
        if (!answer.Value)
            yield break;

        // Must come before ForgetAccount, which clears LastLoginData: read afterwards, the type
        // would fall back to Guest and the platform would be asked to log out the wrong one.
        GameInstance.Platform.LogOut(Save.LastLoginData?.Type ?? LoginPlatformType.Guest);
        Save.ForgetAccount();
        ChattingHandler.Instance.LogOut();
        GameInstance.Get().Restart();
    }

    /// <summary>
    /// A missing login counts as Guest. With Google stored, the buttons go, the linked panel
    /// appears and both texts name Google.
    /// </summary>
    private void ShowLink()
    {
        var type = Save.LastLoginData?.Type ?? LoginPlatformType.Guest;
        mChangeAccountRoot.Active = type == LoginPlatformType.Guest;
        mLinkedRoot.Active = !mChangeAccountRoot.Active;
        mLinkedText.Text = StringTable.GetStringFormatKey(SETTING_LINKED, "Platform", type);
        mReturnText.Text = StringTable.GetStringFormatKey(SETTING_LINKED_RETURN, "Platform", type);
    }

    /// <summary>
    /// Nothing blocks the screen while the service or the change is awaited, so a second press is ignored.
    /// </summary>
    private void OnSocialButton(LoginPlatformType type)
    {
        // True when no attempt was made yet (null) or the last one is done; false only while one
        // runs.
        if (mLinkTask is not { IsDone: false })
            mLinkTask = StartTask(CoConnectSocialAccount(type));
    }

    private void OnLogoutButton() => StartTask(CoLogout());

    private void OnCopyPidButton()
    {
        Application.System.Clipboard = mPidText.Text;
        ToastManager.Show(TOAST_COPY_PID);
    }

    /// <summary>
    /// Each step waits for the one before, and a failure at any of them ends in
    /// CoFailedConnectSocial with LastLoginData unchanged.
    /// </summary>
    private IEnumerator CoConnectSocialAccount(LoginPlatformType type)
    {
        var login = GameInstance.Platform.Login(type);
        yield return login;
        if (!login.IsSucceeded)
        {
            yield return CoFailedConnectSocial(type);
            yield break;
        }

        var check = NetworkManager.Instance.SendRequest<CheckAccountRequest, CheckAccountResponse>(
            new(type, login.UserID, Save.CachedDeviceID, NetworkManager.ServerInfo!.Nation));
        yield return check;
        // Three outcomes: no answer from the server, a sign-in that already has an account, and a
        // free one, which is linked without a question.
        if (!check.IsSucceeded)
            yield return CoFailedConnectSocial(type, "CheckAccountRequest failed. (network)");
        else if (check.Result.IsExist)
            yield return CoAskToOverwrite(type, login.UserID, check.Result.AccountLevel);
        else
            yield return CoChangeAccount(type, login.UserID);
    }

    private IEnumerator CoAskToOverwrite(LoginPlatformType type, string userId, int otherLevel)
    {
        Log.Info($"SocialID is already connected to another account. Overwrite? Lv: {otherLevel}");
        var answer = GlobalPopupManager.Instance.Open(WARNING, SOCIAL_LOGIN_OVERWRITE_ACCOUNT, CONFIRM, CANCEL);
        yield return answer;
        // The platform sign-in has already succeeded here, so a refusal has to undo it. The game's
        // own login is not touched.
        if (answer.Value)
            yield return CoChangeAccount(type, userId);
        else
            GameInstance.Platform.LogOut(type);
    }

    private IEnumerator CoChangeAccount(LoginPlatformType type, string userId)
    {
        var change = NetworkManager.Instance.SendRequest<ChangeAccountRequest, SimpleResponse>(
            new(type, userId, Save.CachedDeviceID), background: true);
        yield return change;
        // Result is looked at only if the request succeeded. A lost request and a refusal by the
        // server look the same to the player, but are logged with different texts.
        if (!change.IsSucceeded || !change.Result.Result)
        {
            yield return CoFailedConnectSocial(type,
                change.IsSucceeded ? "ChangeAccountRequest response is failed." : "ChangeAccountRequest failed. (network)");
            yield break;
        }

        Log.Info("ChangeAccountRequest is done.");
        // Set before ShowLink, which reads it to switch views. The type is also part of
        // GameSaveData.UnsavedFingerprint, so the change shows in the record's fingerprint.
        Save.LastLoginData?.Type = type;
        yield return GlobalPopupManager.Instance.Open(INFO, SUCCEEDED, CONFIRM);
        ShowLink();
    }
}
