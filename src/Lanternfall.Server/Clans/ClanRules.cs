/*
 * Checks and carries out clan membership, management, board and attendance actions on the clans
 * held in world.Clans. Membership is recorded twice, in clan.Members and in the player's placement
 * that Clans.Of reads, and Enter and Remove change both together. Most actions find the clan
 * through InClan or Managed, test their conditions, change the Clan object and end in Touch, which
 * stamps and saves it. Attendance runs from Attend to ClaimAttendance, with GiveTiers mailing the
 * rewards and TiersGiven recording how far each member has been paid. Tell and TellClan queue chat
 * commands on world.Notices.
 */
namespace Lanternfall.Server;

/// <summary>
/// The rules of clan membership and management, for real players' requests and simulated players' habits alike.
/// Each refuses with a named error and changes nothing then. Nobody acts on the master but the master.
/// </summary>
public static class ClanRules
{
    /// <summary>A name's length in units, where characters from U+0800 upwards count two.</summary>
    public const int ShortestName = 4;
    /// <summary>
    /// Both limits are inclusive. Eight characters from U+0800 upwards make 16 units and pass, nine
    /// make 18 and are refused; two of them already reach the shortest length of 4.
    /// </summary>
    public const int LongestName = 16;
    /// <summary>
    /// Counted in UTF-16 chars, not in the units used for names: 200 pass and 201 are refused.
    /// </summary>
    public const int LongestText = 200;
    /// <summary>
    /// Emblem ids run from 0 to EmblemCount - 1, so 0 to 9.
    /// </summary>
    public const int EmblemCount = 10;
    /// <summary>
    /// Limits waiting applications only: with four waiting a fifth is taken, with five waiting the
    /// next is refused. Clans that admit at once are not held to it.
    /// </summary>
    public const int MostApplications = 5;

    public static Clan Found(Player player, string name, string introduction, int emblemId,
        ClanConditionJoinWay joinWay, ClanConditionArenaTier arenaTier)
    {
        CheckUnlocked(player);
        Refuse.If(InClan(player) is not null, GameError.AlreadyHasClan);
        CheckName(player.World, name);
        CheckConditions(emblemId, joinWay, arenaTier);
        CheckText(introduction);
        // The price is taken after the checks above, so a founding they refuse costs nothing, and
        // before the clan is created, so a refused payment leaves no clan behind.
        player.Wallet.Spend(SystemItemType.GOLD, Settings.ClanCreateGold);
        // Continue with the clan that Create returns, because Enter places the founder by its id.
        var clan = player.World.Clans.Create(new Clan
        {
            Name = name,
            Introduction = introduction,
            EmblemId = emblemId,
            JoinWay = joinWay,
            ArenaTier = arenaTier,
            CreatedAt = player.Now,
            UpdatedAt = player.Now,
        });
        // The new clan has no members until this call, which makes the founder its master and
        // withdraws the applications they had waiting elsewhere.
        Enter(player.World, clan, player.Id, ClanMemberGradeType.Master);
        return clan;
    }

    public static void CheckName(World world, string name)
    {
        // Sum walks UTF-16 chars, so a character outside the basic plane is two surrogates, both
        // above U+0800, and counts 4 units.
        var units = name.Sum(letter => letter >= '\u0800' ? 2 : 1);
        // The chat's notices carry the name among comma-separated arguments, so it holds no punctuation.
        Refuse.If(units is < ShortestName or > LongestName || !name.EnumerateRunes().All(Nicknames.IsAllowedInName),
            GameError.InvalidClanName);
        Refuse.If(world.Clans.IsNameTaken(name), GameError.AlreadyExistClanName);
    }

    /// <summary>Clans open to an account at the level at which the game shows them.</summary>
    public static bool IsUnlocked(Player player) => player.Level >= Settings.ContentsUnlockLevel_Clan;

    public static void CheckUnlocked(Player player) => Refuse.Unless(IsUnlocked(player), GameError.LowLevel);

    /// <summary>Whether the clan has room for the player and the player meets its arena condition.</summary>
    public static bool Fits(Clan clan, Player player) =>
        IsUnlocked(player) && !clan.IsFull && player.ArenaGrade >= Clan.LeastArenaGrade(clan.ArenaTier);

