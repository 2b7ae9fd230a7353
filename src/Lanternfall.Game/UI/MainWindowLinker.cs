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

    // Summoning and items
    public SummonStorePanel SummonStorePanel => field ??= Find<SummonStorePanel>();
    public GachaListPopup GachaListPopup => field ??= Find<GachaListPopup>();
    public PopupProbabilityInfo ProbabilityInfoPopup => field ??= Find<PopupProbabilityInfo>();
    public PopupSummonEventInfo SummonEventInfoPopup => field ??= Find<PopupSummonEventInfo>();
    public SingleRandomGachaPanel SingleRandomGachaPanel => field ??= Find<SingleRandomGachaPanel>();
    public MultipleRandomGachaPanel MultipleRandomGachaPanel => field ??= Find<MultipleRandomGachaPanel>();
    public MainItemChoicePanel ItemChoicePanel => field ??= Find<MainItemChoicePanel>();
    public MainRuneChoicePanel RuneChoicePanel => field ??= Find<MainRuneChoicePanel>();
    public MainSoulChoicePanel SoulChoicePanel => field ??= Find<MainSoulChoicePanel>();
    public PopupRuneChoiceResult RuneChoiceResultPopup => field ??= Find<PopupRuneChoiceResult>();
    public PopupSoulChoiceResult SoulChoiceResultPopup => field ??= Find<PopupSoulChoiceResult>();

    // Mail and chat
    public MailBoxPopup MailBoxPopup => field ??= Find<MailBoxPopup>();

    // Stories
    public MainStoryPanel MainStoryPanel => field ??= Find<MainStoryPanel>();

    // Settings and help
    public GameSettingPopup GameSettingPopup => field ??= Find<GameSettingPopup>();
    public GuidePopup GuidePopup => field ??= Find<GuidePopup>();
    public PopupInputText InputTextPopup => field ??= Find<PopupInputText>();

    /// <summary>Opens the screen that a table or a quick link names. Outside the lobby it does nothing.</summary>
    public static void Goto(MainPanelType type)
    {
        if (Instance.Exists())
            Instance.Open(type);
    }

    /// <summary>Opens the screen that helps with a tip given after a defeat.</summary>
    public void DefeatedHelpLink(DefeatedTip tipType)
    {
        MainPanelType? panel = tipType switch
        {
            DefeatedTip.JOIN_BATTLE_SOUL or DefeatedTip.UPGRADE_SOUL or DefeatedTip.ENCHANT_EQUIP
                or DefeatedTip.LEVELUP_SOUL or DefeatedTip.WEAR_RUNE or DefeatedTip.WEAR_EQUIP
                or DefeatedTip.ENCHANT_SOUL_SKILL => MainPanelType.Soul,
            DefeatedTip.USE_FRIEND => MainPanelType.LatestAdventure,
            DefeatedTip.FREE_SUMMON_RUNE_SOUL or DefeatedTip.GET_NEW_SOUL => MainPanelType.SummonStore,
            DefeatedTip.GET_NEW_RUNE => MainPanelType.RuneSummonStore,
            DefeatedTip.GET_EXP_TOKEN or DefeatedTip.GET_PACKAGE => MainPanelType.GemStore,
            _ => null,
        };
        if (panel is { } type)
            Open(type);
    }

    protected override void OnWake() => Instance = this;

    private static T Find<T>() where T : WindowBase =>
        Scenes.Find<T>() ?? throw new InvalidOperationException($"{nameof(MainScene)} does not list {typeof(T).Name}");

    private void Open(MainPanelType type)
    {
        switch (type)
        {
            case MainPanelType.WorldMap or MainPanelType.LatestAdventure:
                ChapterMapPanel.OpenLastStage();
                break;
            case MainPanelType.SummonStore:
                SummonStorePanel.Open(SummonStorePanel.TabType.Soul);
                break;
            case MainPanelType.RuneSummonStore:
                SummonStorePanel.Open(SummonStorePanel.TabType.Rune);
                break;
            case MainPanelType.EventSummonStore:
                SummonStorePanel.Open(SummonStorePanel.TabType.Event);
                break;
            case MainPanelType.Soul or MainPanelType.Library or MainPanelType.Inventory or MainPanelType.BlackSmith:
            case MainPanelType.Arena or MainPanelType.FriendRaid or MainPanelType.DailyTemple:
            case MainPanelType.EndlessTower or MainPanelType.Clan or MainPanelType.Friend:
            case MainPanelType.GemStore or MainPanelType.GoldStore or MainPanelType.SpecialConnectReward:
                MainRootPanel.OnClickContentDevlope();
                break;
            default:
                Log.Error("MainWindowLinker.Goto unknown type: " + type);
                break;
        }
    }
}
