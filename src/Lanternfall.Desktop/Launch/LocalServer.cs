using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Lanternfall.Desktop.Launch;

/// <summary>
/// The game's server as a child process. It watches its standard input, so it ends even if the game is killed.
/// </summary>
public sealed class LocalServer : IDisposable
{
    public const string ReadyPrefix = "listening on ";

    public const string ContentPath = "/Global";

    /// <summary>What serve prints after it is ready, for the players that it is to serve.</summary>
    public const string JoinPrefix = "players join with --content-root ";

    private readonly ChildProgram mProgram;

    private LocalServer(ChildProgram program, string address)
    {
        mProgram = program;
        Address = address;
        Exited = RelayUntilExitAsync(program);
    }

    public string Address { get; }

    public string ContentRoot => Address + ContentPath;

    /// <summary>
    /// The content root that players give. A server that listens on every address of the machine is reached at one of
    /// them, not at the wildcard it listens on.
    /// </summary>
    public string JoinRoot => JoinRootOf(Address);

    public static string JoinRootOf(string address)
    {
        var root = new UriBuilder(address);
        if (IPAddress.TryParse(root.Host.Trim('[', ']'), out var host)
            && (host.Equals(IPAddress.Any) || host.Equals(IPAddress.IPv6Any)))
            root.Host = OwnAddress();
        return root.Uri.GetLeftPart(UriPartial.Authority) + ContentPath;
    }

    /// <summary>The machine's first network address, as others on its network reach it; else its name.</summary>
    private static string OwnAddress() =>
        NetworkInterface.GetAllNetworkInterfaces()
            .Where(each => each.OperationalStatus == OperationalStatus.Up
                && each.NetworkInterfaceType != NetworkInterfaceType.Loopback)
            .SelectMany(each => each.GetIPProperties().UnicastAddresses)
            .Select(each => each.Address)
            .FirstOrDefault(address => address.AddressFamily == AddressFamily.InterNetwork)?.ToString()
        ?? Dns.GetHostName();

    /// <summary>Completes when the server has ended.</summary>
    public Task Exited { get; }

    public int ExitCode => mProgram.Process.ExitCode;

    /// <summary>Asked from any thread; a server that is being let go counts as ended.</summary>
    public bool HasEnded
    {
        get
        {
            try
            {
                return mProgram.Process.HasExited;
            }
            catch (InvalidOperationException)
            {
                return true;
            }
        }
    }

    public int ProcessId => mProgram.Process.Id;

    /// <summary>Completes when the server answers.</summary>
    public static async Task<LocalServer> StartAsync(LaunchOptions options, CancellationToken cancellation = default)
    {
        var program = new ChildProgram("Server", Arguments(options), readsErrors: true);
        try
        {
            while (await program.Process.StandardOutput.ReadLineAsync(cancellation) is { } line)
            {
                if (line.StartsWith(ReadyPrefix))
                    return new LocalServer(program, line[ReadyPrefix.Length..]);
            }

            string reason = await program.Process.StandardError.ReadToEndAsync(cancellation);
            throw new LaunchException($"The server did not start. {reason}".Trim());
        }
        catch
        {
            program.Dispose();
            throw;
        }
    }

    public void Dispose() => mProgram.Dispose();

    private static List<string> Arguments(LaunchOptions options)
    {
        List<string> arguments = ["--child", "--port", $"{options.Port}", "--data", options.DataFolder];
        if (options.Host is not null)
            arguments.AddRange("--host", options.Host);
        if (options.WorldsFile is { } worlds)
            arguments.AddRange("--worlds", worlds);
        if (options.ServerSeed is { } seed)
            arguments.AddRange("--seed", $"{seed}");
        if (options.ServerStillClock is { } second)
            arguments.AddRange("--still-clock", $"{second}");
        if (options.IsDevelopment)
            arguments.Add("--dev");
        return arguments;
    }

    private static Task RelayUntilExitAsync(ChildProgram program) => Task.WhenAll(
        program.Process.StandardOutput.BaseStream.CopyToAsync(Console.OpenStandardOutput()),
        program.Process.StandardError.BaseStream.CopyToAsync(Console.OpenStandardError()),
        program.Process.WaitForExitAsync());
}
