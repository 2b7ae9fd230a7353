namespace Lanternfall.Game.App;

/// <summary>The game's entry: it names the scenes and loads the first.</summary>
public static class GameBoot
{
    public const string PreferencesFile = "preferences.json";

    public static void Start(GameConfig config)
    {
        if (config.PreviewsEffects || config.TestBattle is not null)
        {
            StartStandAlone(config);
            GameInstance.Get().ChangeScene(config.PreviewsEffects ? SceneNames.EffectPreview : SceneNames.Battle);
            return;
        }

        Configure(config);
        Scenes.Load(SceneNames.Manager);
    }

    /// <summary>
    /// Brings up the managers with the saves and every packed bundle loaded, but no start-up, title or server: for
    /// development tools and tests that open a scene of their own.
    /// </summary>
    public static void StartStandAlone(GameConfig config)
    {
        Configure(config);
        ManagerScene.Build(Scenes.Active);
        GameInstance.Get().StartStandAlone();
        BundleManager.LoadAllLocal();
        StringTable.UseAssetBundle = true;
    }

    private static void Configure(GameConfig config)
    {
        GameConfig.Current = config;
        Label.LeastPixelSize = Theme.LeastTextPixels;
        Preferences.Open(config.DataFolder is null ? null : Path.Combine(config.DataFolder, PreferencesFile));
        Scenes.Register(SceneNames.Manager, ManagerScene.Build);
        Scenes.Register(SceneNames.Logo, LogoCanvas.BuildScene);
        Scenes.Register(SceneNames.Title, TitleRootPanel.BuildScene);
        Scenes.Register(SceneNames.Main, MainScene.Build);
        Scenes.Register(SceneNames.Battle, BattleWindowLinker.BuildScene);
        Scenes.Register(SceneNames.EffectPreview, EffectPreviewPanel.BuildScene);
    }
}
