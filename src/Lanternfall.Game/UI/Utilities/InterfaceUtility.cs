namespace Lanternfall.Game.UI;

/// <summary>Turns the values of the account and the tables into what the player sees.</summary>
public static partial class InterfaceUtility
{
    private const int DaysShownAsAgo = 30;
    private const string DateFormat = "yyyy-MM-dd";
    private const int LastMedalRank = 3;

    public static string FormatCurrency(int currency) => NumberCulture.Whole(currency);

    public static string FormatTimeSpan(int totalSeconds) => FormatTimeSpan(TimeSpan.FromSeconds(totalSeconds));

    /// <summary>"mm:ss" below an hour, else with the total hours in front.</summary>
    public static string FormatTimeSpan(TimeSpan timeSpan) => timeSpan.TotalHours < 1
        ? timeSpan.ToString(@"mm\:ss")
        : $"{(int)timeSpan.TotalHours:D2}:{timeSpan.Minutes:D2}:{timeSpan.Seconds:D2}";

    /// <summary>How long something lasts: "3 h" in whole hours, else "90 min".</summary>
    public static string FormatLasting(TimeSpan lasting) => lasting.TotalHours >= 1 && lasting.Minutes == 0
        ? StringTable.GetStringFormatKey(StringConstants.HOUR, "Hour", FormatCurrency((int)lasting.TotalHours))
        : StringTable.GetStringFormatKey(StringConstants.MINUTES, "Minute", FormatCurrency((int)lasting.TotalMinutes));

    public static string LocalDate(DateTime utc) => ToLocal(utc).ToString(DateFormat);

    public static string LocalTimeOfDay(DateTime utc) => ToLocal(utc).ToString("HH:mm");

    /// <summary>How long ago a UTC instant was; at least a minute.</summary>
    public static string LastLoginTime(DateTime lastPlayTime) => (Clock.UtcNow - lastPlayTime) switch
    {
        { Days: > DaysShownAsAgo } => lastPlayTime.ToString(DateFormat),
        { Days: > 0 and var days } => days + StringTable.GetString(StringConstants.TIME_DAYS_AGO),
        { Hours: > 0 and var hours } => hours + StringTable.GetString(StringConstants.TIME_HOURS_AGO),
        var elapsed => Math.Max(1, elapsed.Minutes) + StringTable.GetString(StringConstants.TIME_MINUTES_AGO),
    };

    /// <summary>Activates that many children from the first, and deactivates the rest.</summary>
    public static void EnableChildObjects(Node root, int count)
    {
        foreach (var (index, child) in root.Children.Index())
            child.Active = index < count;
    }

    public static Color SetColorByCondition(int currentCount, int conditionCount) =>
        currentCount < conditionCount ? new(1, 0, 0) : Color.White;

    /// <summary>Restarts the animator's current state.</summary>
    public static void Play(UiAnimator animator)
    {
        if (animator.State is { } state)
            animator.SetTrigger(state);
    }

    /// <summary>A medal for the first three, a number for the others, and a dash for no rank.</summary>
    public static void SetRaidRank(int rank, Label rankText, Image rankImage) =>
        ShowRank(rank, rankText, rankImage, rank > 0 ? rank.ToString() : "-");

    /// <summary>The medal of the first three, else the text.</summary>
    private static void ShowRank(int rank, Label rankText, Image rankImage, string text)
    {
        var hasMedal = rank is > 0 and <= LastMedalRank;
        rankImage.Active = hasMedal;
        rankText.Active = !hasMedal;
        if (hasMedal)
            rankImage.Sprite = StaticResourceManager.Instance.GetRaidRank(rank);
        else
            rankText.Text = text;
    }

    /// <summary>Whether the team has no soul, in which case a toast has said so.</summary>
    /// <param name="teamName">"1" to "5".</param>
    public static bool IsNullOrEmptyTeam(string teamName)
    {
        var isEmpty = DataManager.UserData.Parties[teamName].SoulIDs.All(id => id == 0);
        if (isEmpty)
            ToastManager.Show(StringConstants.TOAST_TEAM_EMPTY);
        return isEmpty;
    }

    public static bool IsNotEnoughGem(int needGemCount) => DataManager.UserData.TotalGem < needGemCount;

    /// <summary>Whether points are lacking. When they are battle points, the player is offered a refill.</summary>
    public static bool IsNotEnoughPoint(int systemProtoType, int needPoint, int currentPoint, bool isBattle)
    {
        if (currentPoint >= needPoint)
            return false;

        if (systemProtoType == SystemItemProto.BATTLE_POINT)
            GeneralUseItemPopup.Instance.OpenUseBattlePointTicket(isBattle);

        return true;
    }

    public static void ShowContentUnlockAccountLevelPopup(int id, int level) => GlobalPopupManager.Instance.Open(
        StringConstants.INFO, StringTable.GetStringFormatKey(id, "AccountLv", level), StringConstants.CONFIRM);

    public static bool ContainsBadWord(string text) => BadWordFilter.Pattern.IsMatch(text);

    public static List<string> GetBadWords(string text) =>
        [.. BadWordFilter.Pattern.Matches(text).Select(match => match.Value)];

    /// <summary>The text with a star for each letter of a bad word.</summary>
    public static string GetFilteredBadWord(string text) =>
        BadWordFilter.Pattern.Replace(text, match => new('*', match.Length));

    private static DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(utc, Clock.Calendar.LocalTimeZone);
}