    /// <summary>The clans that would take the player or its application.</summary>
    public static IEnumerable<Clan> OpenTo(Player player) =>
        player.World.Clans.All().Where(clan => Fits(clan, player));

    /// <returns>Whether the player is in the clan now; otherwise the application waits.</returns>
    public static bool Join(Player player, long clanId)
    {
        CheckUnlocked(player);
        Refuse.If(InClan(player) is not null, GameError.AlreadyHasClan);
        var clan = player.World.Clans.Find(clanId).OrRefuse(GameError.InvalidClan);
        // From here on Join tests the same room and arena conditions as Fits, but one by one so
        // that a full clan gets its own error. A change to one belongs in the other too, or OpenTo
        // would list clans that refuse the player.
        Refuse.If(clan.IsFull, GameError.MemberFullClan);
        Refuse.If(player.ArenaGrade < Clan.LeastArenaGrade(clan.ArenaTier), GameError.FailedToJoinClan);
        var applications = player.World.Clans.ApplicationsBy(player.Id);
        Refuse.If(applications.Any(application => application.ClanId == clanId), GameError.FailedToJoinClan);
        if (clan.JoinWay == ClanConditionJoinWay.Auto)
        {
            Enter(player.World, clan, player.Id, ClanMemberGradeType.General);
            return true;
        }

        // Reached only when the clan admits by approval. A player with five applications waiting
        // can still enter an Auto clan, and Enter then withdraws all five.
        Refuse.If(applications.Count >= MostApplications, GameError.FailedToJoinClan);
        player.World.Clans.Apply(clanId, player.Id, player.Now);
        return false;
    }

    public static void CancelApplication(Player player, long clanId)
    {
        var application = player.World.Clans.ApplicationsBy(player.Id).FirstOrDefault(each => each.ClanId == clanId);
        // Withdraw does its work inside the condition. The && keeps it from running when no
        // application was found, and a false result from it is refused in the same way.
        Refuse.Unless(application is not null && player.World.Clans.Withdraw(application.Id), GameError.InvalidClan);
    }

    public static void Accept(Player player, int applicationId)
    {
        var clan = Managed(player);
        var application = ApplicationTo(player.World, clan, applicationId);
        // Tested before the application is withdrawn, so that it keeps waiting until the clan has
        // room.
        Refuse.If(clan.IsFull, GameError.MemberFullClan);
        player.World.Clans.Withdraw(application.Id);
        // A player belongs to one clan at a time, and Enter does not test this itself.
        Refuse.If(player.World.Clans.Of(application.PlayerId) is not null, GameError.AlreadyHasClan);
        Enter(player.World, clan, application.PlayerId, ClanMemberGradeType.General);
        // Enter has already queued /CLAN_JOIN for the whole clan, newcomer included; this second
        // notice goes to the applicant alone.
        Tell(player.World, application.PlayerId, $"/CLAN_JOIN_ACCEPTED,{clan.Id},{clan.Name}");
    }

    public static void Reject(Player player, int applicationId)
    {
        var clan = Managed(player);
        var application = ApplicationTo(player.World, clan, applicationId);
        player.World.Clans.Withdraw(application.Id);
        Tell(player.World, application.PlayerId, $"/CLAN_JOIN_REJECTED,{clan.Id},{clan.Name}");
    }

    /// <summary>The master hands the clan over before leaving, or dismisses it.</summary>
    public static void Leave(Player player)
    {
        var clan = InClan(player).OrRefuse(GameError.InvalidClanMember);
        // A clan without a master could no longer be handed over or dismissed, since both need
        // that grade.
        Refuse.If(clan.GradeOf(player.Id) == ClanMemberGradeType.Master, GameError.PermissionDenied);
        Remove(player.World, clan, player.Id);
    }

    public static void Expel(Player player, long memberId)
    {
        var clan = Managed(player);
        // Membership is tested before the grade is read below. Naming oneself is refused too, as
        // going is the business of Leave.
        Refuse.If(memberId == player.Id || !clan.Members.ContainsKey(memberId), GameError.InvalidClanMember);
        Refuse.If(clan.GradeOf(memberId) == ClanMemberGradeType.Master, GameError.PermissionDenied);
        Remove(player.World, clan, memberId);
        // Addressed by player id, because after Remove a TellClan would no longer reach this
        // player.
        Tell(player.World, memberId, "/CLAN_KICKED");
    }

