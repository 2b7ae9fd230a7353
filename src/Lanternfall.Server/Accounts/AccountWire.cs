/*
 * Builds the account state that the client receives, as a list of separate objects. Load gathers
 * all of it, partly from wire methods on the player and partly from the private builders here,
 * whose anonymous objects give their member names to the fields of the reply. What a new day
 * changes comes from DailyParts, which DailyRefresh also sends without the rest, so a field added
 * there reaches both replies.
 */
namespace Lanternfall.Server;

/// <summary>The whole account, as the client mirrors it.</summary>
public static class AccountWire
{
    public static Reply Load(Player player)
    {
        // Has to come before the list is built, because DailyParts reads the arena's tickets and
        // standing as the list is made, and would otherwise send them as they were before the
        // season closed.
        ArenaSeason.CloseIfDue(player.World, player);
        return new(
        [
            player.LevelWire(),
            player.MoneyWire(),
            Profile(player),
            Points(player),
            Belongings(player),
            player.DispatchLevelsWire(),
            .. DailyParts(player),
        ]);
    }

    /// <summary>What a new day changes.</summary>
    public static object[] DailyParts(Player player) =>
    [
        player.Purchases.ToWire(Tables.Stores.Values, player.Calendar),
        new
        {
            initAt = player.Calendar.NextDay,
            initWeek = ArenaSeason.EndOf(player.Now),
            attendCount = player.Calendar.AttendanceDay,
            dayCount = player.Calendar.FirstWeekDay,
            connectStayReward = player.Calendar.StayRewardsClaimed,
            battlePoint = player.BattlePointWire(),
            arenaPoint = player.ArenaTicketWire(),
            friendPoint = player.FriendPointWire(),
            arenaInfos = player.ArenaWire(),
            chapters = player.Campaign.StagesWire(player.Campaign.Stages.Keys),
            dispatchGemCount = player.Dispatches.ImmediateLeft,
            dayDungeon = player.TemplesWire(),
            dayDungeonAttr = player.Temples.ChosenAttribute,
            instanceStoreResetCount = player.Purchases.Instance.ResetsLeft,
        },
        player.Tower.CountersWire(),
    ];

    /// <summary>
    /// Quests and achievements are asked for by the keys of everything published, so a load carries
    /// the full set rather than only what has changed.
    /// </summary>
    private static object Profile(Player player) => new
    {
        id = player.Id,
        name = player.Name,
        changeNameCount = player.NameChanges,
        readStory = player.HasReadStory ? 1 : 0,
        attendAt = player.SignedInAt,
        teamPos = 1,
        worldId = (int)player.Arena.WorldNation,
        maxFloor = player.Tower.MaxFloor,
        tower_sweep_use_gem = player.Tower.NextSweepGems,
        raidLevel = player.Raiding.Level,
        lastPlayedStage = player.Campaign.LastPlayedStage,
        allStageRewards = player.Campaign.ChapterRewards,
        quests = player.QuestsWire(player.Goals.Quests.Published.Keys),
        achievements = player.AchievementsWire(player.Goals.Achievements.Published.Keys),
        bonus = player.BoosterWire(),
    };

    /// <summary>
    /// Balances come from Wallet.Of, but the raid totals from Wallet.Earned, where a currency
    /// without an entry gives 0. Outside a clan, clanInfo is ClanWire.None, so the field is filled
    /// either way.
    /// </summary>
    private static object Points(Player player) => new
    {
        mileage = player.Wallet.Of(SystemItemType.MILEAGE),
        raidTicket = player.RaidTicketWire(),
        clanRaidTicket = player.ClanRaidTicketWire(),
        friendRaidPoint = player.Wallet.Of(SystemItemType.FRIENDRAIDPOINT),
        friendRaidTotalPoint = player.Wallet.Earned.GetValueOrDefault(SystemItemType.FRIENDRAIDPOINT),
        clanRaidPoint = player.Wallet.Of(SystemItemType.CLANRAIDPOINT),
        clanRaidTotalPoint = player.Wallet.Earned.GetValueOrDefault(SystemItemType.CLANRAIDPOINT),
        clanWarPoint = player.Clanship.WarPoints,
        clanWarTotalPoint = player.Clanship.TotalWarPoints,
        clanInfo = ClanRules.InClan(player) is { } clan ? ClanWire.Of(player.World, clan, player.Id) : ClanWire.None,
        friendRaidMyRank = player.World.Raids.RankOf(player.Id),
    };

    /// <summary>
    /// Characters run over every row of the soul table, not just the souls obtained. Party numbers
    /// start at 1: a TeamCount of 3 would give DEFAULT_PARTY1 to DEFAULT_PARTY3, whereas
    /// Teams.Slots is indexed from 0.
    /// </summary>
    private static object Belongings(Player player) => new
    {
        characters = player.SoulsWire(Tables.Souls.Values.Select(player.Souls.RecordOf)),
        cardPieces = player.Souls.Pieces,
        soulInfos = player.Teams.RepresentativesWire(),
        party = Enumerable.Range(1, Lineups.TeamCount)
            .ToDictionary(number => $"DEFAULT_PARTY{number}", player.Teams.SlotsWire),
        items = player.Inventory.Items.ToDictionary(entry => entry.Key, entry => entry.Value.ToWire()),
        inventoryExpansionCount = player.Inventory.Expansions,
    };
}
