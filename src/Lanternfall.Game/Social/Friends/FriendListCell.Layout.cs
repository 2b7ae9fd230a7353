/*
 * Lays out one row of the friends screen's lists and holds the nodes that UpdateContent later
 * fills with a player's data. Build makes a button group for each kind of list and stacks them in
 * one place; UpdateContent then activates the group whose index equals the player's Type, so a
 * reused cell can change lists without being built again. The button handlers pass the cell
 * itself, so they act on the player it is bound to at the press.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

public sealed partial class FriendListCell
{
    /// <summary>
    /// FriendScrollView lays out its rows with this same height, so content that grows taller needs
    /// a larger value here.
    /// </summary>
    public const float RowHeight = 112;

    private const float ActionWidth = 300;
    private const float TierWidth = 150;

    private readonly LeaderSoulSlot mLeaderSoul = new(88);
    private readonly Label mText_UserName = Kit.Strong().OneLine();
    private readonly Image mImage_NationId = Kit.Icon(size: 28);
    private readonly Label mText_ClanName = Kit.Small().OneLine();
    private readonly Label mText_LastPlay = Kit.Small().OneLine();
    private readonly Image mImage_GradeIcon = Kit.Icon(size: 48);
    private readonly Label mText_GradeLevel = Kit.Outlined().OneLine();
    private readonly Label mText_GradeName = Kit.Small().Centered().OneLine();
    private readonly Image mObj_Selected = Kit.SelectionMark();
    /// <summary>
    /// Null until Build has run, and UpdateContent sets its state through OnOffButtonInteractable,
    /// so a cell must be built before it is given data.
    /// </summary>
    private TextButton mButton_Send = null!;
    private Node[] mObj_BtnType = [];

    protected override Node Build()
    {
        // The order must follow the numbers of FriendsType, which UpdateContent compares with the
        // index. With two groups swapped, a received request would offer the buttons of another
        // list.
        mObj_BtnType =
        [
            Group(
                mButton_Send = Kit.GoodButton(FRIEND_SEND_POINT, () => actions.SendPoint(this), Icons.Heart).Compact(),
                Kit.IconButton(Icons.Trash, () => actions.Delete(this), Theme.ControlHeight).Named("Delete")),
            Group(
                Kit.DangerButton(FRIEND_REJECT, () => actions.Reject(this)).Compact(),
                Kit.GoodButton(FRIEND_ACCEPT, () => actions.Accept(this)).Compact()),
            Group(Kit.Button(FRIEND_CANCEL, () => actions.Cancel(this)).Compact()),
            Group(Kit.GoodButton(FRIEND_REQUEST, () => actions.Request(this), Icons.Friends).Compact()),
        ];
        return Kit.Card(
                mObj_Selected,
                Row(Theme.Padding,
                    mLeaderSoul,
                    Column(gap: 2,
                            mText_UserName,
                            Row(Theme.Gap, mImage_NationId, mText_ClanName.Grow()),
                            Row(Theme.Gap, Kit.Icon(Icons.Clock, 24), mText_LastPlay.Grow()))
                        .Justify(Align.Center)
                        .Grow(),
                    Column(gap: 0,
                            Stack(mImage_GradeIcon, mText_GradeLevel.At(Anchor.BottomRight)).Size(48).At(Anchor.Center),
                            mText_GradeName)
                        .Justify(Align.Center)
                        .Width(TierWidth),
                    Stack(mObj_BtnType).Width(ActionWidth)))
            .Padding((12, Theme.Gap));
    }

    private static Node Group(params ReadOnlySpan<Node?> buttons) =>
        Row(Theme.Gap, buttons).Justify(Align.End).At(Anchor.Right);
}
