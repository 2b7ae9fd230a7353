using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

/// <summary>
/// One attempt of a craft: the piece that came out, or the crack, with the tally so far. Skipping answers true, and
/// the forge then shows every attempt at once.
/// </summary>
public sealed partial class PopupMakeItemResultSingle : WindowBase<bool>
{
    private const int WeaponKind = 0;
    private const int GoodsKind = 3;

    private bool mResult;
    private int mCurrentIndex = -1;

    public override Type WindowType => Type.Popup;

    /// <summary>The kind of result on show, -1 for a failure.</summary>
    public int CurrentIndex => mCurrentIndex;

    public bool IsSkipShown => mObj_Skip.Active;

    /// <summary>
    /// The tally shows only among several attempts: a stack of runes or manuals comes as one entry, and "1 crafted"
    /// beside "x2" would be wrong.
    /// </summary>
    public WindowResult<bool> Open(MakeItemType type, ItemData itemData, int successCount, int failCount, int tryCount)
    {
        var window = Show();
        mResult = false;
        var failed = itemData.MakeResult == MakeOutcome.Fail;
        mObj_MakeFail.Active = failed;
        mObj_Success.Active = !failed;
        mObj_Skip.Active = tryCount != 1;
        mCurrentIndex = failed ? -1 : KindOf(type);
        if (failed)
            ShowFailure(itemData);
        else
            ShowSuccess(type, itemData);

        mObj_Tally.Show(new(successCount, failCount), tryCount);
        mObj_Tally.Active = MakeOutcome.CountsTries(type) && tryCount != 1;
        return window;
    }

    public void OnClickSkip()
    {
        mResult = true;
        Close();
    }

    public void Close()
    {
        mAnimator_Success.Enabled = mAnimator_Fail.Enabled = false;
        Hide(mResult);
        foreach (var kind in mItemKind)
            kind.Active = false;
    }

    public override void OnBackButton() => Close();

    protected override void OnWake()
    {
        base.OnWake();
        mAnimator_Success.Enabled = mAnimator_Fail.Enabled = false;
    }

    private static int KindOf(MakeItemType type) => Math.Min((int)type, GoodsKind);

    /// <summary>Runes and goods that stack say how many came; a piece of equipment or a manual shows its details.</summary>
    private static bool ShowsDetails(MakeItemType type) =>
        type is not (MakeItemType.Rune or MakeItemType.Etc or MakeItemType.Event);

    private void ShowFailure(ItemData piece)
    {
        mFrame.SetTitle(PRODUCTION_RESULT_FAIL);
        mCrackedSlot.SetupProtoItem(piece.ProtoID, 0);
        mText_Cracked.SetText(piece.Proto!.iName);
        mText_EtcInfo.Active = mObj_Info.Active = false;
        this.StartUIAnimation(mAnimator_Fail, isLock: false);
    }

    private void ShowSuccess(MakeItemType type, ItemData item)
    {
        mFrame.SetTitle(PRODUCTION_RESULT_SUCCESS);
        for (var kind = WeaponKind; kind < mItemKind.Length; kind++)
            mItemKind[kind].Active = mItemInfo[kind].Active = kind == mCurrentIndex;
        mItemSlot[mCurrentIndex].SetupItemData(item);
        mItemInfo[mCurrentIndex].SetItemInfo(item);

        var details = ShowsDetails(type);
        mObj_Info.Active = details;
        mText_EtcInfo.Active = !details;
        if (type is MakeItemType.Rune or MakeItemType.Etc or MakeItemType.Event)
        {
            mText_EtcInfo.Text =
                DescriptionStringHelper.MadeItemName(StringTable.GetString(item.Proto!.iName), item.GetCount);
        }

        SoundManager.Instance.PlayUISound(Sounds.Reward);
        this.StartUIAnimation(mAnimator_Success, isLock: false);
    }
}
