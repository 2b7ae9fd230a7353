namespace Lanternfall.Game.Social;

/// <summary>
/// A clan's raid seasons, the last beside the current: the season's points, then the clan's rank, which is the current
/// one in both columns since the server keeps no rank of the last season.
/// </summary>
public sealed class ClanSeasonSummary : Node
{
    private const int LabelCount = 2;

    private readonly Label[] mText_BeforeSeason = Repeat(LabelCount, _ => Kit.Strong().OneLine());
    private readonly Label[] mText_CurrentSeason = Repeat(LabelCount, _ => Kit.Strong().Colored(Theme.Gold).OneLine());

    public void Setup(ClanData clan)
    {
        for (var index = 0; index < LabelCount; index++)
        {
            var rank = InterfaceUtility.FormatRank(clan.Rank, dashForNone: false);
            mText_BeforeSeason[index].Text =
                index == 0 ? InterfaceUtility.FormatPoints(clan.LastClanRaidTotalPoint) : rank;
            mText_CurrentSeason[index].Text =
                index == 0 ? InterfaceUtility.FormatPoints(clan.CurrentClanRaidTotalPoint) : rank;
        }
    }

    protected override Node Build() =>
        Row(Theme.Padding,
            Season(StringConstants.CLAN_RAID_LAST_SEASON, mText_BeforeSeason),
            Season(StringConstants.CLAN_RAID_THIS_SEASON, mText_CurrentSeason));

    private static Node Season(int title, Label[] labels) =>
        Kit.Well(Column(2, Kit.Small(title).Colored(Theme.Quiet).OneLine(), Column(2, labels))).Padding((12, Theme.Gap)).Grow();
}
