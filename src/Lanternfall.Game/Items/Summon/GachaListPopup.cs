namespace Lanternfall.Game.Items;

/// <summary>Lists the souls that a summon can bring.</summary>
public sealed class GachaListPopup : SimplePopup
{
    private const float CardWidth = 132;
    private const float CardHeight = 156;

    private readonly ReuseScroller<SoulProto> mScrollView = new(ListLayout.Tiles(CardWidth, CardHeight), () => new Cell());

    public void Open(bool withEvent)
    {
        Open();
        mScrollView.CellData = [.. SummonOdds.Souls(withEvent)];
    }

    protected override Node Build() =>
        Kit.Popup(StringConstants.SUMMON_LIST_TITLE, Close, Kit.Well(mScrollView).Size(880, 468));

    private sealed class Cell : ReuseCell<SoulProto>
    {
        private readonly SoulSlot mSlot = new(CardWidth, CardHeight);

        public override void UpdateContent(SoulProto soul) => mSlot.Setup(soul);

        protected override Node Build() => mSlot;
    }
}
