namespace Lanternfall.Game.Social;

/// <summary>
/// A clan's raid seasons, the last beside the current: each season's points, then the clan's rank in it. The server
/// ranks the current season only, so the last season's rank is read off the clan ranking's last-season points; a
/// season without points, or one that no ranking at hand tells, says in words that it has no rank.
/// </summary>
public sealed class ClanSeasonSummary : Node
{
    private const int LabelCount = 2;

    private readonly Label[] mText_BeforeSeason = Repeat(LabelCount, _ => Kit.Strong().OneLine());
    private readonly Label[] mText_CurrentSeason = Repeat(LabelCount, _ => Kit.Strong().Colored(Theme.Gold).OneLine());

    /// <param name="ranking">The clan ranking that the summary is read beside, if one is at hand.</param>
    public void Setup(ClanData clan, IReadOnlyList<ClanData>? ranking)
    {
        var lastSeasonRank = LastSeasonRank(clan, ranking ?? []);
        var lastRank = lastSeasonRank == 0
            ? StringTable.GetString(StringConstants.CLAN_RAID_LAST_SEASON_NO_RANK)
            : InterfaceUtility.FormatRank(lastSeasonRank);
        var rank = InterfaceUtility.FormatRank(clan.Rank, dashForNone: false);
        for (var index = 0; index < LabelCount; index++)
        {
            mText_BeforeSeason[index].Text =
                index == 0 ? InterfaceUtility.FormatPoints(clan.LastClanRaidTotalPoint) : lastRank;
            mText_CurrentSeason[index].Text =
                index == 0 ? InterfaceUtility.FormatPoints(clan.CurrentClanRaidTotalPoint) : rank;
        }
    }

    /// <summary>
    /// One more than the clans of the ranking that earned more last season; 0, no rank, for a clan that earned nothing
    /// then or that the ranking does not hold.
    /// </summary>
    public static int LastSeasonRank(ClanData clan, IReadOnlyList<ClanData> ranking) =>
        clan.LastClanRaidTotalPoint <= 0 || ranking.All(other => other.ID != clan.ID)
            ? 0
            : 1 + ranking.Count(other => other.LastClanRaidTotalPoint > clan.LastClanRaidTotalPoint);

    protected override Node Build() =>
        Row(Theme.Padding,
            Season(StringConstants.CLAN_RAID_LAST_SEASON, mText_BeforeSeason).Named("LastSeason"),
            Season(StringConstants.CLAN_RAID_THIS_SEASON, mText_CurrentSeason).Named("ThisSeason"));

    private static Node Season(int title, Label[] labels) =>
        Kit.Well(Column(2, Kit.Small(title).Colored(Theme.Quiet).OneLine(), Column(2, labels))).Padding((12, Theme.Gap)).Grow();
}
