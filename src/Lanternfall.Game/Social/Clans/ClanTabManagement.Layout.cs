/*
 * Builds the management page: the applications above, the conditions for joining below. Open fills
 * the condition picker from the clan record, and the save button sends what the picker then holds.
 * CoLoadApplicants hides the list, the count and the empty note before it reads, so Build must
 * have created the scroller by then.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

public sealed partial class ClanTabManagement
{
    private readonly Label mText_ApplyCount = Kit.Strong().OneLine().Named("ApplyCount");
    private readonly EmptyNote mText_Empty = Kit.EmptyNote(CLAN_APPLICATIONS_EMPTY);
    private readonly ClanConditionPicker mConditions = new(isCompact: true);
    private ClanTabManagementApplyScrollView mScrollView = null!;
    private TextButton mObj_Break = null!;

    protected override Node Build()
    {
        // The scroller gets a factory, not a row; each row hands itself to the handler, which
        // reads CurrentData at the click.
        mScrollView = new ClanTabManagementApplyScrollView(() =>
            new ClanTabManagementApplyListCell(OnClickAccept, OnClickReject)).Named("Applications");
        mScrollView.SetEndText(CLAN_APPLICATIONS_LIST_NOTE);
        // Open shows this button to the master only.
        mObj_Break = Kit.DangerButton(CLAN_BREAK, OnClickBreak, Icons.Trash).Compact().Named("Disband");
        return Column(Theme.Gap,
            Kit.Panel(Column(Theme.Gap,
                    Row(Theme.Gap, Kit.Icon(Icons.Mail, 32), Kit.Strong(CLAN_TAB_SEND_JOIN), mText_ApplyCount, Spacer(),
                            mObj_Break)
                        .Height(Theme.ControlHeight),
                    Kit.Well(mScrollView, mText_Empty).Padding(2).Grow()))
                .Padding(12)
                .Grow(),
            Kit.Panel(Kit.Section(CLAN_CONDITIONS,
                    Row(Theme.Padding,
                            mConditions,
                            Spacer(),
                            Kit.MainButton(CLAN_CONDITIONS_SAVE, OnClickApplyManagement, Icons.Check).Named("SaveConditions"))
                        .Align(Align.Center)))
                .Padding(12));
    }
}
