/*
 * Handles the entries of the help page. Most only open a web address or another popup; a coupon
 * takes a round trip to the server, run as a task while the shared input popup stays open.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.App;

/// <summary>The way to the guide and the game's web sites, to coupons, and to a new nickname.</summary>
public sealed partial class GameSettingTabHelp : GameSettingTabBase
{
    /// <summary>Lets the input popup ease out before the message box comes.</summary>
    private const float CouponNoticeDelay = 0.2f;

    private static PopupInputText InputPopup => MainWindowLinker.Instance.InputTextPopup;

    public override void Open()
    {
        base.Open();
        mGuideCharacter.Sprite = TutorialArt.Guide(BundleNames.Illust_Stand);
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Needs the layout to be built, since Build is what assigns the coupon entry.
        mCouponCodeObj.Active = mCommunityObj.Active = mCustomerServiceObj.Active = !GameInstance.Platform.IsPartnerEdition;
    }

    private static void OnCustomerServiceButton() => BrowserLink.Open(NetworkManager.CustomerServiceURL);

    private static void OnCommunityButton() => BrowserLink.Open(NetworkManager.CommunityURL);

    private static void OnNoticeButton() => BrowserLink.Open(NetworkManager.NoticeURL);

    private static void OnChangeNicknameButton() => InputPopup.StartChangeNickname(blockCancle: false);

    private static void OnClickGuidePopup() => MainWindowLinker.Instance.GuidePopup.Open(WebGuideLinkType.Soul);

    private static IEnumerator CoWaitUseCoupon(string code)
    {
        // Locked until the answer is in, so that the same code isn't sent twice.
        InputPopup.LockInput();
        var request = NetworkManager.Instance.SendRequest<CouponGetRewardRequest, SimpleResponse>(new(code));
        yield return request;
        // Unlocked before the result is looked at, so that after a refusal the popup is still open
        // and the player can correct the code.
        InputPopup.UnlockInput();
        // The request has to have succeeded before its result is read; the result then carries the
        // server's own yes or no.
        if (!request.IsSucceeded || !request.Result.Result)
            yield break;

        InputPopup.Close(true);
        yield return Wait.RealSeconds(CouponNoticeDelay);
        GlobalPopupManager.Instance.Open(SUCCEEDED, POPUP_CHECK_YOUR_MAILBOX, CONFIRM);
    }

    private void OnCouponButton() => InputPopup.OpenInputCouponPopup(code => StartTask(CoWaitUseCoupon(code)));
}
