using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

/// <summary>
/// The inventory's page of items: the grid of one kind and class, the item last tapped, and the items chosen for
/// selling or dismantling, which it sells or dismantles.
/// </summary>
/// <param name="onJobTab">Hears the class tabs.</param>
/// <param name="onCell">Hears a tap on an item, by its place in the list.</param>
/// <param name="countEnd">Stands after the count of items, such as the button that buys more room.</param>
public sealed partial class InventoryTabItems(Action<int> onJobTab, Action<int> onCell, Node countEnd) : InventoryTabBase
{
    private const int KeepJobTab = -1;

    private readonly HashSet<ItemData> mHash_Item = [];
    private int mLastItemIndex;
    private int mLastJobIndex;
    private ItemSortOrder mLastSortType;
    private bool mLastDescending = true;
    private Action? mCancelCallback;
    private TaskHandle? mTradeTask;

    public IReadOnlyCollection<ItemData> SelectedItems => mHash_Item;

    /// <summary>The item last tapped, shown in the detail area.</summary>
    public ItemData? LastSelectedData { get; private set; }

    /// <summary>Whether the items that souls wear are listed.</summary>
    public bool ShowEquip { get; set; }

    public InventoryDetailDialog DetailDialog => mSelectItemDialog;

    public IReadOnlyList<ItemData> ListedItems => mScrollView.CellData;

    private static UserData Account => DataManager.UserData;

    /// <param name="callBack">Runs once a sale or a dismantling has finished.</param>
    public override void Open(Action callBack)
    {
        Open();
        ClearSelection();
        mSelectItemDialog.Open();
        mCancelCallback = callBack;
        mJobTabGroup.SelectTabWithoutCallback(0);
        mLastJobIndex = 0;
    }

    public override void Close()
    {
        mSelectItemDialog.Close();
        base.Close();
    }

    /// <summary>Lists the items of the tabs; the detail lets go of an item the list no longer shows.</summary>
    /// <param name="currentJobIndex">The class tab; -1 keeps the one chosen before.</param>
    public void RefreshItems(int currentItemIndex, int currentJobIndex)
    {
        LastSelectedData = null;
        ClearSelection();
        mLastItemIndex = currentItemIndex;
        if (currentJobIndex != KeepJobTab)
            mLastJobIndex = currentJobIndex;

        mScrollView.CellData =
            InventoryScrollView.GetItemData(Account.Items.Values, mLastItemIndex, mLastJobIndex, ShowEquip);
        mText_Empty.Active = mScrollView.CellData.Count == 0;
        if (mSelectItemDialog.ShownItem is { } shown && !mScrollView.CellData.Contains(shown))
            mSelectItemDialog.OffItemInfo();
        mText_ItemCount.Text = $"{Account.Items.Count}/{Account.MaxInventoryCount}";
    }

    public void SortByDropdown(ItemSortOrder sortType, bool isDescending)
    {
        (mLastSortType, mLastDescending) = (sortType, isDescending);
        mScrollView.SortByDropdown(sortType, isDescending);
    }

    public void ClearItems()
    {
        ClearSelection();
        mScrollView.UpdateSelection();
    }

    /// <summary>The class filter shows or hides; a class chosen before keeps filtering while it is hidden.</summary>
    public void OnOffJobTab(bool value) => mJobTabGroup.Active = value;

    /// <summary>Shows the tapped item and, while choosing, adds or removes it.</summary>
    /// <returns>How many items are chosen.</returns>
    public int CheckCellData(int index, bool isSelectMode)
    {
        var item = mScrollView.CellData[index];
        LastSelectedData = item.EquippedSoulID == 0 ? item : null;
        mSelectItemDialog.OnItemInfo(item);
        if (isSelectMode && LastSelectedData is not null)
            Toggle(item);

        mScrollView.UpdateSelection();
        return mHash_Item.Count;
    }

