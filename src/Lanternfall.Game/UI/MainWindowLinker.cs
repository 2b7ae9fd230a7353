/*
 * Gives lobby code one place to reach the scene's windows, and turns a panel type or a defeat tip
 * into the opening of a screen. Each window property looks its window up through Find at the first
 * read and keeps it. The two RouteTo overloads are the single source of links: the Can/Has checks
 * only ask whether a route exists, while Goto and DefeatedHelpLink run it. A route is a delegate
 * that receives the linker, so it can be found with no lobby present and touches a window only
 * when run. Goto is static and goes through Instance, which OnWake must have set; DefeatedHelpLink
 * runs on the linker it is called on.
 */
namespace Lanternfall.Game.UI;

/// <summary>The lobby's directory of its windows, and its router. It exists only in the lobby scene.</summary>
public sealed class MainWindowLinker : Component
{
    /// <summary>The linker that woke last. Outside the lobby it no longer exists.</summary>
    public static MainWindowLinker Instance { get; private set; } = null!;

    // The lobby, souls and teams
    public MainRootPanel MainRootPanel => field ??= Find<MainRootPanel>();
    /// <summary>
    /// The lookup runs at the first read, not when the linker wakes, so a window that nobody asks
    /// for costs nothing and its absence goes unnoticed until then. The result stays in the
    /// property's own backing field for the life of this linker; a window replaced later in the
    /// scene would not be picked up. If Find throws, nothing is stored, and the next read searches
    /// again. The other window properties work the same way.
    /// </summary>
    public TeamSettingPanel TeamSettingPanel => field ??= Find<TeamSettingPanel>();
    public MainSoulPanel SoulPanel => field ??= Find<MainSoulPanel>();
    public PopupSynergyInfo SynergyInfoPopup => field ??= Find<PopupSynergyInfo>();
    public MainProfileSettingPanel MainProfileSettingPanel => field ??= Find<MainProfileSettingPanel>();
    public PopupSoulLevelUp SoulLevelUpPopup => field ??= Find<PopupSoulLevelUp>();
    public PopupSoulLevelUpResult SoulLevelUpResultPopup => field ??= Find<PopupSoulLevelUpResult>();
    public PopupSoulUpgrade SoulUpgradePopup => field ??= Find<PopupSoulUpgrade>();
    public PopupSkillEnchant SkillEnchantPopup => field ??= Find<PopupSkillEnchant>();
    public PopupSkillEnchantResult SkillEnchantResultPopup => field ??= Find<PopupSkillEnchantResult>();

    // The campaign
    public MainWorldMapPanel MainWorldMapPanel => field ??= Find<MainWorldMapPanel>();
    /// <summary>
    /// Both the WorldMap and the LatestAdventure routes end here, through OpenLastStage, and not at
    /// MainWorldMapPanel; a change to how this panel opens its last stage therefore affects both
    /// links, and the USE_FRIEND tip as well.
    /// </summary>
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

    // Temples, the tower, practice and raids
    public MainDailyDungeonPanel DailyDungeonPanel => field ??= Find<MainDailyDungeonPanel>();
    public MainClassDailyDungeonPanel ClassDailyDungeonPanel => field ??= Find<MainClassDailyDungeonPanel>();
    public MainAttributeDailyDungeonPanel AttributeDailyDungeonPanel => field ??= Find<MainAttributeDailyDungeonPanel>();
    public PracticePopup PracticePopup => field ??= Find<PracticePopup>();
    public MainInfinityTowerPanel InfinityTowerPanel => field ??= Find<MainInfinityTowerPanel>();
    public MainRaidPanel RaidPanel => field ??= Find<MainRaidPanel>();
    public PopupRaidRanking RaidRankingPopup => field ??= Find<PopupRaidRanking>();
    public PopupRaidRewardStore RaidRewardStorePopup => field ??= Find<PopupRaidRewardStore>();
    public PopupUserInfo UserInfoPopup => field ??= Find<PopupUserInfo>();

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
    public MainInventoryPanel InventoryPanel => field ??= Find<MainInventoryPanel>();
    public InventoryAutoSellFilter InventoryAutoSellFilter => field ??= Find<InventoryAutoSellFilter>();
    public PopupItemEnchant ItemEnchantPopup => field ??= Find<PopupItemEnchant>();
    public PopupItemEnchantResult ItemEnchantResultPopup => field ??= Find<PopupItemEnchantResult>();
    public PopupItemOptionChange ItemOptionChangePopup => field ??= Find<PopupItemOptionChange>();
    public PopupItemOptionChangeResult ItemOptionChangeResultPopup => field ??= Find<PopupItemOptionChangeResult>();
    public PopupRuneUpgrade RuneUpgradePopup => field ??= Find<PopupRuneUpgrade>();
    public PopupRuneMix RuneMixPopup => field ??= Find<PopupRuneMix>();
    public PopupRuneUpAndMixResult RuneUpAndMixResultPopup => field ??= Find<PopupRuneUpAndMixResult>();
    /// <summary>
    /// This is the window behind the BlackSmith route; the two names differ, so a search for one
    /// does not find the other.
    /// </summary>
    public MainMakeItemPanel MakeItemPanel => field ??= Find<MainMakeItemPanel>();
    public PopupMakeItemResultSingle MakeItemResultSinglePopup => field ??= Find<PopupMakeItemResultSingle>();
    public PopupMakeItemResultMultiple MakeItemResultMultiplePopup => field ??= Find<PopupMakeItemResultMultiple>();
    public PopupMakeItemDropInfo MakeItemDropInfoPopup => field ??= Find<PopupMakeItemDropInfo>();

