namespace Lanternfall.Desktop.Launch;

/// <summary>Brings the packed content up to date with its sources.</summary>
public static class ContentPacker
{
    public static async Task PackAsync(CancellationToken cancellation = default)
    {
        using var packer = new ChildProgram("Content", ["pack"]);
        await packer.Process.StandardOutput.ReadToEndAsync(cancellation);
        await packer.Process.WaitForExitAsync(cancellation);
        if (packer.Process.ExitCode != 0)
            throw new LaunchException("The content could not be packed.");
    }
}
