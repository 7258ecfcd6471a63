namespace Hearthline.Engine;

/// <summary>The game's three kinds of time: scaled, unscaled and the wall clock. Durations are in seconds.</summary>
public static class Clock
{
    /// <summary>The length of this frame, slowed by <see cref="Scale"/>.</summary>
    public static float Delta => Runtime.Current.Time.Delta;

    public static float UnscaledDelta => Runtime.Current.Time.UnscaledDelta;

    /// <summary>Scaled time since boot.</summary>
    public static double Time => Runtime.Current.Time.Scaled;

    /// <summary>The real length of all frames since boot.</summary>
    public static double UnscaledTime => Runtime.Current.Time.Unscaled;

    public static long Frame => Runtime.Current.Time.Frame;

    /// <summary>How fast scaled time runs, from the next frame on.</summary>
    public static float Scale
    {
        get => Runtime.Current.Time.Scale;
        set => Runtime.Current.Time.Scale = value;
    }

    /// <summary>The frames a second that the host aims for.</summary>
    public static int TargetFrameRate
    {
        get => Runtime.Current.Time.TargetFrameRate;
        set => Runtime.Current.Time.TargetFrameRate = value;
    }

    /// <summary>The wall clock as a point in time, in UTC, which the player can set back.</summary>
    public static DateTime Now => Runtime.Current.Surroundings.Time.GetUtcNow().UtcDateTime;

    /// <summary>The time zone that the player's calendar follows now. It can change between runs.</summary>
    public static TimeZoneInfo Zone => Runtime.Current.Surroundings.Time.LocalTimeZone;

    /// <summary>Real time since boot, pauses included. It never goes back.</summary>
    public static double Uptime =>
        Runtime.Current.Surroundings.Time.GetElapsedTime(Runtime.Current.Time.BootStamp).TotalSeconds;
}

internal sealed class FrameTime(long bootStamp)
{
    public readonly long BootStamp = bootStamp;
    public float Delta;
    public float UnscaledDelta;
    public double Scaled;
    public double Unscaled;
    public long Frame;
    public float Scale = 1;
    public int TargetFrameRate = 40;

    public void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        Unscaled += UnscaledDelta;
        Scaled += Delta;
    }
}
