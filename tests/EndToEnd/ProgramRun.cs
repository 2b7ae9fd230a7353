/*
 * Runs a program to its end and keeps its exit code and both outputs for the assertions. The start
 * information must redirect both streams.
 */
using System.Diagnostics;
using Lanternfall.Desktop.Launch;

namespace Lanternfall.Tests.EndToEnd;

/// <summary>How one of the solution's programs ended, and all that it printed.</summary>
internal sealed record ProgramRun(int ExitCode, string Output, string Errors)
{
    private static readonly TimeSpan sTimeLimit = TimeSpan.FromMinutes(10);

    public static Task<ProgramRun> Of(string project, params string[] arguments) =>
        Of(ChildProgram.StartInfo(project, arguments, readsErrors: true));

    public static async Task<ProgramRun> Of(ProcessStartInfo start)
    {
        using var process = Process.Start(start)!;
        using var limit = new CancellationTokenSource(sTimeLimit);
        // At the limit the whole process tree is killed, which also ends the waits below.
        using var killer = limit.Token.Register(() => process.Kill(entireProcessTree: true));
        // Both reads start before the wait, since a child that fills an unread pipe would block
        // and never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();
        return new ProgramRun(process.ExitCode, await output, await errors);
    }

    public void AssertSucceeded() => Assert.True(ExitCode == 0, $"Exit code {ExitCode}\n{Output}\n{Errors}");

    public void AssertRefused(int exitCode, string reason)
    {
        // A refusal must be exactly one non-empty error line, so a stack trace fails here.
        Assert.Contains(reason, Assert.Single(Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(exitCode, ExitCode);
    }
}
