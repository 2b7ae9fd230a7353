/*
 * Runs scene changes as tasks, with or without a loading screen, and lets a new change replace the
 * one in progress. Both public methods go through ReplaceSceneChange, which keeps the current task
 * in mSceneChange. Each routine brackets the load with WindowManager's StartSceneChange and
 * EndSceneChange. A battle takes an extra step, because its map loads separately after its scene.
 */
namespace Lanternfall.Game.App;

public sealed partial class GameInstance
{
    /// <summary>
    /// For a battle the bar runs from 0 to 0.5 with the scene, then from 0.52 to 1 with the map.
    /// Other scenes use the whole bar.
    /// </summary>
    private const float BattleSceneShare = 0.5f;
    private const float BattleMapStart = 0.52f;
    private const float SettleSeconds = 0.05f;
    private const float DissolveSeconds = 1;

    private TaskHandle? mSceneChange;

    /// <summary>True from the loading screen's first frame until it has dissolved.</summary>
    public static bool IsInSceneTransition { get; private set; }

    /// <summary>Changes scene without a loading screen.</summary>
    public void ChangeScene(string sceneName) => ReplaceSceneChange(CoChangeScene(sceneName));

    /// <summary>Changes scene behind a loading screen: the one given, or the default.</summary>
    public TaskHandle ChangeSceneAsync(string sceneName, LoadingBase? canvas = null) =>
        ReplaceSceneChange(CoChangeSceneAsync(sceneName, canvas));

    private static IEnumerator CoChangeScene(string sceneName)
    {
        WindowManager.Instance.StartSceneChange();
        yield return Scenes.Load(sceneName);
        WindowManager.Instance.EndSceneChange();
    }

    private static IEnumerator CoWaitForBattleMap(LoadingCanvas loading)
    {
        // The map's load operation may not exist yet when the scene has loaded, so this looks
        // again in each frame before it follows the operation.
        while (BattleManager.Instance?.LoadSceneAsyncOperation is null)
            yield return null;

        yield return loading.WaitAsyncOperation(BattleManager.Instance.LoadSceneAsyncOperation, BattleMapStart, 1);
    }

    private static IEnumerator CoChangeSceneAsync(string sceneName, LoadingBase? canvas)
    {
        var loading = LoadingCanvas.Instance;
        IsInSceneTransition = true;
        WindowManager.Instance.StartSceneChange();
        var isBattle = sceneName == SceneNames.Battle;
        // Reads NextBattleInfo, so that must be set before the change is asked for. Starting here
        // lets the preload run during the loading screen.
        if (isBattle)
            BattlePreload.Begin(NextBattleInfo);

        loading.ShowLoadingCanvas(canvas);
        while (!loading.IsReady)
            yield return null;

        yield return loading.WaitAsyncOperation(Scenes.Load(sceneName), 0, isBattle ? BattleSceneShare : 1);
        if (isBattle)
            yield return CoWaitForBattleMap(loading);

        loading.DrawSceneBehind();
        yield return WindowManager.Instance.EndSceneChange();
        yield return Wait.RealSeconds(SettleSeconds);

        // The effect starts a frame before the loading screen is hidden. Its handle is awaited at
        // the end, so releasing pictures and preloading go on during the dissolve, and the flag
        // falls when it is over.
        var transition = ScreenTransitionManager.Instance.ShowTransitionEffect(DissolveSeconds);
        yield return null;
        loading.HideLoadingCavnas();
        BundleManager.ReleaseUnusedPictures();
        if (sceneName == SceneNames.Main)
            BattlePreload.BeginLikely();

        yield return transition;
        IsInSceneTransition = false;
    }

    /// <summary>A scene takes input before its loading screen has dissolved, so one change can overtake another.</summary>
    private TaskHandle ReplaceSceneChange(IEnumerator change)
    {
        // A stopped routine does not reach its last lines, so its loading screen and flag are
        // cleared here. This comes before StartTask, because the new routine sets the flag for
        // itself.
        mSceneChange?.Stop();
        if (IsInSceneTransition)
            LoadingCanvas.Instance.HideLoadingCavnas();
        IsInSceneTransition = false;
        return mSceneChange = StartTask(change);
    }
}
