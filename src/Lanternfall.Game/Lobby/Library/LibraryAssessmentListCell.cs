/*
 * Draws one row of a soul's comment board: the text, the counts of votes for and against, and a
 * mark while the row is chosen. The labels are made once as fields and Build lays them out, so
 * UpdateContent changes only their text when the row is given other data. A press on the card goes
 * through InvokeCellClick.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Lobby;

/// <summary>One comment, with how many agreed and disagreed; its own stars are not drawn.</summary>
public sealed class LibraryAssessmentListCell : ReuseCell<AssessmentBoardData>
{
    public const float RowHeight = 72;

    private readonly Label mText_Comment = Kit.Body().Colored(Theme.Text);
    private readonly Label mText_Good = Kit.Strong().OneLine();
    private readonly Label mText_Bad = Kit.Strong().OneLine();
    private readonly Image mObj_Selected = Kit.SelectionMark();

    public AssessmentBoardData? CurrentData { get; private set; }

    public override void UpdateContent(AssessmentBoardData data)
    {
        CurrentData = data;
        mText_Comment.Text = data.Comment;
        mText_Good.Text = InterfaceUtility.FormatCurrency(data.UpCount);
        mText_Bad.Text = InterfaceUtility.FormatCurrency(data.DownCount);
    }

    public override void OnSelectionUpdate(bool selected)
    {
        base.OnSelectionUpdate(selected);
        // The board decides this by comparing the row's data with the comment last chosen, so the
        // mark follows the comment.
        mObj_Selected.Active = selected;
    }

    protected override Node Build() =>
        new CardButton(InvokeCellClick,
            Kit.Card(
                    mObj_Selected,
                    Row(12,
                        mText_Comment.Grow(),
                        Row(4, Kit.Icon(Icons.Up, 24), mText_Good).Align(Align.Center),
                        Row(4, Kit.Icon(Icons.Down, 24), mText_Bad).Align(Align.Center)))
                .Padding((Theme.Padding, Theme.Gap)));
}
