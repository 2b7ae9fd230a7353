namespace Lanternfall.Journeys;

public sealed partial class Driver
{
    /// <summary>The day on which a replayed journey starts, whenever it runs.</summary>
    private static readonly DateTimeOffset sFirstDay = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    /// <summary>Work that outlasts this has hung; the frame goes on, and the journey may no longer replay.</summary>
    private static readonly TimeSpan sLongestBackgroundWork = TimeSpan.FromMinutes(1);

    /// <summary>Game time that the server's clock has yet to be moved on by, which it does by whole seconds.</summary>
    private double mUnsharedSeconds;

    private void LetBackgroundFinish()
    {
        if (!Background.WaitUntilIdle(sLongestBackgroundWork))
            Console.Error.WriteLine("[Warning] Work in the background hangs, so this run may take another path");

        // Only between frames, when no request of the game is on its way, so that the server sees them in one order.
        mUnsharedSeconds += FrameTime;
        if (mUnsharedSeconds >= 1 && mServer is not null)
        {
            var seconds = Math.Floor(mUnsharedSeconds);
            mUnsharedSeconds -= seconds;
            this.MoveServerClockOn(TimeSpan.FromSeconds(seconds));
        }
    }

    /// <summary>The fixed first day, moved on as the server's clock has been and by the game time since.</summary>
    private sealed class StillCalendar(Driver game) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() =>
            sFirstDay + game.TimePassed + TimeSpan.FromSeconds(game.mUnsharedSeconds);
    }
}
