/*
 * Fills a scrolling grid with the souls that SummonOdds gives for the chosen kind of summon,
 * afresh at each opening. A press on a cell goes through the scroller to OnClickCell, which opens
 * the library at that soul.
 */
namespace Lanternfall.Game.Items;

/// <summary>Lists the souls that a summon can bring; each leads to its page of the library.</summary>
public sealed class GachaListPopup : SimplePopup
{
    private const float CardWidth = 128;
    private const float CardHeight = 160;

    private readonly ReuseScroller<SoulProto> mScrollView =
        new(ListLayout.Tiles(CardWidth, CardHeight), () => new Cell());

    public void Open(bool withEvent)
    {
        Open();
        mScrollView.CellData = [.. SummonOdds.Souls(withEvent)];
    }

    /// <summary>
    /// The index counts within CellData, so it must be read against the same list that the pressed
    /// cell was drawn from.
    /// </summary>
    private void OnClickCell(int index) =>
        MainWindowLinker.Instance.LibraryPanel.OpenWithProto(mScrollView.CellData[index]);

    protected override Node Build()
    {
        mScrollView.OnCellClick += OnClickCell;
        return Kit.Popup(StringConstants.SUMMON_LIST_TITLE, Close, Kit.Well(mScrollView).Size(856, 468));
    }

    private sealed class Cell : ReuseCell<SoulProto>
    {
        private readonly SoulSlot mSlot = new(CardWidth);
        private readonly Label mNameText = Kit.Strong().Centered().OneLine();

        public override void UpdateContent(SoulProto soul)
        {
            mSlot.Setup(soul);
            mNameText.SetText(soul.iName);
        }

        protected override Node Build() => Kit.Pressable(InvokeCellClick, Column(gap: 2, mSlot, mNameText));
    }
}
