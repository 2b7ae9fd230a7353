/*
 * Moves an account into the current day: limits and counters are renewed, one attendance is
 * counted and its gifts go out by mail. Refresh does this on request, while NewAccount calls
 * BeginDay directly for the first day. However many days have passed since the last turn, one call
 * makes a single turn.
 */
namespace Lanternfall.Server;

/// <summary>The turn of the day. It waits for the client's request, because only that reply can tell of it.</summary>
public static class DailyRefresh
{
    public static Reply Refresh(Player player)
    {
        Refuse.If(player.Now < player.Calendar.NextDay, GameError.InvalidInitTime);
        ArenaSeason.CloseIfDue(player.World, player);
        BeginDay(player);
        return new([.. AccountWire.DailyParts(player), player.PublishGoals()]);
    }

    public static void BeginDay(Player player)
    {
        // Must run before Today moves, since NextWeek and NextMonth derive from it. From a
        // Wednesday, NextWeek is 5 days ahead; once Today is that Monday, it is 7 days further on,
        // and the weekly reset would be missed.
        ResetLimits(player);
        player.Calendar.Today = player.Now.Date;
        player.Calendar.StayRewardsClaimed = 0;
        player.Campaign.BeginDay();
        player.Temples.BeginDay();
        player.Tower.BeginDay();
        player.Purchases.RenewFreeSummons();
        player.Purchases.Instance.ResetsMade = 0;
        player.Wallet.TopUp(SystemItemType.ARENATICKET, Settings.LimitArenaPoint);
        player.Dispatches.ImmediateUsed = 0;
        Attend(player);
    }

    private static void ResetLimits(Player player)
    {
        player.Goals.ResetQuests(QuestMainType.DAILY);
        player.Purchases.Reset(StorePurchaseType.Daily);
        if (player.Now >= player.Calendar.NextWeek)
        {
            player.Goals.ResetQuests(QuestMainType.WEEKLY);
            player.Purchases.Reset(StorePurchaseType.Weekly);
        }

        if (player.Now >= player.Calendar.NextMonth)
            player.Goals.ResetQuests(QuestMainType.MONTHLY);
    }

    private static void Attend(Player player)
    {
        // Counted before the gifts are chosen: the first attendance turns 0 into 1, so
        // AttendanceDay is (1 - 1) % Count + 1 = 1.
        player.Calendar.DaysAttended++;
        player.Goals.Report(ProgressCondition.Login);

        var daily = Tables.DailyRewards[player.Calendar.AttendanceDay];
        player.SendMail(MailTitles.Attendance, Reward.Of(daily.Type, daily.PROTO_ID, daily.COUNT));
        if (player.Calendar.FirstWeekDay > 0)
            player.SendMail(MailTitles.FirstWeek, FirstWeekGift(player.Calendar.FirstWeekDay));
    }

    private static Reward FirstWeekGift(int day) =>
        new(Settings.SpecialOpenRewards[day - 1], Settings.SpecialOpenRewardCounts[day - 1]);
}
