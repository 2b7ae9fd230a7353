namespace Lanternfall.Desktop.Launch;

/// <summary>Brings the packed content up to date with its sources.</summary>
public static class ContentPacker
{
    public static Task PackAsync(CancellationToken cancellation = default) => PackAsync([], cancellation);

    public static async Task PackAsync(string[] options, CancellationToken cancellation = default)
    {
        using var packer = new ChildProgram("Content", ["pack", .. options]);
        await packer.Process.StandardOutput.ReadToEndAsync(cancellation);
        await packer.Process.WaitForExitAsync(cancellation);
        if (packer.Process.ExitCode != 0)
            throw new LaunchException("The content could not be packed.");
    }
}
