namespace Lanternfall.Game.Items;

/// <summary>
/// Mixes four runes of one level, not all of one kind, into a rune of the next level that the server picks. A rune
/// set in a slot is held back from the list until it leaves the slot.
/// </summary>
public sealed partial class PopupRuneMix : PopupRuneBase
{
    private readonly ItemData?[] mPlaced = new ItemData?[MaterialSlots];
    private TaskHandle? mTask;

    public bool CanMix => mButton_Mix.Interactable;

    /// <summary>What the popup says beside a greyed Mix, empty once every slot holds a rune.</summary>
    public string ToSetText => mText_ToSet.Active ? mText_ToSet.Text : "";

    public int PlacedCount => mPlaced.Count(rune => rune is not null);

    public override WindowResult Open(ItemData itemData)
    {
        var result = base.Open(itemData);
        ShowCurrentGold();
        mLastClickedItemData = itemData;
        OnSortButton(Math.Max(mLastSortedTypeIndex, 0));
        Place(itemData);
        mButton_Mix.Interactable = false;
        mObj_ButtonEffect.Active = false;
        UpdateGold(1, isUpgrade: false);
        ShowToSet();
        ReloadCells();
        return result;
    }

    public override void Close()
    {
        for (var slot = 0; slot < MaterialSlots; slot++)
            ClearSlot(slot);
        base.Close();
    }

    public override void OnCellClicked(int index)
    {
        mLastClickedItemData = Runes[index];
        Place(mLastClickedItemData);
        mButton_Mix.Interactable = PlacedCount == MaterialSlots && UpdateGold(1, isUpgrade: false);
        mObj_ButtonEffect.Active = mButton_Mix.Interactable;
        ShowToSet();
        RefreshSelection();
        ReloadCells();
    }

    public void OnClickClearRune(int index)
    {
        ClearSlot(index);
        ReloadCells();
        mButton_Mix.Interactable = mObj_ButtonEffect.Active = false;
        ShowToSet();
        if (PlacedCount != 0)
            return;

        mLastClickedItemData = null;
        RefreshSelection();
    }

    public void OnClickMix()
    {
        if (mTask is not { IsDone: false } && PlacedCount == MaterialSlots)
            mTask = StartTask(CoWaitForMix());
    }

    /// <summary>Whether the last empty slot would make four of one kind.</summary>
    public static bool WouldBeAllAlike(IReadOnlyList<ItemData?> placed, ItemData rune) =>
        placed.Count(slot => slot is null) == 1 && placed.OfType<ItemData>().All(slot => KindOf(slot) == KindOf(rune));

    /// <summary>How many copies of each stack the slots hold.</summary>
    public static Dictionary<ulong, int> Consumed(IEnumerable<ItemData?> placed) => placed.OfType<ItemData>()
        .GroupBy(rune => rune.ID).ToDictionary(group => group.Key, group => group.Count());

    protected override void OnWake()
    {
        base.OnWake();
        mScrollViewSelection = item => mLastClickedItemData is not { } clicked || LevelOf(item) == LevelOf(clicked);
    }

    private void ShowToSet()
    {
        var missing = MaterialSlots - PlacedCount;
        mText_ToSet.Active = missing > 0;
        mText_ToSet.Text = StringTable.GetStringFormatKey(StringConstants.FORGE_RUNE_MIX_TO_SET, "Count", missing.ToString());
    }

    private static RuneItemType KindOf(ItemData rune) => ((RuneItemProto)rune.Proto!).eSubType;

    private static int LevelOf(ItemData rune) => ((RuneItemProto)rune.Proto!).Level;

    /// <summary>Sets the rune in the first empty slot, holding one copy back, unless that would make four alike.</summary>
    private void Place(ItemData rune)
    {
        if (WouldBeAllAlike(mPlaced, rune))
        {
            GlobalPopupManager.Instance.Notify(StringConstants.POPUP_RUNE_MUST_SELECT_OTHER_RUNE);
            return;
        }

        var slot = Array.IndexOf(mPlaced, null);
        if (slot < 0)
            return;

        rune.Count--;
        mPlaced[slot] = rune;
        mMixMaterials[slot].Active = true;
        mMixMaterials[slot].SetupProtoItem(rune.ProtoID, 1);
        mList_RuneMix.Add(rune);
    }

    /// <summary>Gives the slot's copy back to its stack, if the account still holds the stack.</summary>
    private void ClearSlot(int slot)
    {
        if (mPlaced[slot] is { } rune && Account.Items.ContainsKey(rune.ID))
        {
            rune.Count++;
            mList_RuneMix.Remove(rune);
        }

        mPlaced[slot] = null;
        mMixMaterials[slot].Active = false;
    }

    private IEnumerator CoWaitForMix()
    {
        var consumed = Consumed(mPlaced);
        var request = NetworkManager.Instance.SendRequest<RuneMixRequest, RuneUpgradeOrMixResponse>(new(consumed));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        yield return CoPlayWork();
        for (var slot = 0; slot < MaterialSlots; slot++)
            ClearSlot(slot);
        mLastClickedItemData = null;
        mButton_Mix.Interactable = mObj_ButtonEffect.Active = false;
        ShowToSet();
        var reply = request.Result;
        reply.Apply(consumed);
        if (reply.ResultItem is { } made)
            MainWindowLinker.Instance.RuneUpAndMixResultPopup.Open(made, isUpgrade: false);
        ShowCurrentGold();
        RefreshRuneTab();
        OnSortButton(0);
    }
}
