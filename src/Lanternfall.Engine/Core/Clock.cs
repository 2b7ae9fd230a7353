namespace Lanternfall.Engine;

/// <summary>The three clocks: real, scaled and UTC. The host advances the first two, once a frame.</summary>
public static class Clock
{
    /// <summary>A stalled frame counts for no more game time than this, so that nothing leaps after a hitch.</summary>
    public const float MaxStep = 0.1f;

    private static float sScale = 1;

    public static long Frame { get; private set; }

    /// <summary>Scaled seconds since the previous frame.</summary>
    public static float DeltaTime { get; private set; }

    public static float RealDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static float Time => (float)ExactTime;

    public static float RealTime => (float)ExactRealTime;

    /// <summary>The speed of game time from the next frame on; 0 pauses it.</summary>
    public static float Scale
    {
        get => sScale;
        set => sScale = Math.Max(0, value);
    }

    public static TimeProvider Calendar { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;

    internal static double ExactTime { get; private set; }

    internal static double ExactRealTime { get; private set; }

    internal static void Advance(float realSeconds)
    {
        Frame++;
        RealDeltaTime = realSeconds;
        DeltaTime = Math.Min(realSeconds, MaxStep) * sScale;
        ExactRealTime += RealDeltaTime;
        ExactTime += DeltaTime;
    }

    internal static void Reset()
    {
        Frame = 0;
        DeltaTime = RealDeltaTime = 0;
        ExactTime = ExactRealTime = 0;
        sScale = 1;
        Calendar = TimeProvider.System;
    }
}
