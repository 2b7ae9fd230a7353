/*
 * Builds one root object that carries GameInstance and hangs the long-lived managers beneath it.
 * The array order matters, because it is the order in which the children are added and wake: a
 * manager that needs another while waking must come after it.
 */
namespace Lanternfall.Game.App;

/// <summary>The managers and overlays that last the whole run, all under the application object.</summary>
internal static class ManagerScene
{
    public static void Build(Scene scene)
    {
        var root = new SceneObject(nameof(GameInstance));
        root.AddComponent<GameInstance>();
        foreach (var manager in Managers())
        {
            // A manager that already has an object keeps it; the others get a new one named after
            // their type, so Object is set when the child is added below.
            if (manager.Object is null)
                new SceneObject(manager.GetType().Name).AddComponent(manager);

            root.AddChild(manager.Object!);
        }

        // The root joins the scene last, when the managers are already beneath it.
        scene.Add(root);
    }

    /// <summary>In the order in which they wake.</summary>
    private static Component[] Managers() =>
    [
        new WindowManager(),
        new StaticResourceManager(),
        new SoundManager(),
        new BundleManager(),
        new DataManager(),
        new NetworkManager(),
        new LoadingCanvas(),
        new ScreenTransitionManager(),
        new Canvas(CanvasOrder.MessageBox, new GlobalPopupManager()),
        new ToolTipCanvas(),
        new GlobalSlidingCanvas(),
        new ToastManager(),
        new ServerRestartNotice(),
        new PowerSaveModeCanvas(),
        new ClickEffectCanvas(),
        new ConsoleGUI { Enabled = GameInstance.DevelopmentBuild },
    ];
}
