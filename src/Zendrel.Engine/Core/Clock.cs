namespace Zendrel.Engine;

/// <summary>The date and the frame's times, all read from the provider that the stage was given.</summary>
public static class Clock
{
    /// <summary>A stall, or a window left minimised, must not make everything that moves jump.</summary>
    const float LongestStep = 1 / 3f;

    static TimeProvider? provider;
    static long startedAt;

    public static TimeProvider Provider => provider ?? throw new InvalidOperationException("The stage has not begun.");

    public static DateTimeOffset Now => Provider.GetUtcNow();
    public static DateTimeOffset LocalNow => Provider.GetLocalNow();
    public static TimeZoneInfo TimeZone => Provider.LocalTimeZone;

    /// <summary>How many frames have begun.</summary>
    public static int Frame { get; private set; }

    public static float TimeScale { get; set; } = 1;

    /// <summary>Game seconds since the stage began, and since the last frame.</summary>
    public static double Time { get; private set; }
    public static float DeltaTime { get; private set; }

    /// <summary>The same in real seconds, whatever the time scale.</summary>
    public static double RealTime { get; private set; }
    public static float RealDeltaTime { get; private set; }

    public static DateTimeOffset ToLocal(DateTimeOffset time) => TimeZoneInfo.ConvertTime(time, TimeZone);

    internal static void Begin(TimeProvider time)
    {
        provider = time;
        startedAt = time.GetTimestamp();
        Frame = 0;
        TimeScale = 1;
        Time = RealTime = DeltaTime = RealDeltaTime = 0;
    }

    internal static void Advance()
    {
        var now = Provider.GetElapsedTime(startedAt).TotalSeconds;
        RealDeltaTime = (float)(now - RealTime);
        RealTime = now;
        DeltaTime = Math.Min(RealDeltaTime, LongestStep) * TimeScale;
        Time += DeltaTime;
        Frame++;
    }
}
