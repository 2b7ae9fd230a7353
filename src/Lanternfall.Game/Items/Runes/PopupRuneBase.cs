namespace Lanternfall.Game.Items;

/// <summary>
/// What the rune upgrade and the rune mix share: the list of runes below the highest level that have a free copy, by
/// group, and the gold that the work costs.
/// </summary>
public abstract partial class PopupRuneBase : WindowBase
{
    private const int AllGroups = 0;

    private readonly Dictionary<ulong, int> mUsingRuneDic = [];

    public override Type WindowType => Type.Popup;

    public IReadOnlyList<ItemData> Runes => mScrollView.CellData;

    public string NeedGoldText => mText_NeedGold.Text;

    protected int mLastSortedTypeIndex { get; private set; } = -1;

    protected ItemData? mLastClickedItemData { get; set; }

    /// <summary>One entry for each rune set in a mix slot.</summary>
    protected List<ItemData> mList_RuneMix { get; } = new(4);

    protected static UserData Account => DataManager.UserData;

    /// <summary>Which listed runes the popup offers, or marks as chosen.</summary>
    protected Func<ItemData, bool> mScrollViewSelection
    {
        set => mScrollView.IsSelectedFunc = value;
    }

    protected static ProtoGameSettings Settings => DataManager.GameSettings;

    public virtual WindowResult Open(ItemData itemData) => Show();

    public virtual void Close() => Hide();

    public override void OnBackButton() => Close();

    public int GetUsedRuneCount(ulong runeID) => mUsingRuneDic.GetValueOrDefault(runeID);

    public virtual void OnSortButton(int typeIndex)
    {
        mLastSortedTypeIndex = typeIndex;
        mSortTabs.SelectTabWithoutCallback(typeIndex);
        SoulTabRune.CountRunesInUse(mUsingRuneDic);
        mScrollView.CellData = ListFor(Account.Items.Values, typeIndex, GetUsedRuneCount, mList_RuneMix);
        mScrollView.ReloadData(true, false);
        mText_Empty.Active = mScrollView.CellData.Count == 0;
    }

    public abstract void OnCellClicked(int index);

    /// <summary>Shows the gold that so many runs of the work cost, red unless the account has more.</summary>
    /// <returns>Whether the account has enough.</returns>
    public virtual bool UpdateGold(int runeCount, bool isUpgrade)
    {
        var need = NeedGold(runeCount, isUpgrade);
        mText_NeedGold.Text = NumberCulture.Whole(need);
        mText_NeedGold.Color = need < Account.Gold ? Theme.Text : Theme.Bad;
        return Account.Gold >= need;
    }

    /// <summary>
    /// The rune stacks below the highest level with a free copy, or set in a mix. All of them by level, highest first,
    /// then by kind; a group's by level alone. Ties keep the account's order.
    /// </summary>
    public static List<ItemData> ListFor(
        IEnumerable<ItemData> items, int typeIndex, Func<ulong, int> usedCount, IReadOnlyCollection<ItemData> placed)
    {
        static RuneItemProto ProtoOf(ItemData item) => (RuneItemProto)item.Proto!;
        var candidates = items.Where(item => item.Proto is RuneItemProto proto
            && proto.Level < Settings.RuneUpGradeMaxLv
            && (item.Count - usedCount(item.ID) > 0 || placed.Contains(item)));
        var listed = typeIndex == AllGroups
            ? candidates.OrderByDescending(item => ProtoOf(item).Level).ThenBy(item => ProtoOf(item).eSubType)
            : candidates.Where(item => InterfaceUtility.IsAvailablAtTab(ProtoOf(item).eSubType, typeIndex))
                .OrderByDescending(item => ProtoOf(item).Level);
        return [.. listed];
    }

    protected long NeedGold(int runeCount, bool isUpgrade)
    {
        var level = ((RuneItemProto)mLastClickedItemData!.Proto!).Level;
        return (long)runeCount * (isUpgrade ? Settings.RuneUpgradeCost : Settings.RuneMixCost)[level - 1];
    }

    protected void ShowCurrentGold() => mText_CurrentGold.Text = InterfaceUtility.FormatCurrency(Account.Gold);

    protected void RefreshSelection() => mScrollView.UpdateSelection();

    protected void ReloadCells() => mScrollView.ReloadData(false, true);

    /// <summary>The soul panel's rune page lists its runes anew, for every group.</summary>
    protected static void RefreshRuneTab() => MainWindowLinker.Instance.SoulPanel.RuneTab.OnSortButton(AllGroups);

    /// <summary>Plays the work's picture once through, taking no input meanwhile.</summary>
    protected IEnumerator CoPlayWork()
    {
        mObj_Work.Active = true;
        yield return this.StartUIAnimation(mAnimator, isLock: true);
        mObj_Work.Active = false;
    }
}
