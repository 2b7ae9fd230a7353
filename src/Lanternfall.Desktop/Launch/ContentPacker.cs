/*
 * Runs the Content program as a child process with the command "pack" and waits for it to finish.
 * Its error stream is echoed line by line and searched for progress, and a non-zero exit code
 * becomes a LaunchException.
 */
using System.Text.RegularExpressions;

namespace Lanternfall.Desktop.Launch;

/// <summary>Brings the packed content up to date with its sources.</summary>
public static partial class ContentPacker
{
    public static Task PackAsync(CancellationToken cancellation = default) => PackAsync([], cancellation: cancellation);

    /// <param name="onProgress">Told, on a worker thread, the share of the work done, in percent.</param>
    public static async Task PackAsync(
        string[] options, Action<int>? onProgress = null, CancellationToken cancellation = default)
    {
        // Disposal ends the child on every way out, including cancellation.
        using var packer = new ChildProgram("Content", ["pack", .. options], readsErrors: true);
        // Read alongside the error stream, since a child whose output pipe fills up would block
        // and never finish.
        var output = packer.Process.StandardOutput.ReadToEndAsync(cancellation);
        while (await packer.Process.StandardError.ReadLineAsync(cancellation) is { } line)
        {
            Console.Error.WriteLine(line);
            if (Percent().Match(line) is { Success: true } match)
                onProgress?.Invoke(int.Parse(match.Groups[1].Value));
        }

        await output;
        // ExitCode can only be read once the process has exited.
        await packer.Process.WaitForExitAsync(cancellation);
        if (packer.Process.ExitCode != 0)
            throw new LaunchException("The content could not be packed.");
    }

    /// <summary>
    /// "Packing content: images (42%)" captures 42; other lines are echoed without a progress call.
    /// </summary>
    [GeneratedRegex(@"^Packing content: .*\((\d+)%\)$")]
    private static partial Regex Percent();
}
