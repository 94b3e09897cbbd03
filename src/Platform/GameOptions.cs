namespace Tidemoor.Platform;

/// <summary>What one run of the game is told from outside.</summary>
public sealed record GameOptions
{
    /// <summary>Where the saved game, the settings and the log live.</summary>
    public required string DataDir { get; init; }

    /// <summary>A file or address to fetch the configuration from, in place of the one that ships with the game.</summary>
    public string? Config { get; init; }

    /// <summary>Shows the developer tools.</summary>
    public bool Dev { get; init; }

    /// <summary>The language that the device reports.</summary>
    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    /// <summary>Keys and addresses for outside services. Without any, nothing leaves the machine.</summary>
    public ServiceSettings Services { get; init; } = new();

    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>A <see cref="ManualClock"/> moves with the frames that the host steps.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Hears every log line of the run, from the very first.</summary>
    public Action<LogLevel, string>? Logged { get; init; }

    /// <summary>Runs before the first scene opens and after the stand-ins are in place, so that it can replace any.</summary>
    public Action? Prepare { get; init; }
}
