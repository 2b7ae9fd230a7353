/*
 * Creates the windows of the battle scene once and offers them as properties, so that battle code
 * can open them through the current linker. BuildScene is the entry point: it adds the linker,
 * then the canvases for the fighters' bars, the windows and the tutorial, and last hands the root
 * panel to BattleScene.
 */
namespace Lanternfall.Game.Battle;

/// <summary>Holds the windows of the battle scene, and builds that scene.</summary>
public sealed class BattleWindowLinker : SceneService<BattleWindowLinker>
{
    public BattleRootPanel RootPanel { get; } = new();

    public BattleIntroducePanel IntroducePanel { get; } = new();

    public PopupStageResult StageResultPopup { get; } = new();

    public PopupArenaResult ArenaResultPopup { get; } = new();

    /// <summary>
    /// The callback opens the tutorial for the given type when its panel can be reached, and
    /// otherwise answers at once with a refused result of false.
    /// </summary>
    public PopupAccountLevelUp AccountLevelupPopup { get; } = new(type =>
        PopupTutorial.CanGotoPanel(type) ? PopupTutorial.Instance.OpenTutorial(type) : WindowResult.Refused(false));

    public PopupNewChapterOpen NewChapterOpenPopup { get; } = new();

    public PopupInfinityTowerResult InfinityTowerResultPopup { get; } = new();

    public PopupRaidResult RaidResultPopup { get; } = new();

    public PopupClanBattleResult ClanBattleResultPopup { get; } = new();

    public BattleStoryPanel StoryPanel { get; } = new();

    public PopupDefeatedTip DefeatedTipPopup { get; } = new();

    public ChattingPopup ChattingPopup { get; } = new();

    /// <summary>Every window of the scene. Whichever is opened last comes to the front.</summary>
    private Node[] Windows =>
    [
        RootPanel,
        StoryPanel,
        new PopupStory(),
        new PopupHelpTutorial(),
        DefeatedTipPopup,
        IntroducePanel,
        StageResultPopup,
        ArenaResultPopup,
        InfinityTowerResultPopup,
        RaidResultPopup,
        ClanBattleResultPopup,
        AccountLevelupPopup,
        NewChapterOpenPopup,
        ChattingPopup,
        new PopupSoulCollectComplete(),
        new GeneralUseItemPopup(),
    ];

    public static void BuildScene(Scene scene)
    {
        var linker = scene.Add(new BattleWindowLinker());
        scene.Add(new BattleHudCanvas());
        // Windows is rebuilt at each read, with fresh instances of the popups that have no
        // property, so it is read just once, here.
        scene.Add(new Canvas(CanvasOrder.Windows, linker.Windows));
        scene.Add(new Canvas(CanvasOrder.Tutorial, new PopupTutorial()));
        var manager = BattleScene.Build(scene, linker.RootPanel);
        // Only a configuration with test battle settings adds the test manager to the scene.
        if (GameConfig.Current.TestBattle is { } settings)
            manager.Object.AddComponent(new TestBattleManager(settings));
    }
}