    // Stores
    public StorePanel StorePanel => field ??= Find<StorePanel>();
    public ItemPurchasePopup ItemPurchasePopup => field ??= Find<ItemPurchasePopup>();
    public PackageStorePopup PackageStorePopup => field ??= Find<PackageStorePopup>();
    public PaymentPopup PaymentPopup => field ??= Find<PaymentPopup>();

    // Mail and chat
    public MailBoxPopup MailBoxPopup => field ??= Find<MailBoxPopup>();
    public ChattingPopup ChattingPopup => field ??= Find<ChattingPopup>();

    // The clan raid, war and attendance
    public MainClanRaidPanel ClanRaidPanel => field ??= Find<MainClanRaidPanel>();
    public PopupClanRaidMemberRanking ClanRaidMemberRankingPopup => field ??= Find<PopupClanRaidMemberRanking>();
    public PopupClanRaidTotalRanking ClanRaidTotalRankingPopup => field ??= Find<PopupClanRaidTotalRanking>();
    public PopupClanRaidClanInfo ClanRaidClanInfoPopup => field ??= Find<PopupClanRaidClanInfo>();
    public PopupClanBattleSetting ClanBattleSettingPopup => field ??= Find<PopupClanBattleSetting>();
    public MainClanBattlePanel ClanBattlePanel => field ??= Find<MainClanBattlePanel>();
    public PopupClanAttendance ClanAttendancePopup => field ??= Find<PopupClanAttendance>();