    /// <summary>Master only: hands the clan over (1), appoints the one sub-master (2) or makes a general member (9).</summary>
    public static void SetGrade(Player player, long memberId, ClanMemberGradeType grade)
    {
        var clan = InClan(player).OrRefuse(GameError.InvalidClanMember);
        // Managed would not do here, since it also lets the sub-master through.
        Refuse.Unless(clan.GradeOf(player.Id) == ClanMemberGradeType.Master, GameError.PermissionDenied);
        var member = clan.Members.GetValueOrDefault(memberId);
        Refuse.If(memberId == player.Id || member is null, GameError.InvalidClanMember);
        Refuse.Unless(Enum.IsDefined(grade), GameError.InvalidParameter);
        // Read before any grade changes; 0 means that the clan has no sub-master.
        var subMasterId = clan.SubMasterId;
        // Keeps the sub-master single: if 7 holds the post and 9 is appointed, 7 becomes a general
        // member before 9 gets the grade.
        if (grade == ClanMemberGradeType.SubMaster && subMasterId != 0 && subMasterId != memberId)
            clan.Members[subMasterId].Grade = ClanMemberGradeType.General;
        // Keeps the master single. The old master becomes a general member, not the sub-master,
        // and loses the right to call this again.
        if (grade == ClanMemberGradeType.Master)
            clan.Members[player.Id].Grade = ClanMemberGradeType.General;
        member.Grade = grade;
        Touch(player.World, clan);
        var command = grade switch
        {
            ClanMemberGradeType.Master => "/CLAN_CHANGE_MASTER",
            ClanMemberGradeType.SubMaster => "/CLAN_SET_SUB_MASTER",
            _ => null,
        };
        // The notice needs the member's name, so it is skipped when the player can't be found; the
        // new grade is saved by then either way.
        if (command is not null && player.World.Players.Find(memberId) is { } named)
            TellClan(player.World, clan, $"{command},{named.Id},{named.Name}");
    }

    /// <summary>Master only. The members are let go at once.</summary>
    public static void Dismiss(Player player)
    {
        var clan = InClan(player).OrRefuse(GameError.InvalidClanMember);
        Refuse.Unless(clan.GradeOf(player.Id) == ClanMemberGradeType.Master, GameError.PermissionDenied);
        // Clears the placements, which is what InClan reads, and leaves clan.Members alone because
        // the whole clan is deleted afterwards. The master gets no notice, having asked for this.
        foreach (var memberId in clan.Members.Keys)
        {
            player.World.Clans.Place(memberId, 0);
            if (memberId != player.Id)
                Tell(player.World, memberId, "/CLAN_KICKED");
        }

        player.World.Clans.Delete(clan.Id);
    }

    public static void WriteIntroduction(Player player, string content) => Edit(player, content, clan => clan.Introduction = content);

    public static void WriteNotice(Player player, string content) => Edit(player, content, clan => clan.Notice = content);

    public static void ChangeEmblem(Player player, int emblemId)
    {
        Refuse.Unless(emblemId is >= 0 and < EmblemCount, GameError.InvalidParameter);
        // The empty text passes the length check, so Edit serves here only for its permission
        // check and its save.
        Edit(player, "", clan => clan.EmblemId = emblemId);
    }

    public static void SetConditions(Player player, ClanConditionJoinWay joinWay, ClanConditionArenaTier arenaTier)
    {
        // The 0 is a valid emblem id that lets the shared check test just the two conditions.
        CheckConditions(0, joinWay, arenaTier);
        Edit(player, "", clan => (clan.JoinWay, clan.ArenaTier) = (joinWay, arenaTier));
    }

    /// <summary>
    /// The master and the sub-master choose whether the clan takes part in wars, and take part with it; any other
    /// member chooses only whether they themselves fight and defend in the clan's wars.
    /// </summary>
    public static void SetWarMode(Player player, string mode)
    {
        Refuse.Unless(mode is ClanMember.WarOk or ClanMember.WarNot, GameError.InvalidParameter);
        var clan = InClan(player).OrRefuse(GameError.InvalidClanMember);
        // The clan's mode and the member's own choice are separate fields. A leader sets both,
        // while the WarJoin of the other members stays as they left it.
        if (clan.GradeOf(player.Id) is ClanMemberGradeType.Master or ClanMemberGradeType.SubMaster)
            clan.WarMode = mode;
        clan.Members[player.Id].WarJoin = mode;
        Touch(player.World, clan);
    }

