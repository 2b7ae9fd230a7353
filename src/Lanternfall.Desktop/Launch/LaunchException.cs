namespace Lanternfall.Desktop.Launch;

/// <summary>The game cannot start. The message is the one line that the player is told.</summary>
public sealed class LaunchException(string message, int exitCode = 1) : Exception(message)
{
    public const int WrongUsage = 2;

    public int ExitCode { get; } = exitCode;
}
