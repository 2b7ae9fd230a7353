namespace Lanternfall.Game.Modes;

public abstract partial class DailyDungeonPanelBase(int cards, Caption title)
{
    private const int CardsInARow = 4;

    private readonly int mCardCount = cards;
    private readonly Caption mTitle = title;
    private DailyDungeonItem[] mDungeons = [];

    protected override Node Build()
    {
        mDungeons = Repeat(mCardCount, i => new DailyDungeonItem(this, OnClickCell).Named($"Temple{i + 1}"));
        var rows = mDungeons.Chunk(CardsInARow).Select(row => Row(Theme.Padding, row).Justify(Align.Center));
        var frame = Kit.FullPanel(mTitle, OnBackButton, Column(Theme.Padding, [.. rows]).At(Anchor.Center));
        frame.Content.Add(PrepareDialog.Floating());
        return frame;
    }
}
