using static Lanternfall.Server.Handle;

namespace Lanternfall.Server;

/// <summary>Every path of the game API that has rules.</summary>
public static class Routes
{
    public static IReadOnlyDictionary<string, Route> Create(bool isDevelopment) =>
        Create(new ServerOptions("") { IsDevelopment = isDevelopment }, new Life([]));

    public static IReadOnlyDictionary<string, Route> Create(ServerOptions options, Life life) =>
        Create(options.IsDevelopment, DevelopmentTools.ClockRoute(options, life));

    private static Dictionary<string, Route> Create(bool isDevelopment, Route clock) => new()
    {
        ["/lib/server_mode"] = Open(StatusHandlers.Server),
        ["/lib/arena_mode"] = Open(StatusHandlers.Arena),
        ["/lib/clan_raid_mode"] = Open(StatusHandlers.ClanRaid),
        ["/lib/check_version"] = Open<VersionRequest>(StatusHandlers.CheckVersion),

        ["/user/checkAccount"] = Open<LoginRequest>(LoginHandlers.CheckAccount),
        ["/user/login"] = Open<LoginRequest>(LoginHandlers.Login),
        ["/user/changeAccount"] = Open<LoginRequest>(LoginHandlers.ChangeAccount),
        ["/user/load"] = InGame(AccountWire.Load),
        ["/user/initUser"] = InGame(DailyRefresh.Refresh),
        ["/user/updateReadStory"] = InGame(ProfileHandlers.MarkStoryRead),
        ["/user/updatePushMode"] = InGame<PushRequest>(ProfileHandlers.SetPushMode),
        ["/user/changeName"] = InGame<NameRequest>(ProfileHandlers.ChangeName),
        ["/user/sendNoticeChat"] = InGame(Announcements.Release),
        ["/coupon/get_reward"] = InGame<CouponRequest>(Coupons.Redeem),

        ["/character/new_set_party"] = InGame<SetTeamsRequest>(TeamHandlers.SetTeams),

        // It carries no token, so anyone could read anyone's souls with it.
        ["/user/teamInfo"] = isDevelopment
            ? Open<TeamInfoRequest>(TeamHandlers.TeamInfo)
            : Open(() => throw new Refusal(GameError.PermissionDenied)),
        ["/dev/clock"] = clock,

        ["/adventure/start"] = InGame<StartRequest>(StageHandlers.Start),
        ["/adventure/end"] = InGame<EndRequest>(StageHandlers.End),
        ["/adventure/sweep"] = InGame<SweepRequest>(SweepHandlers.Sweep),
        ["/adventure/day_start"] = InGame<TempleStartRequest>(TempleHandlers.StartClass),
        ["/adventure/day_attr_start"] = InGame<TempleStartRequest>(TempleHandlers.StartAttribute),
        ["/adventure/day_end"] = InGame<TempleEndRequest>(TempleHandlers.End),
        ["/adventure/day_attr_end"] = InGame<TempleEndRequest>(TempleHandlers.End),
        ["/adventure/tower_start"] = InGame<TowerStartRequest>(TowerHandlers.Start),
        ["/adventure/tower_end"] = InGame<TowerEndRequest>(TowerHandlers.End),
        ["/adventure/tower_sweep"] = InGame<TowerSweepRequest>(TowerHandlers.Sweep),
        ["/adventure/tower_ranker"] = InGame(TowerHandlers.Friends),
        ["/adventure/raidList"] = InGame(RaidHandlers.List),
        ["/adventure/raidPointInfo"] = InGame(RaidHandlers.PointInfo),
        ["/adventure/raid_start"] = InGame<RaidStartRequest>(RaidHandlers.Start),
        ["/adventure/raid_end"] = InGame<RaidEndRequest>(RaidHandlers.End),
        ["/adventure/friendRaidRank"] = InGame(RaidHandlers.SeasonRanking),
        ["/adventure/raidIdRank"] = InGame<RaidRankRequest>(RaidHandlers.RaidRanking),
        ["/adventure/raidUserInfo"] = InGame<RaidUserRequest>(RaidHandlers.UserInfo),
        ["/user/allStageRewards"] = InGame<ChapterRequest>(ChapterHandlers.Claim),
        ["/friend/load"] = InGame(SupportSouls.ListFriends),
        ["/friend/soulList"] = InGame(SupportSouls.List),

        ["/shop/buy"] = InGame<BuyRequest>(ShopHandlers.Buy),
        ["/item/use"] = InGame<UseRequest>(ItemHandlers.Use),

        ["/user/new_mail"] = InGame(MailboxHandlers.HasNew),
        ["/user/load_mail"] = InGame(MailboxHandlers.Load),
        ["/user/mail_log"] = InGame(MailboxHandlers.Log),
        ["/mail/recv"] = InGame<MailRequest>(ReceiveHandlers.Receive),
        ["/mail/all_recv"] = InGame(ReceiveHandlers.ReceiveAll),
        ["/mail/select_recv"] = InGame<ChoiceRequest>(ReceiveHandlers.ReceiveChoice),

        ["/quest/get"] = InGame<QuestRequest>(GoalHandlers.ClaimQuest),
        ["/achievement/get"] = InGame<AchievementRequest>(GoalHandlers.ClaimAchievement),
    };
}
