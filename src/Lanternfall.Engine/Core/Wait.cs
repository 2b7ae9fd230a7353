namespace Lanternfall.Engine;

/// <summary>Something a task can yield; it is asked once a frame, from the next frame on.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>
/// What a task may yield besides: null for the next frame, another routine to run in its place at once, an
/// <see cref="IWaitable"/> such as a <see cref="TaskHandle"/>, or a <see cref="Task"/> of another thread.
/// </summary>
public static class Wait
{
    /// <summary>Resumes after this frame has been drawn.</summary>
    public static object EndOfFrame { get; } = new();

    /// <summary>Waits on the scaled clock. The result may be kept and yielded again.</summary>
    public static Delay Seconds(float seconds) => new(seconds, IsReal: false);

    /// <summary>Waits on the real clock. The result may be kept and yielded again.</summary>
    public static Delay RealSeconds(float seconds) => new(seconds, IsReal: true);

    public static IWaitable Until(Func<bool> condition) => new Condition(condition, true);

    public static IWaitable While(Func<bool> condition) => new Condition(condition, false);

    public sealed record Delay(float Seconds, bool IsReal)
    {
        internal double Now => IsReal ? Clock.ExactRealTime : Clock.ExactTime;
    }

    private sealed class Condition(Func<bool> condition, bool awaited) : IWaitable
    {
        public bool IsDone => condition() == awaited;
    }
}
