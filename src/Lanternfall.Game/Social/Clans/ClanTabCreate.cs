using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>
/// Founds a clan for gold: a name that the server has checked, an introduction, one of the emblems and the
/// conditions for joining. The page keeps what the player entered between openings; a changed name is checked again.
/// </summary>
public sealed partial class ClanTabCreate : ClanTabBase
{
    private Action mInitTab = () => { };
    private string mLastInputClanName = "";
    private string mLastInputBoard = "";
    private int mLastSelectedIcon;

    private static int Cost => DataManager.GameSettings.ClanCreateGold;

    public override void Open(Action callBack)
    {
        base.Open(callBack);
        mScrollView.ShowAll(id => id == mLastSelectedIcon);
        mImage_SelectedEmblem.Sprite ??= ClanArt.Emblem(mLastSelectedIcon);
        mInitTab = callBack;
        mText_CreatePay.Label.Text = InterfaceUtility.FormatCurrency(Cost);
        ShowNameChecked(false);
        mText_CreatePay.Label.Colored(isCheckGold() ? Theme.Text : Theme.Bad);
    }

    public bool isCheckGold() => DataManager.UserData.Gold >= Cost;

    /// <summary>A name must pass the check again after every change.</summary>
    public void OnValueEndEditClanName(string text)
    {
        if (text != mLastInputClanName || mLastInputClanName.Length == 0)
            ShowNameChecked(false);
        mLastInputClanName = text;
    }

    /// <summary>A name not checked yet says so beside the greyed button; a lack of gold shows in the red price.</summary>
    private void ShowNameChecked(bool isChecked)
    {
        mButton_CreateClan.Interactable = isChecked && isCheckGold();
        mText_CheckFirst.Active = !isChecked;
    }

    public void OnValueEndEditBoard(string text) => mLastInputBoard = text;

    public void OnClickCell(ClanEmblemListCell cell)
    {
        mLastSelectedIcon = cell.CurrentIndex;
        mImage_SelectedEmblem.Sprite = cell.Image_Emblem;
        mScrollView.UpdateSelection();
    }

    public void OnClickCheckOverlap()
    {
        var name = mLastInputClanName;
        if (name.Length > 0 && InputStringCheckUtility.Check(name))
            StartTask(CoCheckName(name));
    }

    public void OnClickCreateClan() => GlobalPopupManager.Instance.Ask(
        StringTable.GetStringFormatKey(CLAN_ASK_CREATE, "ClanName", mLastInputClanName),
        isYes =>
        {
            if (isYes)
                StartTask(CoCreate(new(mLastInputClanName, mLastInputBoard, mLastSelectedIcon, mConditions.JoinWay,
                    mConditions.ArenaTier)));
        });

    private IEnumerator CoCheckName(string name)
    {
        var request = NetworkManager.Instance.SendRequest<CheckClanNameRequest, SimpleResponse>(new(name));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        GlobalPopupManager.Instance.Notify(CHECK_CLAN_NAME_SUCCESS);
        ShowNameChecked(true);
    }

    private IEnumerator CoCreate(CreateClanRequest founding)
    {
        var request = NetworkManager.Instance.SendRequest<CreateClanRequest, ClanDataResponse>(founding);
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        request.Result.Apply();
        yield return CoRefreshMembership(mInitTab);
        ChattingHandler.Instance.JoinClanChannel(0);
    }
}
