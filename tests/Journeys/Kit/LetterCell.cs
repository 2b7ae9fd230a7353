using Lanternfall.Game.UI;
using static Lanternfall.Engine.UI.Compose;

namespace Lanternfall.Journeys;

/// <summary>A typical row of a long list: a card with an icon, two texts and a button.</summary>
public sealed class LetterCell : ReuseCell<int>
{
    private CardButton mCard = null!;
    private Label mTitle = null!;

    public override void UpdateContent(int item) => mTitle.Text = $"Letter {item:00000}";

    public override void OnSelectionUpdate(bool selected) => mCard.IsSelected = selected;

    protected override Node Build() =>
        mCard = Kit.CardButton(InvokeCellClick,
            Row(Theme.Padding,
                Kit.Icon(Icons.Mail, 56),
                Column(0, mTitle = Kit.Strong(), Kit.Small("From the keeper of Wickmeadow"))
                    .Justify(Align.Center).Grow(),
                Kit.GoodButton("Collect", InvokeCellClick).Compact()));
}
