namespace Lanternfall.Game.Lobby;

/// <summary>
/// One daily mission and one achievement under way, each a shortcut to where it is done, marked by its icon alone.
/// </summary>
/// <param name="openMissions">Where a mission without a shortcut leads.</param>
/// <param name="openAchievements">Where an achievement without a shortcut leads.</param>
public sealed class TodayMissions(Action openMissions, Action openAchievements) : Node
{
    private const int FewestCandidates = 2;

    /// <summary>A line keeps to one row while it shrinks no further than this; a longer one takes two.</summary>
    private const float OneLineDownTo = 14;

    private const float TwoLineSpacing = 1.05f;

    /// <summary>Room for two rows of a line, so that the panel keeps its place whatever the language.</summary>
    private const float LineHeight = 36;

    private readonly Label mMissionText = LineText();
    private readonly Label mAchievementText = LineText();

    public QuestProto? Quest { get; private set; }

    public AchievementProto? Achievement { get; private set; }

    /// <summary>
    /// Keeps each line while it is under way, and draws another by lot once it is not, among those that the player can
    /// do already: a new player was once asked for arena matches and a clan's check-ins with both still locked.
    /// </summary>
    public void SetupTodayMissions()
    {
        var account = DataManager.UserData;
        var level = account.AccountLevel;
        Achievement = KeepOrDraw(Achievement, [
            .. UnderWay(account.Achievements, DataManager.Achievements)
                .Where(achievement => achievement.IsAvailableWithAccountLevel(level)),
        ]);
        var quests = UnderWay(account.Quests, DataManager.Quests);
        Quest = KeepOrDraw(Quest, [
            .. quests.Where(quest => quest.eMainType == QuestMainType.DAILY && quest.IsAvailableWithAccountLevel(level)),
        ]);
        WriteLines();
    }

    public void OnClickMissionQuick() => Follow(Quest?.eQuickLink, openMissions);

    public void OnClickAchievementQuick() => Follow(Achievement?.QuickLinkPanel, openAchievements);

    protected override Node Build()
    {
        // The lines follow a change of language at once, as the captions around them do.
        Object.AddComponent(new LocalizedRefresh(WriteLines));
        return Kit.Panel(Kit.Section(StringConstants.LOBBY_TODAY,
                    Line(Icons.Mission, mMissionText, OnClickMissionQuick).Named("TodayMission"),
                    Line(Icons.Achievement, mAchievementText, OnClickAchievementQuick).Named("TodayAchievement"))
                .With(section => section.Gap = 2))
            .Padding((12, Theme.Gap));
    }

    private void WriteLines()
    {
        mAchievementText.Text = Achievement?.GetDescription() ?? "";
        mMissionText.Text = Quest?.GetDescription() ?? "";
    }

    private static IEnumerable<TProto> UnderWay<TProgress, TProto>(
        Dictionary<int, TProgress> progress, IReadOnlyDictionary<int, TProto> table) where TProgress : AchievementData =>
        progress.Where(entry => entry.Value.Status == ProgressStatus.InProgress && table.ContainsKey(entry.Key))
            .Select(entry => table[entry.Key]);

    private static T? KeepOrDraw<T>(T? shown, List<T> candidates) where T : class =>
        candidates.Count < FewestCandidates || (shown is not null && candidates.Contains(shown))
            ? shown
            : candidates[Rng.Range(0, candidates.Count)];

    private static void Follow(MainPanelType? link, Action otherwise)
    {
        if (link is { } panel && MainWindowLinker.CanGoto(panel))
            MainWindowLinker.Goto(panel);
        else
            otherwise();
    }

    private static Label LineText() =>
        Kit.Small().Colored(Theme.Text).OneLine().With(label =>
            (label.Wrap, label.OneLineDownTo, label.LineSpacing, label.Balances) =
            (true, OneLineDownTo, TwoLineSpacing, true));

    private static ScrollButton Line(Sprite? icon, Label text, Action onClick) =>
        Kit.Pressable(onClick, Row(gap: 4, Kit.Icon(icon, 28), text.Grow(), Kit.Icon(Icons.Right, 20)))
            .With(button => button.Feedback.HoverScale = 1.02f)
            .Height(LineHeight);
}
