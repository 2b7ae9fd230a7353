namespace Lanternfall.Desktop.Launch;

/// <summary>The game cannot start. The message is the one line that the player is told.</summary>
public sealed class LaunchException(string message, int exitCode = 1) : Exception(message)
{
    public int ExitCode { get; } = exitCode;

    /// <summary>The command line is wrong.</summary>
    public static LaunchException Usage(string message) => new(message, exitCode: 2);
}