    // Friends, rewards, missions and achievements
    public MainFriendPanel FriendPanel => field ??= Find<MainFriendPanel>();
    public MainClanPanel ClanPanel => field ??= Find<MainClanPanel>();
    public PopupClanChangeEmblem ClanEmblemPopup => field ??= Find<PopupClanChangeEmblem>();
    public PopupClanInfo ClanInfoPopup => field ??= Find<PopupClanInfo>();
    public QuestPanel QuestPanel => field ??= Find<QuestPanel>();
    public AchievementPanel AchievementPanel => field ??= Find<AchievementPanel>();
    public DailyAttendRewardPopup DailyAttendRewardPopup => field ??= Find<DailyAttendRewardPopup>();
    /// <summary>
    /// The route for SpecialConnectReward opens this popup directly with its skip toggle off; the
    /// other panel routes lead to panels.
    /// </summary>
    public SpecialConnectRewardPopup SpecialConnectRewardPopup => field ??= Find<SpecialConnectRewardPopup>();
    public StayConnectRewardPopup StayConnectRewardPopup => field ??= Find<StayConnectRewardPopup>();
    public NoticePopup NoticePopup => field ??= Find<NoticePopup>();
    public MainLibraryPanel LibraryPanel => field ??= Find<MainLibraryPanel>();
    public LibraryDetailPopup LibraryDetailPopup => field ??= Find<LibraryDetailPopup>();
    public LibraryDropInfoPopup LibraryDropInfoPopup => field ??= Find<LibraryDropInfoPopup>();
    public LibrarySoulDetailPopup LibrarySoulDetailPopup => field ??= Find<LibrarySoulDetailPopup>();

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
        // The route is looked up before the lobby is checked, so a type without a route is logged
        // as an error in any scene, while a known type outside the lobby is dropped silently. For
        // example, Goto(GemStore) during another scene finds a route, sees that the linker does
        // not exist and returns. CanGoto does not look at the lobby at all: true means that the
        // type has a route, not that a call made now will open something. When a route does run,
        // it gets the current Instance and resolves its window there.
        if (RouteTo(type) is not { } open)
            Log.Error("MainWindowLinker.Goto unknown type: " + type);
        else if (Instance.Exists())
            open(Instance);
    }

    /// <summary>Opens the screen that helps with a tip given after a defeat.</summary>
    public void DefeatedHelpLink(DefeatedTip tipType) => RouteTo(tipType)?.Invoke(this);

    /// <summary>
    /// A newer linker simply takes the place of the older one. Nothing here resets the reference
    /// when the lobby goes away, which is why Goto asks Exists before it uses Instance; other
    /// static access that can happen outside the lobby needs the same check.
    /// </summary>
    protected override void OnWake() => Instance = this;

    /// <summary>
    /// Turns a missing window into an exception that names the window's type, at the first read of
    /// its property, so callers can use the properties without null checks. MainScene is named
    /// because it is where the window is expected to be listed: a new property here also needs its
    /// window there. The link checks never come this far, so CanGoto can be true for a window that
    /// is not in the scene, and the exception then appears only when the route runs.
    /// </summary>
    private static T Find<T>() where T : WindowBase =>
        Scenes.Find<T>() ?? throw new InvalidOperationException($"{nameof(MainScene)} does not list {typeof(T).Name}");

    /// <summary>
    /// Returns the action and does not perform it, so that CanGoto and Goto read the same table and
    /// cannot disagree. The lambdas capture nothing and take the linker as an argument, which keeps
    /// them valid from one lobby to the next. One new arm both makes a link available and makes it
    /// work; a type left to the default arm gives null, so CanGoto refuses it and Goto logs it. For
    /// example, RuneSummonStore gives a delegate that, once run, finds SummonPanel and opens it at
    /// the Rune tab, while SummonStore opens the same panel at Soul.
    /// </summary>
    private static Action<MainWindowLinker>? RouteTo(MainPanelType type) => type switch
    {
        MainPanelType.WorldMap or MainPanelType.LatestAdventure => lobby => lobby.ChapterMapPanel.OpenLastStage(),
        MainPanelType.Soul => lobby => lobby.SoulPanel.Open(),
        MainPanelType.Inventory => lobby => lobby.InventoryPanel.Open(),
        MainPanelType.Arena => lobby => lobby.ArenaPanel.Open(),
        MainPanelType.DailyTemple => lobby => lobby.DailyDungeonPanel.Open(false),
        MainPanelType.EndlessTower => lobby => lobby.InfinityTowerPanel.Open(),
        MainPanelType.FriendRaid => lobby => lobby.RaidPanel.Open(),
        MainPanelType.SummonStore => lobby => lobby.SummonPanel.Open(SummonStorePanel.TabType.Soul),
        MainPanelType.RuneSummonStore => lobby => lobby.SummonPanel.Open(SummonStorePanel.TabType.Rune),
        MainPanelType.EventSummonStore => lobby => lobby.SummonPanel.Open(SummonStorePanel.TabType.Event),
        MainPanelType.GemStore => lobby => lobby.StorePanel.Open(StoreDisplayAreaType.GEM),
        MainPanelType.GoldStore => lobby => lobby.StorePanel.Open(StoreDisplayAreaType.GOLD),
        MainPanelType.BlackSmith => lobby => lobby.MakeItemPanel.Open(),
        MainPanelType.Friend => lobby => lobby.FriendPanel.Open(),
        MainPanelType.Clan => lobby => lobby.ClanPanel.Open(),
        MainPanelType.Library => lobby => lobby.LibraryPanel.Open(),
        MainPanelType.SpecialConnectReward => lobby => lobby.SpecialConnectRewardPopup.Open(withSkipToggle: false),
        _ => null,
    };

    /// <summary>
    /// Tips that share a destination with a panel type borrow its route from the other overload, so
    /// a change there carries over: USE_FRIEND becomes LatestAdventure, which opens the last stage
    /// on the chapter map. If such an arm were removed from the panel table, the tip would also get
    /// null and HasHelpLink would turn false. Tips that need a particular tab or store area have
    /// their own lambdas; OpenWithTab takes a number, hence the casts from TabType. A tip without
    /// an arm gives null, which DefeatedHelpLink passes over without the error that Goto logs.
    /// </summary>
    private static Action<MainWindowLinker>? RouteTo(DefeatedTip tip) => tip switch
    {
        DefeatedTip.JOIN_BATTLE_SOUL or DefeatedTip.UPGRADE_SOUL or DefeatedTip.ENCHANT_EQUIP
            or DefeatedTip.LEVELUP_SOUL => RouteTo(MainPanelType.Soul),
        DefeatedTip.WEAR_RUNE => lobby => lobby.SoulPanel.OpenWithTab((int)MainSoulPanel.TabType.Rune),
        DefeatedTip.WEAR_EQUIP => lobby => lobby.SoulPanel.OpenWithTab((int)MainSoulPanel.TabType.Equipment),
        DefeatedTip.ENCHANT_SOUL_SKILL => lobby => lobby.SoulPanel.OpenWithTab((int)MainSoulPanel.TabType.Skill),
        DefeatedTip.USE_FRIEND => RouteTo(MainPanelType.LatestAdventure),
        DefeatedTip.FREE_SUMMON_RUNE_SOUL or DefeatedTip.GET_NEW_SOUL => RouteTo(MainPanelType.SummonStore),
        DefeatedTip.GET_NEW_RUNE => RouteTo(MainPanelType.RuneSummonStore),
        DefeatedTip.GET_EXP_TOKEN => lobby => lobby.StorePanel.Open(),
        DefeatedTip.GET_PACKAGE => lobby => lobby.StorePanel.Open(StoreDisplayAreaType.PACKAGE),
        _ => null,
    };
}
