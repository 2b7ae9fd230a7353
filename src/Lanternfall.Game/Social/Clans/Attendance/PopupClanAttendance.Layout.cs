using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

public sealed partial class PopupClanAttendance
{
    private const int TierCount = 3;

    /// <summary>Two members and a half, so that the list shows that it scrolls.</summary>
    private const float ListHeight = 2.5f * (ClanMemberRow.RowHeight + Theme.Gap);

    private readonly Label mText_MemberCount = Kit.Heading().Colored(Theme.Gold).OneLine();
    private readonly Label mText_NextRewardMemberCount = Kit.Small().Colored(Theme.Quiet).OneLine();
    private readonly ClanAttendanceRewardSlot[] mRewardSlot = [.. Enumerable.Range(0, TierCount).Select(_ => new ClanAttendanceRewardSlot())];
    private readonly ReuseScroller<ClanMemberData> mMemberScrollView =
        new(ListLayout.Rows(ClanMemberRow.RowHeight + Theme.Gap), () => new ClanAttendanceMemberListCell());

    /// <summary>
    /// The button closes the list's column, beside the tiers, so that the popup stays short enough for the toast of
    /// the mailed rewards to show below its frame.
    /// </summary>
    protected override Node Build() =>
        Kit.Popup(CLAN_ATTENDANCE, Close,
            Row(Theme.Padding,
                    Column(Theme.Gap,
                            Kit.Heading(CLAN_ATTENDANCE_TIERS).OneLine(),
                            Kit.Small(CLAN_ATTENDANCE_HINT),
                            Column(Theme.Gap, mRewardSlot))
                        .Width(440),
                    Column(Theme.Gap,
                            Row(Theme.Gap, Kit.Heading(CLAN_ATTENDANCE_TODAY).OneLine().Grow(), Kit.Icon(Icons.Friends, 32),
                                mText_MemberCount),
                            Kit.Well(mMemberScrollView.Named("Present")).Padding(4).MinSize(0, ListHeight).Grow(),
                            mText_NextRewardMemberCount,
                            Kit.Buttons(Kit.MainButton(CONFIRM, Close).Named("AttendanceOk")).Justify(Align.End))
                        .Grow())
                .Width(960));
}

/// <summary>A member who has checked in today.</summary>
public sealed class ClanAttendanceMemberListCell : ReuseCell<ClanMemberData>
{
    private readonly ClanMemberRow mRow = new();

    public override void UpdateContent(ClanMemberData item) => mRow.Setup(item);

    protected override Node Build() => Kit.Card(mRow).Padding((12, 4)).Margin(new(Bottom: Theme.Gap));
}
