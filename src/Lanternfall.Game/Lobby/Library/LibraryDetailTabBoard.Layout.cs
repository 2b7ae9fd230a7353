/*
 * Builds the ratings page of a soul's detail: the average with the order tabs, the list of
 * comments, the vote buttons, and the line for writing a rating. Build makes the list and the text
 * box first, then keeps the nodes that the other half of the class switches and fills. Presses and
 * edits go back to that half through the handlers passed here.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Lobby;

public sealed partial class LibraryDetailTabBoard
{
    private const int Stars = 5;
    /// <summary>
    /// Goes out as the type of the vote; OnClickRecommend's coroutine takes a type other than
    /// UpVote as a vote against when it picks the toast.
    /// </summary>
    private const int DownVote = 2;
    private const int LongestComment = 100;
    private const float ReasonHeight = 20;

    /// <summary>
    /// Filled from the left by SetupStars: an average of 3.4 gives the fourth star 3.4 - 3 = 0.4.
    /// </summary>
    private readonly Image[] mProgress_Stars =
        [.. Enumerable.Range(0, Stars).Select(_ => new Image(Icons.Star) { FillOrigin = FillOrigin.Left })];
    /// <summary>
    /// The rating being written; pressing the star at index 2 lights three and sets the count to 3.
    /// </summary>
    private readonly Image[] mObj_Star = [.. Enumerable.Range(0, Stars).Select(_ => Kit.Icon(Icons.EmptyStar, 36))];
    private readonly EmptyNote mText_Empty = Kit.EmptyNote(LIBRARY_BOARD_EMPTY);
    private readonly Label mVoteHint = Kit.Small(LIBRARY_VOTE_HINT).Named("VoteHint");
    private readonly Label mPostReason = Kit.Reason().Aligned(TextAlignment.Right).Named("PostReason");
    private LibraryAssessmentScrollView mScrollView = null!;
    private TabGroup mTabGroup_Order = null!;
    private TextField mInputField_Assessment = null!;
    private TextButton mButton_Apply = null!;
    private TextButton mButton_Up = null!;
    private TextButton mButton_Down = null!;

    protected override Node Build()
    {
        // Made here because a field initializer cannot refer to the instance method OnClickCell.
        mScrollView = new(OnClickCell);
        var box = Kit.TextBox(LIBRARY_BOARD_HINT, LongestComment);
        mInputField_Assessment = box.Field.Named("Comment");
        mInputField_Assessment.EndEdit += EndEmitInputAssessment;
        // Changed is heard as well as EndEdit, so that the post button and its reason follow the
        // words while they are typed.
        mInputField_Assessment.Changed += EndEmitInputAssessment;
        return Column(Theme.Gap,
            Row(12,
                    Kit.Small(LIBRARY_AVERAGE),
                    Row(2, [.. mProgress_Stars.Select(AverageStar)]).Named("Average"),
                    mTabGroup_Order = Kit.Tabs(OnValueChangedListType,
                        LIBRARY_ORDER_RECOMMENDED, LIBRARY_ORDER_NEWEST, LIBRARY_ORDER_STARS).Grow())
                .Align(Align.Center),
            Kit.Well(mScrollView.Named("Ratings"), mText_Empty).Padding(2).Grow(),
            Row(Theme.Gap,
                mVoteHint.Grow(),
                mButton_Down = Kit.DangerButton(LIBRARY_VOTE_DOWN, () => OnClickRecommend(DownVote), Icons.Down)
                    .Compact()
                    .Named("Disagree"),
                mButton_Up = Kit.GoodButton(LIBRARY_VOTE_UP, () => OnClickRecommend(AssessmentRecommendRequest.UpVote),
                    Icons.Up).Compact().Named("Agree")),
            Row(Theme.Gap,
                    Row(2, [.. mObj_Star.Select((star, index) =>
                        Kit.Pressable(() => OnClickStar(index), star).Named($"Star{index + 1}"))]),
                    box.Grow(),
                    mButton_Apply = Kit.MainButton(LIBRARY_BOARD_POST, OnClickApply, Icons.Send).Named("Post"))
                .Align(Align.Center),
            // The line keeps its room while the post waits for nothing, so that the list does not move as one types.
            Stack(mPostReason.At(Anchor.Across)).MinSize(0, ReasonHeight));
    }

    /// <summary>
    /// The filled star lies over an empty one of equal size, which shows through where the fill
    /// stops.
    /// </summary>
    private static Node AverageStar(Image filled) =>
        Stack(Kit.Icon(Icons.EmptyStar, 32), filled.Size(32)).Size(32);
}
