/*
 * Lets the player choose a rune and a number of upgrades, then sends the copies to the server. A
 * cell click or a count control ends in SetCount, which stores the number and recomputes the gold,
 * the copies and the button. OnClickUpgrade starts a coroutine that waits for the reply, plays the
 * work, applies the result and resets the count to 1. mLastClickedItemData is the shared selection
 * and must be set before SetRuneInfos, Counts or SetCount runs.
 */
namespace Lanternfall.Game.Items;

/// <summary>
/// Turns copies of one rune into runes of the next level of the same kind: so many copies and so much gold for each
/// upgrade, up to 99 at once.
/// </summary>
public sealed partial class PopupRuneUpgrade : PopupRuneBase
{
    private int mItemCount = RuneUpgradeCounts.MIN_ITEM_COUNT;
    private TaskHandle? mTask;

    public int ItemCount => mItemCount;

    public bool CanUpgrade => mButton_Upgrade.Interactable;

    public string RuneCountText => mText_RuneCount.Text;

    /// <summary>
    /// Built anew on each read, so it sees the current stack and gold. Costs are indexed from zero:
    /// a level 3 rune reads entry 2.
    /// </summary>
    private RuneUpgradeCounts Counts => new(mLastClickedItemData!.Count, Settings.RuneUpgradeCount,
        Settings.RuneUpgradeCost[((RuneItemProto)mLastClickedItemData.Proto!).Level - 1], Account.Gold);

    public override WindowResult Open(ItemData itemData)
    {
        var result = base.Open(itemData);
        mSelectRuneInfo.Active = mResultRuneInfo.Active = mText_SelectName.Active = mText_ResultName.Active = false;
        mButton_Upgrade.Interactable = false;
        mObj_ButtonEffect.Active = false;
        mLastClickedItemData = itemData;
        SetRuneInfos();
        mText_Hint.Text = StringTable.GetStringFormatKey(
            StringConstants.FORGE_RUNE_UPGRADE_HINT, "Count", Settings.RuneUpgradeCount);
        ShowCurrentGold();
        OnSortButton(Math.Max(mLastSortedTypeIndex, 0));
        SetCount(RuneUpgradeCounts.MIN_ITEM_COUNT);
        return result;
    }

    public override void OnCellClicked(int index)
    {
        mLastClickedItemData = Runes[index];
        RefreshSelection();
        SetRuneInfos();
        SetCount(RuneUpgradeCounts.MIN_ITEM_COUNT);
    }

    /// <summary>
    /// Minus, Plus and Typed hand back the present count when a step isn't allowed, so SetCount
    /// then just refreshes the display. Only the typed case reads the text.
    /// </summary>
    public void OnCountControl(CountControl control, string text) => SetCount(control switch
    {
        CountControl.Min => RuneUpgradeCounts.MIN_ITEM_COUNT,
        CountControl.Minus => Counts.Minus(mItemCount),
        CountControl.Plus => Counts.Plus(mItemCount),
        CountControl.Max => Counts.Max(),
        _ => Counts.Typed(text, mItemCount),
    });

    public void OnClickUpgrade()
    {
        // A click while an earlier upgrade is still running is ignored. Rune and count are
        // captured now, so a later selection doesn't change what is sent.
        if (mTask is not { IsDone: false } && mLastClickedItemData is { } rune)
            mTask = StartTask(CoWaitForUpgradeRune(rune, mItemCount));
    }

    /// <summary>The rune of the next level and the same kind; the tables hold at most one.</summary>
    public static RuneItemProto? UpgradeOf(RuneItemProto rune) => DataManager.Items.Values.OfType<RuneItemProto>()
        .FirstOrDefault(next => next.Level == rune.Level + 1 && next.eSubType == rune.eSubType);

    protected override void OnWake()
    {
        base.OnWake();
        mScrollViewSelection = item => item == mLastClickedItemData;
    }

    private void SetRuneInfos()
    {
        var proto = (RuneItemProto)mLastClickedItemData!.Proto!;
        if (UpgradeOf(proto) is not { } target)
        {
            mResultRuneInfo.Active = mText_ResultName.Active = false;
            return;
        }

        mSelectRuneInfo.Active = mResultRuneInfo.Active = mText_SelectName.Active = mText_ResultName.Active = true;
        mSelectRuneInfo.SetupProtoItem(proto.ID, 0);
        mResultRuneInfo.SetupProtoItem(target.ID, 0);
        mText_SelectName.SetText(proto.iName);
        mText_ResultName.SetText(target.iName);
    }

    private void SetCount(int count)
    {
        mItemCount = count;
        mInputField_ItemCount.Value = count;
        var hasGold = UpdateGold(count, isUpgrade: true);
        var rune = mLastClickedItemData!;
        // Worn copies don't count as free. With 12 copies, 2 of them worn, and 5 per upgrade, 10
        // are free: a count of 2 needs 10 and passes, a count of 3 needs 15 and greys the button.
        var free = rune.Count - GetUsedRuneCount(rune.ID);
        var need = count * Settings.RuneUpgradeCount;
        mText_RuneCount.Text = $"{InterfaceUtility.FormatCurrency(free)}/{InterfaceUtility.FormatCurrency(need)}";
        mText_RuneCount.Color = free < need ? Theme.Bad : Theme.Text;
        mButton_Upgrade.Interactable = hasGold && free >= need;
        mObj_ButtonEffect.Active = mButton_Upgrade.Interactable;
    }

    private IEnumerator CoWaitForUpgradeRune(ItemData rune, int count)
    {
        var consumed = new Dictionary<ulong, int> { [rune.ID] = count * Settings.RuneUpgradeCount };
        var request = NetworkManager.Instance.SendRequest<RuneUpgradeRequest, RuneUpgradeOrMixResponse>(new(consumed));
        yield return request;
        // A failed request ends here, before the reply is applied or the count reset.
        if (!request.IsSucceeded)
            yield break;

        yield return CoPlayWork();
        var reply = request.Result;
        reply.Apply(consumed);
        if (reply.ResultItem is { } made)
            MainWindowLinker.Instance.RuneUpAndMixResultPopup.Open(made, isUpgrade: true);
        RefreshSelection();
        ShowCurrentGold();
        RefreshRuneTab();
        OnSortButton(mLastSortedTypeIndex);
        // Runs after the reply is applied, since the spent copies and gold change what the button
        // allows.
        SetCount(RuneUpgradeCounts.MIN_ITEM_COUNT);
    }
}
