/*
 * Fills a scene with what the player sees between battles: two viewers, a canvas holding the
 * windows, a second canvas for the tutorial, and the object that carries the window linker. Build
 * is the entry point and takes its windows from a private list, which makes new instances on every
 * call; the class itself keeps no state. Panels such as the library reach other windows through
 * MainWindowLinker.Instance, so a window that one of them opens has to be in that list as well.
 */
namespace Lanternfall.Game.Lobby;

/// <summary>The scene between battles: the lobby, and every window that can be reached from it.</summary>
public static class MainScene
{
    /// <summary>
    /// The scene passed in receives the viewers and canvases directly, while the linker's object is
    /// made through SceneObject.Create, without naming the scene.
    /// </summary>
    public static void Build(Scene scene)
    {
        scene.Add(new StageMonsterViewer());
        scene.Add(new SoulCharacterViewer());
        // Windows() runs before this canvas is made, so every window's constructor and field
        // initialisers finish before the linker below is added. They must not count on this
        // scene's linker; the library and profile panels read it only later, in click handlers and
        // coroutines.
        scene.Add(new Canvas(CanvasOrder.Windows, Windows()));
        // The tutorial has a canvas and an order of its own, so it stays out of the list in which
        // an opened window comes to the front. PopupHelpTutorial, by contrast, is one of the
        // ordinary windows.
        scene.Add(new Canvas(CanvasOrder.Tutorial, new PopupTutorial()));
        // Added last, when all the windows exist and both canvases are in the scene. Moving it up
        // would let the linker start before there are windows to link.
        SceneObject.Create(nameof(MainWindowLinker)).AddComponent<MainWindowLinker>();
    }

    /// <summary>Their order is free, since a window comes to the front when it opens.</summary>
    private static Node[] Windows() =>
    [
        // The lobby, souls and teams
        new MainRootPanel(),
        new TeamSettingPanel(),
        new MainSoulPanel(),
        new PopupSynergyInfo(),
        new PopupSoulCollectComplete(),
        new PopupSoulLevelUp(),
        new PopupSoulLevelUpResult(),
        new PopupSoulUpgrade(),
        new PopupSkillEnchant(),
        new PopupSkillEnchantResult(),
        new MainProfileSettingPanel(),

        // The campaign
        new MainWorldMapPanel(),
        new MainChapterMapPanel(),
        new PopupPrepareBattleFriendList(),
        new PopupSweepCountSetting(),
        new PopupSweepResult(),

        // The arena
        new MainArenaPanel(),
        new PopupArenaSeasonReward(),
        new PopupArenaTierInfo(),
        new PopupArenaRanking(),
        new PopupArenaBattleRecord(),
        new PopupArenaRankingReward(),

        // Temples, the tower, practice and raids
        new MainDailyDungeonPanel(),
        new MainClassDailyDungeonPanel(),
        new MainAttributeDailyDungeonPanel(),
        new PracticePopup(),
        new MainInfinityTowerPanel(),
        new MainRaidPanel(),
        new PopupRaidRanking(),
        new PopupRaidRewardStore(),
        new PopupUserInfo(),

        // Dispatch
        new MainDispatchPanel(),
        new PopupDispatchSoulSetting(),
        new PopupDispatchResult(),
        new MainDispatchDevelopPanel(),
        new PopupDispatchDevelopResult(),

        // Summoning and items
        new SummonStorePanel(),
        new GachaListPopup(),
        new PopupProbabilityInfo(),
        new PopupSummonEventInfo(),
        new SingleRandomGachaPanel(),
        new MultipleRandomGachaPanel(),
        new MainItemChoicePanel(),
        new MainRuneChoicePanel(),
        new MainSoulChoicePanel(),
        new PopupRuneChoiceResult(),
        new PopupSoulChoiceResult(),

        // Stores
        new StorePanel(),
        new ItemPurchasePopup(),
        new PackageStorePopup(),
        new PaymentPopup(),
        new GeneralUseItemPopup(),
        new MainInventoryPanel(),
        new InventoryAutoSellFilter(),
        new PopupItemEnchant(),
        new PopupItemEnchantResult(),
        new PopupItemOptionChange(),
        new PopupItemOptionChangeResult(),
        new PopupRuneUpgrade(),
        new PopupRuneMix(),
        new PopupRuneUpAndMixResult(),
        new MainMakeItemPanel(),
        new PopupMakeItemResultSingle(),
        new PopupMakeItemResultMultiple(),
        new PopupMakeItemDropInfo(),

        // Mail and chat
        new MailBoxPopup(),
        new ChattingPopup(),

        // The clan raid, war and attendance
        new MainClanRaidPanel(),
        new PopupClanRaidMemberRanking(),
        new PopupClanRaidTotalRanking(),
        new PopupClanRaidClanInfo(),
        new PopupClanBattleSetting(),
        new MainClanBattlePanel(),
        new PopupClanAttendance(),

        // Friends, rewards, missions and achievements
        new MainFriendPanel(),
        new MainClanPanel(),
        new PopupClanChangeEmblem(),
        new PopupClanInfo(),
        new QuestPanel(),
        new AchievementPanel(),
        new DailyAttendRewardPopup(),
        new SpecialConnectRewardPopup(),
        new StayConnectRewardPopup(),
        new NoticePopup(),
        new MainLibraryPanel(),
        new LibraryDetailPopup(),
        new LibraryDropInfoPopup(),
        new LibrarySoulDetailPopup(),

        // Stories
        new MainStoryPanel(),
        new PopupStory(),

        // Settings and help
        new GameSettingPopup(),
        new GuidePopup(),
        new PopupInputText(),
        new PopupHelpTutorial(),
    ];
}
