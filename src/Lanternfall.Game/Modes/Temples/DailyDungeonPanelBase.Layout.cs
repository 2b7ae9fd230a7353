/*
 * Builds the temple panel's tree: a fixed number of cards in a table, with the preparation dialog
 * floating over them. OpenDialog swaps one for the other.
 */
namespace Lanternfall.Game.Modes;

public abstract partial class DailyDungeonPanelBase(int cards, Caption title)
{
    private readonly int mCardCount = cards;
    private readonly Caption mTitle = title;
    private DailyDungeonItem[] mDungeons = [];
    private Node mCards = null!;

    /// <summary>The cards give way to the dialog while it is open.</summary>
    private void OpenDialog(List<TempleProto> rows)
    {
        HideBody();
        PrepareDialog.Open(rows);
    }

    protected override IBattlePreparation Preparation => PrepareDialog;

    protected override Node Body => mCards;

    protected override Node Build()
    {
        mDungeons = Repeat(mCardCount, i => new DailyDungeonItem(this, OnClickCell).Named($"Temple{i + 1}"));
        mCards = new TempleCardTable(mDungeons).Named("TempleCards");
        var frame = Kit.FullPanel(mTitle, OnBackButton, mCards);
        // Floating in the same content with the same padding, the dialog covers the area that the
        // cards leave.
        frame.Content.Add(PrepareDialog.Floating().Padding(frame.Content.Padding));
        return frame;
    }
}
