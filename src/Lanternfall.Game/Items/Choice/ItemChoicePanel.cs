namespace Lanternfall.Game.Items;

/// <summary>A choice among items.</summary>
/// <param name="centresTiles">A few tiles that never fill the list sit in its middle, with no empty band under them.</param>
/// <param name="tilesGrow">Tiles whose rows spread over a tall window grow with them, so that no wide gaps open.</param>
public abstract class ItemChoicePanel(float tileSize, int columns, bool centresTiles = false, bool tilesGrow = false)
    : ChoicePanel
{
    private const float NameHeight = 26;

    /// <summary>A tall window's list spreads its rows over its height, and gives long names a second line.</summary>
    private const float RowsGrowToFill = 1.6f;

    private readonly FontSizeGroup mNameSizes = new();
    private readonly ItemSlot mSelectedItemSlot = new(176, ToolTipPress.Never);
    private readonly Label mSelectedNameText = Kit.Heading().Centered();
    private readonly Label mSelectedDescText = Kit.Body().Centered();
    private RewardScrollView mScrollView = null!;

    protected ItemProto? Choice { get; private set; }

    protected virtual TabGroup? BuildTabs() => null;

    protected abstract Caption Describe(ItemProto item);

    /// <param name="keepsChoice">Off, the first candidate becomes the choice, if there is one.</param>
    protected void List(IEnumerable<ItemRepresentation> candidates, bool keepsChoice = false)
    {
        mScrollView.CellData = [.. candidates];
        if (!keepsChoice && mScrollView.CellData.Count > 0)
            OnItemClicked(0);
    }

    protected sealed override Node Build()
    {
        var tiles = ListLayout.Rows(tileSize + NameHeight, columns) with
        {
            Spacing = new(tileSize / 16),
            IsCentered = centresTiles,
            GrowsToFill = RowsGrowToFill,
        };
        mScrollView = new(tiles, OnItemClicked,
            () => new(tileSize, isClickable: true, toolTip: ToolTipPress.Never, showsName: true,
                nameSizes: mNameSizes, growsWithCell: tilesGrow));
        mScrollView.IsSelectedFunc = candidate => (int)candidate.ID == Choice?.ID;
        mScrollView.SetEmptyText(StringConstants.CHOICE_EMPTY);
        var light = Stack(Kit.Rays(Theme.PaleGold.WithAlpha(0.6f), 460), SummonArt.Sigil(Theme.Gold, 340));
        var showcase = Column(gap: 12,
            Stack(light, mSelectedItemSlot.Bobbing()).Grow(),
            Kit.Panel(Column(Theme.Gap, mSelectedNameText, Kit.Divider(), mSelectedDescText)));
        return Frame(BuildTabs(), mScrollView, showcase, OnSummonClicked);
    }

    private void OnItemClicked(int index)
    {
        Choice = DataManager.Items[(int)mScrollView.CellData[index].ID];
        mScrollView.UpdateSelection();
        mSelectedNameText.SetText(Choice.iName);
        mSelectedDescText.SetText(Describe(Choice));
        mSelectedItemSlot.SetupProtoItem(Choice.ID, count: 1);
        mSelectedItemSlot.Pop();
    }

    private void OnSummonClicked()
    {
        if (Choice is not { } item)
            return;

        var name = StringTable.GetString(item.iName);
        Choose(item.ID, StringTable.GetStringFormatKey(StringConstants.SELECT_RUNE_TICKET_DESC, "RuneName", name));
    }
}
