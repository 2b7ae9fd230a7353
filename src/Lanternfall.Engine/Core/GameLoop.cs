using Lanternfall.Engine.UI;

namespace Lanternfall.Engine;

/// <summary>Runs one frame of the world. Both hosts drive the game through <see cref="Step"/> alone.</summary>
public static class GameLoop
{
    private static int sMainThread = Environment.CurrentManagedThreadId;

    /// <summary>Raised by <see cref="Reset"/>, for whatever keeps state in statics.</summary>
    public static event Action? Resetting;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == sMainThread;

    /// <param name="realSeconds">Real time since the previous step.</param>
    /// <param name="draw">The host's drawing, run after the late updates; none when nobody watches.</param>
    public static void Step(float realSeconds, Action? draw = null)
    {
        sMainThread = Environment.CurrentManagedThreadId;
        Clock.Advance(realSeconds);
        Log.Deliver();

        Input.BeginFrame();
        Pointer.Dispatch();
        KeyboardFocus.Dispatch();
        FramePhase.Update.Run();
        TaskRunner.Run();
        FramePhase.Animate.Run();
        FramePhase.LateUpdate.Run();
        Canvas.LayOutAll();
        draw?.Invoke();

        TaskRunner.RunEndOfFrame();
        SceneObject.FlushDestroyed();
        Scenes.CompleteLoads();
    }

    /// <summary>Destroys everything and returns the engine to its state at start, on the calling thread.</summary>
    public static void Reset()
    {
        sMainThread = Environment.CurrentManagedThreadId;
        Scenes.Reset();
        TaskRunner.Reset();
        FramePhase.Reset();
        Pointer.Reset();
        Input.Reset();
        Clock.Reset();
        Application.Reset();
        Preferences.Open(null);
        Log.DropUndelivered();
        Rng.Source = new();
        Resetting?.Invoke();
    }
}
