using System.Diagnostics;

namespace Lanternfall.Desktop.Platform;

/// <summary>Runs the engine in the window against the real clock, at the frame rate that the game asks for.</summary>
internal sealed class WindowLoop
{
    // A minimised window draws nothing, so nothing else would hold the loop back.
    private const int IdleFrameRate = 60;

    private readonly GameWindow mWindow;
    private readonly Action mShowFrame;
    private readonly Stopwatch mClock = Stopwatch.StartNew();
    private readonly ScreenKeeper mScreenKeeper = new();
    private TimeSpan mPreviousFrame;
    private TimeSpan mNextFrame;

    public WindowLoop(GameWindow window)
    {
        mWindow = window;
        mShowFrame = ShowFrame;
    }

    /// <returns>False when the player quit before the condition held.</returns>
    public bool RunUntil(Func<bool> isDone)
    {
        while (!mWindow.IsCloseRequested && !Application.IsQuitRequested)
        {
            RunFrame();
            if (isDone())
                return true;
        }

        return false;
    }

    public void RunFrame()
    {
        WaitForNextFrame();
        mWindow.PollEvents();
        mWindow.ReportInput();

        var now = mClock.Elapsed;
        GameLoop.Step((float)(now - mPreviousFrame).TotalSeconds, mWindow.IsMinimised ? null : mShowFrame);
        mScreenKeeper.Update(now);
        mPreviousFrame = now;
    }

    private void ShowFrame()
    {
        mWindow.Draw();
        mWindow.Present();
    }

    private void WaitForNextFrame()
    {
        var remaining = mNextFrame - mClock.Elapsed;
        if (remaining > TimeSpan.Zero)
            Thread.Sleep(remaining);
        else
            mNextFrame = mClock.Elapsed;

        int rate = Application.TargetFrameRate == 0 && mWindow.IsMinimised ? IdleFrameRate : Application.TargetFrameRate;
        if (rate > 0)
            mNextFrame += TimeSpan.FromSeconds(1d / rate);
    }
}
