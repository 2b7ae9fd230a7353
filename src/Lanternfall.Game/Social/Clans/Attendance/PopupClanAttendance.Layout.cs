using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

public sealed partial class PopupClanAttendance
{
    private const int TierCount = 3;

    private readonly Label mText_MemberCount = Kit.Heading().Colored(Theme.Gold).OneLine();
    private readonly Label mText_NextRewardMemberCount = Kit.Small().Colored(Theme.Quiet).OneLine();
    private readonly ClanAttendanceRewardSlot[] mRewardSlot = [.. Enumerable.Range(0, TierCount).Select(_ => new ClanAttendanceRewardSlot())];
    private readonly ReuseScroller<ClanMemberData> mMemberScrollView =
        new(ListLayout.Rows(ClanMemberRow.RowHeight + Theme.Gap), () => new ClanAttendanceMemberListCell());

    protected override Node Build() =>
        Kit.Popup(CLAN_ATTENDANCE, Close,
            Column(Theme.Padding,
                    Row(Theme.Padding,
                        Column(Theme.Gap,
                                Kit.Heading(CLAN_ATTENDANCE_TIERS).OneLine(),
                                Kit.Small(CLAN_ATTENDANCE_HINT),
                                Column(Theme.Gap, mRewardSlot))
                            .Width(440),
                        Column(Theme.Gap,
                                Row(Theme.Gap, Kit.Heading(CLAN_ATTENDANCE_TODAY).OneLine().Grow(), Kit.Icon(Icons.Friends, 32),
                                    mText_MemberCount),
                                Kit.Well(mMemberScrollView.Named("Present")).Padding(4).Height(300),
                                mText_NextRewardMemberCount)
                            .Grow()),
                    Kit.Buttons(Kit.MainButton(CONFIRM, Close).Named("AttendanceOk")))
                .Width(960));
}

/// <summary>A member who has checked in today.</summary>
public sealed class ClanAttendanceMemberListCell : ReuseCell<ClanMemberData>
{
    private readonly ClanMemberRow mRow = new();

    public override void UpdateContent(ClanMemberData item) => mRow.Setup(item);

    protected override Node Build() => Kit.Card(mRow).Padding((12, 4)).Margin(new(Bottom: Theme.Gap));
}