    /// <summary>Chooses afresh, by the filter, from the list as it is shown.</summary>
    /// <returns>How many items are chosen.</returns>
    public int CheckCellData(IReadOnlySet<CharacterType> classes, IReadOnlySet<ItemGradeType> grades)
    {
        ClearSelection();
        mHash_Item.UnionWith(InventoryList.AutoSelected(mScrollView.CellData, classes, grades));
        mScrollView.UpdateSelection();
        return mHash_Item.Count;
    }

    /// <summary>
    /// Chooses the item and shows it, when it is listed and no soul wears it: a worn item stays where it is however
    /// the panel was asked to choose it.
    /// </summary>
    /// <returns>Whether it was chosen.</returns>
    public bool Preselect(ItemData item)
    {
        if (!mScrollView.CellData.Contains(item) || !InventoryList.CanSelect(item, mHash_Item.Count))
            return false;

        mHash_Item.Add(item);
        LastSelectedData = item;
        mSelectItemDialog.OnItemInfo(item);
        mScrollView.UpdateSelection();
        return true;
    }

    public void RequestSellMessage()
    {
        if (mTradeTask is not { IsDone: false } && mHash_Item.Count > 0)
            mTradeTask = StartTask(CoReceiveSell());
    }

    public void RequestDismantleMessages()
    {
        if (mTradeTask is not { IsDone: false } && mHash_Item.Count > 0)
            mTradeTask = StartTask(CoReceiveDismantle());
    }

    protected override void OnWake()
    {
        base.OnWake();
        mScrollView.IsSelectedFunc = mHash_Item.Contains;
    }

    private static void ShowReceived(IReadOnlyList<ItemRepresentation> rewards) => GlobalPopupManager.Instance.Open(
        rewards, POPUP_TITLE_NOTICE, POPUP_MAIL_REWARD_DESCRIPTION, CONFIRM);

    private void ClearSelection() => mHash_Item.Clear();

    /// <summary>A chosen item goes, and leaves the detail area empty; another joins while there is room.</summary>
    private void Toggle(ItemData item)
    {
        if (mHash_Item.Remove(item))
        {
            LastSelectedData = null;
            mSelectItemDialog.OffItemInfo();
        }
        else if (InventoryList.CanSelect(item, mHash_Item.Count))
        {
            mHash_Item.Add(item);
        }
    }

    private IEnumerator CoReceiveSell()
    {
        List<ulong> ids = [.. mHash_Item.Select(item => item.ID)];
        var request = NetworkManager.Instance.SendRequest<SellItemRequest, SellItemResponse>(new(ids));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        Account.Gold = request.Result.Gold;
        ids.ForEach(Account.RemoveItem);
        ShowReceived([ItemRepresentation.OfProto(SystemItemProto.GOLD, request.Result.GetGold)]);
        FinishedDismantleOrSell();
    }

    private IEnumerator CoReceiveDismantle()
    {
        List<ulong> ids = [.. mHash_Item.Select(item => item.ID)];
        var request = NetworkManager.Instance.SendRequest<DismantleItemRequest, DismantleItemResponse>(new(ids));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        var received = request.Result.List_ShowItemInfos;
        ShowReceived([.. received.Select(info => ItemRepresentation.OfProto(info.ProtoId, info.GetCount))]);
        ids.ForEach(Account.RemoveItem);
        foreach (var info in received)
        {
            Account.UpdateItem(info.Id,
                new ItemData { ID = info.Id, ProtoID = info.ProtoId, Count = info.TotalCount, GetCount = info.GetCount });
        }

        request.Result.Apply();
        FinishedDismantleOrSell();
    }

    private void FinishedDismantleOrSell()
    {
        RefreshItems(mLastItemIndex, mLastJobIndex);
        SortByDropdown(mLastSortType, mLastDescending);
        mCancelCallback?.Invoke();
        mSelectItemDialog.OffItemInfo();
        mScrollView.UpdateSelection();
    }
}