    public static void Post(Player player, string content)
    {
        var clan = InClan(player).OrRefuse(GameError.InvalidClanMember);
        CheckText(content);
        // Blank text is refused, but accepted text is stored as written, with its outer spaces.
        Refuse.If(content.Trim().Length == 0, GameError.InvalidParameter);
        // The next id is the highest on the board plus one: ids 1, 2 and 5 give 6. On an empty
        // board DefaultIfEmpty supplies 0, so the first post gets 1.
        clan.Board.Add(new ClanPost(clan.Board.Select(post => post.Id).DefaultIfEmpty().Max() + 1, player.Id, player.Name, content));
        Touch(player.World, clan);
    }

    /// <summary>
    /// Once a day. The attender claims the tiers reached so far; each tier that a later attendance reaches goes by mail
    /// to every member who has attended that day.
    /// </summary>
    public static Clan Attend(Player player)
    {
        var clan = InClan(player).OrRefuse(GameError.InvalidClanMember);
        var member = clan.Members[player.Id];
        // The member's own record is new after joining a clan, while player.Clanship keeps its
        // date. Testing both stops a player from attending twice in a day by changing clans.
        Refuse.If(member.HasAttendedOn(player.Now) || player.Clanship.AttendedAt.Date == player.Now.Date,
            GameError.InvalidParameter);
        // The right side of the tuple below is evaluated before either field is set, so
        // AttendancesOn reads the clan as it was before this attendance.
        var today = player.Now.Date;
        (clan.AttendDay, clan.AttendCount) = (today, clan.AttendancesOn(player.Now) + 1);
        member.AttendedAt = player.Now;
        player.Clanship.AttendedAt = player.Now;
        player.Goals.Report(ProgressCondition.AttendClan);
        // Tiers are counted per day, so the attender starts again from none. Their own tiers are
        // left for ClaimAttendance, which is why the loop below skips them.
        member.TiersGiven = 0;
        // Payment resumes from each member's own TiersGiven. If the thresholds were 2 and 4, the
        // fourth attendance would mail the second tier to those already given the first, and both
        // to an earlier attender still at 0.
        foreach (var (id, each) in clan.Members.Where(entry => entry.Key != player.Id && entry.Value.HasAttendedOn(player.Now)))
            GiveTiers(player.World, clan, id, each);
        Touch(player.World, clan);
        return clan;
    }

    /// <summary>The tiers reached today and not yet given to this member.</summary>
    public static int TiersDue(Clan clan, ClanMember member, DateTime now) =>
        member.HasAttendedOn(now) ? TiersReached(clan.AttendancesOn(now)) - member.TiersGiven : 0;

    /// <summary>
    /// Counts the thresholds met: with 2, 4 and 6, five attendances give 2. GiveTiers uses the
    /// number as an end index into ClanAttendReward, so thresholds must ascend in the same order as
    /// the rewards.
    /// </summary>
    public static int TiersReached(int attendances) => Settings.ClanRewardCount.Count(count => attendances >= count);

    public static void ClaimAttendance(Player player)
    {
        var clan = InClan(player).OrRefuse(GameError.InvalidClanMember);
        var member = clan.Members[player.Id];
        // Kept apart from the next check, since TiersDue is also 0 for a member who has not
        // attended, who would then be told the reward was already received.
        Refuse.Unless(member.HasAttendedOn(player.Now), GameError.InvalidParameter);
        Refuse.Unless(TiersDue(clan, member, player.Now) > 0, GameError.AlreadyRecvMailReward);
        GiveTiers(player.World, clan, player.Id, member);
        Touch(player.World, clan);
    }

    /// <summary>
    /// Null when the player has no clan. The answer comes from the placement, not from a search
    /// through member lists.
    /// </summary>
    public static Clan? InClan(Player player) => player.World.Clans.Of(player.Id);

    /// <summary>The clan of a master or sub-master.</summary>
    public static Clan Managed(Player player)
    {
        var clan = InClan(player).OrRefuse(GameError.InvalidClanMember);
        Refuse.Unless(clan.GradeOf(player.Id) is ClanMemberGradeType.Master or ClanMemberGradeType.SubMaster,
            GameError.PermissionDenied);
        return clan;
    }

