/*
 * Turns game events into named analytics events and passes them to the current Service. Most
 * stage, temple, summon and mission events go through LogWithLevel, which adds the account level
 * read from DataManager at that moment. The level also goes to the push service as a tag, so
 * notifications can be aimed by it.
 */
namespace Lanternfall.Game.App;

/// <summary>Names the events that the game reports, and attaches the account level to them.</summary>
public static class AnalyticsHelper
{
    private const string AccountLevel = "AccountLevel";

    public static IAnalyticsService Service { get; set; } = new LocalAnalytics();

    private static int Level => DataManager.UserData.AccountLevel;

    /// <summary>
    /// Needs loaded user data, since both the id and the level are read from it.
    /// </summary>
    public static void SetUserID()
    {
        Service.SetUserId($"{DataManager.UserData.ID}");
        Service.SetUserProperty(AccountLevel, $"{Level}");
        PushTags.Send(AccountLevel, Level);
    }

    public static void LogAccountLevelUp(int beforeLevel, int currentLevel)
    {
        Service.SetUserProperty(AccountLevel, $"{beforeLevel}");
        Service.LogEvent("acc_level", (AccountLevel, currentLevel));
        PushTags.Send(AccountLevel, Level);
    }

    /// <summary>
    /// The place is part of the event name, not a parameter: chapter 3, stage 7 gives a name that
    /// ends in "_3_7_Start". Changing the pattern starts a new event in the reports.
    /// </summary>
    public static void LogStageStart(StageDifficulty difficulty, int chapter, int stage) =>
        LogWithLevel($"World_{difficulty}_{chapter}_{stage}_Start");

    /// <summary>
    /// Calls the service directly because LogWithLevel has no room for the second parameter, the
    /// sweep count.
    /// </summary>
    public static void LogStageSweep(StageDifficulty difficulty, int chapter, int stage, int sweepCount) =>
        Service.LogEvent($"World_{difficulty}_{chapter}_{stage}_Sweep", (AccountLevel, Level), ("SweepCount", sweepCount));

    public static void LogStageFail(StageDifficulty difficulty, int chapter, int stage) =>
        LogWithLevel($"World_{difficulty}_{chapter}_{stage}_Fail");

    public static void LogClassTempleStart(StageDifficulty difficulty, CustomDayOfWeek dayOfWeek, bool isGem) =>
        LogWithLevel($"Temple_Class_{difficulty}_{dayOfWeek}_{Payment(isGem)}");

    public static void LogAttrTempleStart(StageDifficulty difficulty, CustomDayOfWeek dayOfWeek, bool isGem) =>
        LogWithLevel($"Temple_Element_{difficulty}_{dayOfWeek}_{Payment(isGem)}");

    /// <summary>
    /// The name carries the number of pulls, so a ten-pull is logged as "PremiumSoulSummon_10" and
    /// a single one as "PremiumSoulSummon_1".
    /// </summary>
    public static void LogPremiumSoulSummon(bool isTen) => LogWithLevel($"PremiumSoulSummon_{Count(isTen)}");

    public static void LogPremiumRuneSummon(bool isTen) => LogWithLevel($"PremiumRuneSummon_{Count(isTen)}");

    public static void LogEventPremiumSoulSummon(bool isTen) => LogWithLevel($"EventPremiumSoulSummon_{Count(isTen)}");

    public static void LogDailyMission(int sorting) => LogWithLevel($"Mission_Daily_{sorting}_Clear");

    /// <summary>
    /// Leaves out the account level, so it can be called before any user data is loaded.
    /// </summary>
    public static void LogBootstrap(int numStep, string stepName) => Service.LogEvent($"Bootstrap_{numStep}_{stepName}");

    public static void LogBootstrap(int numStep, string stepName, string argName, string argValue) =>
        Service.LogEvent($"Bootstrap_{numStep}_{stepName}", (argName, argValue));

    private static void LogWithLevel(string name) => Service.LogEvent(name, (AccountLevel, $"{Level}"));

    private static string Payment(bool isGem) => isGem ? "GEM" : "BP";

    private static int Count(bool isTen) => isTen ? 10 : 1;
}
