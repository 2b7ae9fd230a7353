/*
 * Builds the table in which GameApi looks up the path of each request. The match is exact and
 * case-sensitive, and a path that is absent is answered with UnImplemented. Each entry wraps a
 * handler in a Route: Open runs it without a session, while InGame first checks the token and
 * sequence number, then loads the player, runs the handler and saves the player. Both public
 * Create methods end in the private one, which receives the two things that vary: the development
 * flag and the clock route.
 */
using static Lanternfall.Server.Handle;

namespace Lanternfall.Server;

/// <summary>Every path of the game API that has rules.</summary>
public static class Routes
{
    /// <summary>
    /// For a caller that has only the development flag. The clock route still needs options and a
    /// Life, so both are made here, with an empty argument and an empty list; the caller gets no
    /// reference to either and cannot observe what the clock route does with them. A caller that
    /// has its own options and Life needs the other overload.
    /// </summary>
    public static IReadOnlyDictionary<string, Route> Create(bool isDevelopment) =>
        Create(new ServerOptions("") { IsDevelopment = isDevelopment }, new Life([]));

    /// <summary>
    /// The clock route is bound to the options and the Life given here, so they should be the ones
    /// that the running server uses. The route is created and registered whatever IsDevelopment
    /// says, so how /dev/clock answers depends on what ClockRoute returns for these options.
    /// </summary>
    public static IReadOnlyDictionary<string, Route> Create(ServerOptions options, Life life) =>
        Create(options.IsDevelopment, DevelopmentTools.ClockRoute(options, life));

