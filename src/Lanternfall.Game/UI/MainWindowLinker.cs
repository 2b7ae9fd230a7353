namespace Lanternfall.Game.UI;

/// <summary>The lobby's directory of its windows, and its router. It exists only in the lobby scene.</summary>
public sealed class MainWindowLinker : Component
{
    /// <summary>The linker that woke last. Outside the lobby it no longer exists.</summary>
    public static MainWindowLinker Instance { get; private set; } = null!;

    // The lobby, souls and teams
    public MainRootPanel MainRootPanel => field ??= Find<MainRootPanel>();
    public TeamSettingPanel TeamSettingPanel => field ??= Find<TeamSettingPanel>();
    public PopupSynergyInfo SynergyInfoPopup => field ??= Find<PopupSynergyInfo>();

    // The campaign
    public MainWorldMapPanel MainWorldMapPanel => field ??= Find<MainWorldMapPanel>();
    public MainChapterMapPanel ChapterMapPanel => field ??= Find<MainChapterMapPanel>();
    public PopupPrepareBattleFriendList HelperFriendPopup => field ??= Find<PopupPrepareBattleFriendList>();
    public PopupSweepCountSetting SweepCountPopup => field ??= Find<PopupSweepCountSetting>();
    public PopupSweepResult SweepResultPopup => field ??= Find<PopupSweepResult>();

    // The arena
    public MainArenaPanel ArenaPanel => field ??= Find<MainArenaPanel>();
    public PopupArenaSeasonReward ArenaSeasonRewardPopup => field ??= Find<PopupArenaSeasonReward>();
    public PopupArenaTierInfo ArenaTierInfoPopup => field ??= Find<PopupArenaTierInfo>();
    public PopupArenaRanking ArenaRankingPopup => field ??= Find<PopupArenaRanking>();
    public PopupArenaBattleRecord ArenaBattleRecordPopup => field ??= Find<PopupArenaBattleRecord>();
    public PopupArenaRankingReward ArenaRankingRewardPopup => field ??= Find<PopupArenaRankingReward>();

    // Dispatch
    public MainDispatchPanel DispatchPanel => field ??= Find<MainDispatchPanel>();
    public PopupDispatchSoulSetting DispatchSoulSettingPopup => field ??= Find<PopupDispatchSoulSetting>();
    public PopupDispatchResult DispatchResultPopup => field ??= Find<PopupDispatchResult>();
    public MainDispatchDevelopPanel DispatchDevelopPanel => field ??= Find<MainDispatchDevelopPanel>();
    public PopupDispatchDevelopResult DispatchDevelopResultPopup => field ??= Find<PopupDispatchDevelopResult>();

    // Summoning and items
    public SummonStorePanel SummonPanel => field ??= Find<SummonStorePanel>();
    public GachaListPopup GachaListPopup => field ??= Find<GachaListPopup>();
    public PopupProbabilityInfo ProbabilityInfoPopup => field ??= Find<PopupProbabilityInfo>();
    public PopupSummonEventInfo SummonEventInfoPopup => field ??= Find<PopupSummonEventInfo>();
    public SingleRandomGachaPanel SingleRandomGachaPanel => field ??= Find<SingleRandomGachaPanel>();
    public MultipleRandomGachaPanel MultipleRandomGachaPanel => field ??= Find<MultipleRandomGachaPanel>();
    public MainItemChoicePanel ItemChoicePanel => field ??= Find<MainItemChoicePanel>();
    public MainRuneChoicePanel MainRuneChoicePanel => field ??= Find<MainRuneChoicePanel>();
    public MainSoulChoicePanel MainSoulChoicePanel => field ??= Find<MainSoulChoicePanel>();
    public PopupRuneChoiceResult RuneChoiceResultPopup => field ??= Find<PopupRuneChoiceResult>();
    public PopupSoulChoiceResult SoulChoiceResultPopup => field ??= Find<PopupSoulChoiceResult>();

    // Mail and chat
    public MailBoxPopup MailBoxPopup => field ??= Find<MailBoxPopup>();
    public ChattingPopup ChattingPopup => field ??= Find<ChattingPopup>();

    // Stories
    public MainStoryPanel StoryPanel => field ??= Find<MainStoryPanel>();

    // Settings and help
    public GameSettingPopup GameSettingPopup => field ??= Find<GameSettingPopup>();
    public GuidePopup GuidePopup => field ??= Find<GuidePopup>();
    public PopupInputText InputTextPopup => field ??= Find<PopupInputText>();

    /// <summary>Whether <see cref="Goto"/> leads anywhere. A link is offered to the player only if it does.</summary>
    public static bool CanGoto(MainPanelType type) => RouteTo(type) is not null;

    /// <summary>Whether <see cref="DefeatedHelpLink"/> leads anywhere.</summary>
    public static bool HasHelpLink(DefeatedTip tipType) => RouteTo(tipType) is not null;

    /// <summary>Opens the screen that a table or a quick link names. Outside the lobby it does nothing.</summary>
    public static void Goto(MainPanelType type)
    {
        if (RouteTo(type) is not { } open)
            Log.Error("MainWindowLinker.Goto unknown type: " + type);
        else if (Instance.Exists())
            open(Instance);
    }

    /// <summary>Opens the screen that helps with a tip given after a defeat.</summary>
    public void DefeatedHelpLink(DefeatedTip tipType) => RouteTo(tipType)?.Invoke(this);

    protected override void OnWake() => Instance = this;

    private static T Find<T>() where T : WindowBase =>
        Scenes.Find<T>() ?? throw new InvalidOperationException($"{nameof(MainScene)} does not list {typeof(T).Name}");

    private static Action<MainWindowLinker>? RouteTo(MainPanelType type) => type switch
    {
        MainPanelType.WorldMap or MainPanelType.LatestAdventure => lobby => lobby.ChapterMapPanel.OpenLastStage(),
        MainPanelType.Arena => lobby => lobby.ArenaPanel.Open(),
        MainPanelType.SummonStore => lobby => lobby.SummonPanel.Open(SummonStorePanel.TabType.Soul),
        MainPanelType.RuneSummonStore => lobby => lobby.SummonPanel.Open(SummonStorePanel.TabType.Rune),
        MainPanelType.EventSummonStore => lobby => lobby.SummonPanel.Open(SummonStorePanel.TabType.Event),
        _ => null,
    };

    private static Action<MainWindowLinker>? RouteTo(DefeatedTip tip) => tip switch
    {
        DefeatedTip.USE_FRIEND => RouteTo(MainPanelType.LatestAdventure),
        DefeatedTip.FREE_SUMMON_RUNE_SOUL or DefeatedTip.GET_NEW_SOUL => RouteTo(MainPanelType.SummonStore),
        DefeatedTip.GET_NEW_RUNE => RouteTo(MainPanelType.RuneSummonStore),
        _ => null,
    };
}
