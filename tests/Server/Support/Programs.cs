/*
 * Runs the built programs as child processes with redirected streams, and uses one of them to pack
 * the content tables before loading them.
 */
using System.Diagnostics;

namespace Lanternfall.Server.Tests;

/// <summary>Starts the built programs as a launcher would.</summary>
public static class Programs
{
    /// <summary>
    /// Lazy runs this once, however many tests ask, and makes concurrent callers wait. A failure is
    /// kept and thrown again to later callers.
    /// </summary>
    private static readonly Lazy<bool> sTables = new(() =>
    {
        using var packer = Start("Content", "pack");
        var report = packer.StandardError.ReadToEnd();
        packer.WaitForExit();
        Assert.True(packer.ExitCode == 0, report);
        PackedTables.Load(new ServerOptions("").ContentFolder);
        return true;
    });

    public static void EnsureContent() => _ = sTables.Value;

    public static Process Start(string name, params string[] arguments)
    {
        var program =
            Path.GetFullPath($"../../Lanternfall.{name}/release/Lanternfall.{name}.dll", AppContext.BaseDirectory);
        return Process.Start(new ProcessStartInfo("dotnet", [program, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
    }
}
