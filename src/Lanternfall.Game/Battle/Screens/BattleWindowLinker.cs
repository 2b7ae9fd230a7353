namespace Lanternfall.Game.Battle;

/// <summary>Holds the windows of the battle scene, and builds that scene.</summary>
public sealed class BattleWindowLinker : SceneService<BattleWindowLinker>
{
    public BattleRootPanel RootPanel { get; } = new();

    public BattleIntroducePanel IntroducePanel { get; } = new();

    /// <summary>Every window of the scene. Whichever is opened last comes to the front.</summary>
    private Node[] Windows =>
    [
        RootPanel,
        IntroducePanel,
    ];

    public static void BuildScene(Scene scene)
    {
        var linker = scene.Add(new BattleWindowLinker());
        scene.Add(new BattleHudCanvas());
        scene.Add(new Canvas(CanvasOrder.Windows, linker.Windows));
        BattleScene.Build(scene, linker.RootPanel);
    }
}