    /// <summary>
    /// InGame with a request type also parses the body for the handler; without one, the body is
    /// still read for the token and sequence number. A handler so wrapped may change the player
    /// freely, and a repeated call is not run twice: if /shop/buy arrives again with the sequence
    /// number just answered, the stored reply returns and nothing more is bought. Some request
    /// types serve several paths, as EquipRequest does for four, so changing one changes them all.
    /// The indexer syntax lets a later entry silently replace an earlier one with the same path.
    /// </summary>
    private static Dictionary<string, Route> Create(bool isDevelopment, Route clock) => new()
    {
        ["/lib/server_mode"] = Open(StatusHandlers.Server),
        ["/lib/arena_mode"] = Open(ArenaHandlers.Status),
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
        ["/character/use_exp_token"] = InGame<ExpTokenRequest>(GrowthHandlers.UseExpToken),
        ["/character/grade_up"] = InGame<GradeUpRequest>(GrowthHandlers.GradeUp),
        ["/character/skill_levelup"] = InGame<SkillUpRequest>(SkillHandlers.LevelUpSkill),
        ["/character/passive_levelup"] = InGame<SkillUpRequest>(SkillHandlers.LevelUpPassive),
        ["/friend/soulSet"] = InGame<SoulSetRequest>(RepresentativeHandlers.SetSouls),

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
        ["/friend/soulList"] = InGame(SupportSouls.List),

        ["/shop/buy"] = InGame<BuyRequest>(ShopHandlers.Buy),
        ["/item/use"] = InGame<UseRequest>(ItemHandlers.Use),
        ["/item/equip"] = InGame<EquipRequest>(EquipHandlers.Equip),
        ["/item/unequip"] = InGame<EquipRequest>(EquipHandlers.Unequip),
        ["/item/equip_rune"] = InGame<EquipRequest>(EquipHandlers.EquipRune),
        ["/item/unequip_rune"] = InGame<EquipRequest>(EquipHandlers.UnequipRune),

        ["/user/new_mail"] = InGame(MailboxHandlers.HasNew),
        ["/user/load_mail"] = InGame(MailboxHandlers.Load),
        ["/user/mail_log"] = InGame(MailboxHandlers.Log),
        ["/mail/recv"] = InGame<MailRequest>(ReceiveHandlers.Receive),
        ["/mail/all_recv"] = InGame(ReceiveHandlers.ReceiveAll),
        ["/mail/select_recv"] = InGame<ChoiceRequest>(ReceiveHandlers.ReceiveChoice),

        ["/arena/check_arena_reward"] = InGame<SeasonCheckRequest>(ArenaSeason.Check),
        ["/arena/arena_reward"] = InGame(ArenaSeason.Claim),
        ["/arena/local/opponents"] = InGame(ArenaHandlers.LocalList),
        ["/arena/world/opponents"] = InGame<WorldListRequest>(ArenaHandlers.WorldList),
        ["/arena/friend/opponents"] = InGame(ArenaHandlers.FriendList),
        ["/arena/local/refresh_opponents"] = InGame(ArenaHandlers.LocalRefresh),
        ["/arena/world/refresh_opponents"] = InGame<WorldListRequest>(ArenaHandlers.WorldRefresh),
        ["/arena/friend/refresh_opponents"] = InGame(ArenaHandlers.FriendRefresh),
        ["/arena/local_start"] = InGame<LocalStartRequest>(ArenaHandlers.LocalStart),
        ["/arena/world_start"] = InGame<WorldStartRequest>(ArenaHandlers.WorldStart),
        ["/arena/local_result"] = InGame<DuelReportRequest>(ArenaHandlers.Report),
        ["/arena/local_end"] = InGame<DuelEndRequest>(ArenaHandlers.LocalEnd),
        ["/arena/world_end"] = InGame<DuelEndRequest>(ArenaHandlers.WorldEnd),
        ["/arena/load_records"] = InGame<RecordsRequest>(ArenaBoards.Records),
        ["/arena/load_rank"] = InGame<RankRequest>(ArenaBoards.Ranking),

        ["/dispatch/dispatchList"] = InGame(DispatchHandlers.List),
        ["/dispatch/start"] = InGame<DispatchStartRequest>(DispatchHandlers.Start),
        ["/dispatch/end"] = InGame<DispatchEndRequest>(DispatchHandlers.End),
        ["/dispatch/cancel"] = InGame<DispatchIdRequest>(DispatchHandlers.Cancel),
        ["/dispatch/upgrade"] = InGame<DispatchUpgradeRequest>(DispatchHandlers.Upgrade),

        ["/quest/get"] = InGame<QuestRequest>(GoalHandlers.ClaimQuest),
        ["/achievement/get"] = InGame<AchievementRequest>(GoalHandlers.ClaimAchievement),

        ["/user/connectStayReward"] = InGame<StayRewardRequest>(StayRewards.Claim),
        ["/event/event_info"] = InGame<EventInfoRequest>(EventHandlers.Info),
        ["/event/event_info_reward"] = InGame<EventRewardRequest>(EventHandlers.Claim),

        ["/rating/showList"] = InGame<RatingListRequest>(RatingHandlers.ShowList),
        ["/rating/comment"] = InGame<RatingCommentRequest>(RatingHandlers.Comment),
        ["/rating/recommend"] = InGame<RatingVoteRequest>(RatingHandlers.Recommend),

        ["/friend/load"] = InGame(FriendHandlers.Load),
        ["/friend/listAwait"] = InGame(FriendHandlers.ListReceived),
        ["/friend/listRequest"] = InGame(FriendHandlers.ListSent),
        ["/friend/recommendList"] = InGame(FriendHandlers.ListRecommended),
        ["/friend/refreshRecommendList"] = InGame(FriendHandlers.RefreshRecommended),
        ["/friend/request"] = InGame<TargetRequest>(FriendHandlers.Request),
        ["/friend/cancelRequest"] = InGame<TargetRequest>(FriendHandlers.Cancel),
        ["/friend/accept"] = InGame<FriendRequest>(FriendHandlers.Accept),
        ["/friend/reject"] = InGame<FriendRequest>(FriendHandlers.Reject),
        ["/friend/delete"] = InGame<FriendRequest>(FriendHandlers.Delete),
        ["/friend/send_point"] = InGame<TargetRequest>(FriendHandlers.SendPoints),
        ["/friend/search"] = InGame<SearchRequest>(FriendHandlers.Search),
        ["/friend/all_send_point"] = InGame(FriendHandlers.SendPointsToAll),
        ["/friend/all_accept"] = InGame(FriendHandlers.AcceptAll),
        ["/friend/all_reject"] = InGame(FriendHandlers.RejectAll),
        ["/friend/all_cancelRequest"] = InGame(FriendHandlers.CancelAll),
        ["/friend/all_request"] = InGame(FriendHandlers.RequestAll),

        ["/clan/refreshInfo"] = InGame(ClanHandlers.Refresh),
        ["/clan/checkName"] = InGame<ClanNameRequest>(ClanHandlers.CheckName),
        ["/clan/create"] = InGame<CreateClanRequest>(ClanHandlers.Create),
        ["/clan/load_recommend"] = InGame(ClanHandlers.Recommend),
        ["/clan/search"] = InGame<SearchClanRequest>(ClanHandlers.Search),
        ["/clan/join"] = InGame<ClanIdRequest>(ClanHandlers.Join),
        ["/clan/listRequest"] = InGame(ClanHandlers.Applied),
        ["/clan/cancelApply"] = InGame<ClanIdRequest>(ClanHandlers.CancelApplication),
        ["/clan/quit"] = InGame(ClanHandlers.Leave),
        ["/clan/memberInfoList"] = InGame<ClanIdRequest>(ClanHandlers.Members),
        ["/clan/applyList"] = InGame(ClanHandlers.Applications),
        ["/clan/acceptJoin"] = InGame<ClanApplyRequest>(ClanHandlers.Accept),
        ["/clan/rejectJoin"] = InGame<ClanApplyRequest>(ClanHandlers.Reject),
        ["/clan/setGrade"] = InGame<ClanGradeRequest>(ClanHandlers.SetGrade),
        ["/clan/ejection"] = InGame<ClanMemberRequest>(ClanHandlers.Expel),
        ["/clan/changeEmblem"] = InGame<ClanEmblemRequest>(ClanHandlers.ChangeEmblem),
        ["/clan/setClanInfo"] = InGame<ClanConditionsRequest>(ClanHandlers.SetConditions),
        ["/clan/dismiss"] = InGame(ClanHandlers.Dismiss),
        ["/clan/introduceWrite"] = InGame<ClanTextRequest>(ClanHandlers.WriteIntroduction),
        ["/clan/noticeWrite"] = InGame<ClanTextRequest>(ClanHandlers.WriteNotice),
        ["/clan/boardList"] = InGame(ClanHandlers.Board),
        ["/clan/boardWrite"] = InGame<ClanTextRequest>(ClanHandlers.Post),
        ["/clan/attend"] = InGame(ClanHandlers.Attend),
        ["/clan/attendReward"] = InGame(ClanHandlers.ClaimAttendance),
        ["/clan/clanRaidList"] = InGame(ClanRaids.List),
        ["/clan/clan_raid_start"] = InGame<ClanRaidStartRequest>(ClanRaids.Start),
        ["/clan/clan_raid_end"] = InGame<RaidEndRequest>(ClanRaids.End),
        ["/clan/clanRaidIdRank"] = InGame<ClanRaidRankRequest>(ClanRaids.MemberRanking),
        ["/clan/clanRaidRank"] = InGame(ClanRaids.ClanRanking),
        ["/clan/war/warJoin"] = InGame<WarJoinRequest>(ClanHandlers.SetWarMode),
        ["/clan/war/warInfo"] = InGame(ClanWars.Info),
        ["/clan/war/warMatch"] = InGame<WarMatchRequest>(ClanWars.Match),
        ["/clan/war/warStart"] = InGame(ClanWars.Start),
        ["/clan/war/warEnd"] = InGame<WarEndRequest>(ClanWars.End),
    };
}
