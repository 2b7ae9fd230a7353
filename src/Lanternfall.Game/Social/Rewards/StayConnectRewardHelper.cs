namespace Lanternfall.Game.Social;

/// <summary>
/// Where the player stands on today's ladder of rewards for staying: the device counts the seconds played, the account
/// the steps claimed. The lobby button's countdown leaves its last figures here for the popup.
/// </summary>
public static class StayConnectRewardHelper
{
    public static int LastRemainTime { get; set; }

    public static string LastRemainTimeText { get; set; } = "";

    public static int LastNextRewardIndex { get; set; } = -1;

    private static int StepCount => DataManager.GameSettings.ConnectStayRewards.Length;

    private static int[] Times => DataManager.GameSettings.ConnectStayTimesInSecond;

    private static int Played => GameInstance.GameSave.LastPlayTimeInSecs;

    private static int Claimed => DataManager.UserData.StayConnectRewardedCount;

    public static bool IsFinishedTodayReward() => Claimed == StepCount;

    public static bool IsSatisfiedTodayCondition() => IsFinishedTodayReward() || GetNextRewardIndex() == Times.Length;

    /// <summary>How many steps' time has been played; -1 once every step is claimed.</summary>
    public static int GetNextRewardIndex()
    {
        if (Claimed >= StepCount)
            return -1;

        var sum = 0;
        for (var index = 0; index < Times.Length; index++)
        {
            sum += Times[index];
            if (Played < sum)
                return index;
        }

        return Times.Length;
    }

    /// <summary>The seconds left in the step under way.</summary>
    public static int GetRemainTimeToNextReward()
    {
        var next = GetNextRewardIndex();
        if (next < 0)
            return next;
        if (next >= Times.Length)
            return 0;

        return Times[next] - (Played - Times.Take(next).Sum());
    }

    public static string GetRemainTimeText(int? seconds = null) =>
        InterfaceUtility.FormatTimeSpan(seconds ?? GetRemainTimeToNextReward());
}