    private static void GiveTiers(World world, Clan clan, long memberId, ClanMember member)
    {
        // Does not save the clan; both callers do so through Touch afterwards, which is what keeps
        // TiersGiven.
        var reached = TiersReached(clan.AttendancesOn(world.Now));
        for (var tier = member.TiersGiven; tier < reached; tier++)
        {
            var reward = Settings.ClanAttendReward[tier];
            // A tier holds up to two rewards as item and count. The list pattern matches only
            // arrays of exactly two numbers, so a null or empty one is skipped.
            foreach (var pair in new[] { reward.RewardType1, reward.RewardType2 })
            {
                // A clan raid ticket cannot travel by mail; the tables give none here.
                if (pair is [var item, var count] && item != (int)SystemItemType.CLANRAIDTICKET)
                    world.Mail.Send(memberId, new Letter(MailTitles.ClanAttendance, new Reward(item, count)));
            }
        }

        // Max keeps the mark from falling when fewer tiers are reached than were given, so that no
        // tier is paid twice in a day.
        member.TiersGiven = Math.Max(member.TiersGiven, reached);
    }

    private static ClanApplication ApplicationTo(World world, Clan clan, int applicationId)
    {
        var application = world.Clans.Application(applicationId);
        // The id comes from the request, so it must be tied to the manager's own clan; otherwise
        // they could decide on another clan's applicants.
        Refuse.Unless(application is not null && application.ClanId == clan.Id, GameError.InvalidClanMember);
        return application;
    }

    /// <summary>
    /// The shared path for changes by a master or sub-master. The change runs only after the text
    /// and the permission have passed, and the save follows it.
    /// </summary>
    private static void Edit(Player player, string text, Action<Clan> change)
    {
        CheckText(text);
        var clan = Managed(player);
        change(clan);
        Touch(player.World, clan);
    }

    private static void CheckText(string text) =>
        Refuse.If(text.Length > LongestText, GameError.InvalidParameter);

    private static void CheckConditions(int emblemId, ClanConditionJoinWay joinWay, ClanConditionArenaTier arenaTier) =>
        Refuse.Unless(emblemId is >= 0 and < EmblemCount && Enum.IsDefined(joinWay) && Enum.IsDefined(arenaTier),
            GameError.InvalidParameter);

    /// <summary>
    /// Tests neither room nor an existing membership; the callers do that first.
    /// </summary>
    private static void Enter(World world, Clan clan, long playerId, ClanMemberGradeType grade)
    {
        // Members and the placement must change together, or InClan would return a clan whose
        // Members lacks the player, and lookups by player id would fail.
        clan.Members[playerId] = new ClanMember { Grade = grade, JoinedAt = world.Now };
        world.Clans.Place(playerId, clan.Id);
        // Being in a clan ends all waiting applications, so that no other clan can accept this
        // player later.
        world.Clans.WithdrawAllBy(playerId);
        Touch(world, clan);
        if (world.Players.Find(playerId) is { } joined)
            TellClan(world, clan, $"/CLAN_JOIN,{joined.Id},{joined.Name}");
    }

    private static void Remove(World world, Clan clan, long playerId)
    {
        // The member's grade, attendance and season points go with the entry, so a player who
        // returns begins afresh.
        clan.Members.Remove(playerId);
        world.Clans.Place(playerId, 0);
        Touch(world, clan);
    }

    /// <summary>
    /// Call it after the last change to the clan, so that what is saved includes it.
    /// </summary>
    private static void Touch(World world, Clan clan)
    {
        clan.UpdatedAt = world.Now;
        world.Clans.Save(clan);
    }

    /// <summary>A command's first argument is the id of the clan or player that its name belongs to.</summary>
    public static void Tell(World world, long playerId, string command) =>
        world.Notices.Add(new ChatNotice([playerId], command));

    /// <summary>
    /// The recipients are copied from the members at the time of the call, so who receives it
    /// depends on whether it runs before or after a membership change.
    /// </summary>
    public static void TellClan(World world, Clan clan, string command) =>
        world.Notices.Add(new ChatNotice([.. clan.Members.Keys], command));
}
