namespace Coachline.Engine;

/// <summary>The date and time of day, for what goes on while the game is closed.</summary>
public static class WallClock
{
    internal static TimeProvider Provider { get; set; } = TimeProvider.System;

    public static DateTime Now => Provider.GetLocalNow().LocalDateTime;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;
}
