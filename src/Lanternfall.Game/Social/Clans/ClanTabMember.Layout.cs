/*
 * Lays out the member tab: a heading with the count above the list, whose rows call back into the
 * class's click handlers. Build creates the scroller that CoLoadMembers hides and fills, so it
 * must run before Open.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

public sealed partial class ClanTabMember
{
    private readonly Label mText_MemberCount = Kit.Strong().OneLine().Named("MemberCount");
    private ClanMemberScrollView mScrollView = null!;

    protected override Node Build()
    {
        // One set serves all rows, since each passes itself along.
        var actions = new ClanTabMemberListCell.Actions(
            OnClickFire, OnClickMandateSubMaster, OnClickMandateMaster, OnClickDegrade);
        mScrollView = new ClanMemberScrollView(() => new ClanTabMemberListCell(actions)).Named("Members");
        mScrollView.SetEndText(CLAN_MEMBERS_LIST_NOTE);
        return Kit.Panel(Column(Theme.Gap,
                Row(Theme.Gap, Kit.Icon(Icons.Friends, 32), Kit.Strong(CLAN_MEMBERS), mText_MemberCount, Spacer())
                    .Height(Theme.ControlHeight),
                Kit.Well(mScrollView).Padding(2).Grow()))
            .Padding(12);
    }
}
