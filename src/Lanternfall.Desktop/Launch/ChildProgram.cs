using System.Diagnostics;

namespace Lanternfall.Desktop.Launch;

/// <summary>Another program of this solution, run as a child process and ended when it is disposed.</summary>
public sealed class ChildProgram : IDisposable
{
    private static readonly TimeSpan sTimeToLeave = TimeSpan.FromSeconds(1);

    /// <param name="project">The project's name after "Lanternfall.".</param>
    /// <param name="readsErrors">Takes standard error, which otherwise goes where this program's does.</param>
    public ChildProgram(string project, IEnumerable<string> arguments, bool readsErrors = false) =>
        Process = Process.Start(StartInfo(project, arguments, readsErrors))!;

    /// <summary>Its standard input and output are pipes; the input stays open until this program ends.</summary>
    public Process Process { get; }

    public static ProcessStartInfo StartInfo(string project, IEnumerable<string> arguments, bool readsErrors) =>
        new(DotnetHost(), [AssemblyOf($"Lanternfall.{project}"), .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = readsErrors,
        };

    public void Dispose()
    {
        Process.StandardInput.Close();
        if (!Process.WaitForExit(sTimeToLeave))
        {
            Process.Kill(entireProcessTree: true);
            Process.WaitForExit();
        }

        Process.Dispose();
    }

    // The runtime lives in <root>/shared/Microsoft.NETCore.App/<version>, and the host in <root>.
    private static string DotnetHost() => Path.GetFullPath(Path.Combine(
        Path.GetDirectoryName(typeof(object).Assembly.Location)!,
        "../../..",
        OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet"));

    // Every project builds into build/bin/<project>/<configuration>.
    private static string AssemblyOf(string name)
    {
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        string path = Path.GetFullPath(Path.Combine(own.FullName, "../..", name, own.Name, name + ".dll"));
        return File.Exists(path) ? path : throw new LaunchException($"{name} is not built; ./run.sh builds it.");
    }
}
