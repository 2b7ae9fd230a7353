using System.Net;

namespace Lanternfall.Server;

/// <summary>How a server is started.</summary>
public sealed record ServerOptions(string DataFolder)
{
    public const string Usage =
        "Usage: --data DIR [--port N] [--host ADDRESS] [--content DIR] [--seed N] [--worlds FILE] [--dev] [--still-clock UNIX_SECONDS] [--child]";

    /// <summary>0 takes any free port.</summary>
    public int Port { get; init; }

    public IPAddress Host { get; init; } = IPAddress.Loopback;

    /// <summary>The packer's output: build/content, unless another is given.</summary>
    public string ContentFolder { get; init; } = Path.GetFullPath("../../../content", AppContext.BaseDirectory);

    public bool IsDevelopment { get; init; }

    /// <summary>The file that names the worlds that the server list offers; without one, it offers this server alone.</summary>
    public string? WorldsFile { get; init; }

    /// <summary>The server ends when its standard input closes.</summary>
    public bool IsChild { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>
    /// The clock stands at a given second and moves only when a script asks, so that a scripted visit plays the same
    /// way on every run. It answers the clock path as a development build does.
    /// </summary>
    public bool IsClockStill { get; init; }

    /// <summary>The dice of drops and summons; tokens never come from it.</summary>
    public Random Random { get; init; } = Random.Shared;

    /// <summary>Null when an option is unknown, lacks its value, or no data folder is named.</summary>
    public static ServerOptions? Parse(string[] args) => Apply(new ServerOptions(""), args);

    private static ServerOptions? Apply(ServerOptions options, string[] args) => args switch
    {
        [] => options.DataFolder.Length > 0 ? options : null,
        ["--dev", .. var rest] => Apply(options with { IsDevelopment = true, Clock = Shifted(options.Clock) }, rest),
        ["--still-clock", var text, .. var rest] when long.TryParse(text, out var second) => Apply(
            options with { IsClockStill = true, Clock = new ShiftedClock(new StillClock(second)) }, rest),
        ["--child", .. var rest] => Apply(options with { IsChild = true }, rest),
        ["--data", var path, .. var rest] => Apply(options with { DataFolder = path }, rest),
        ["--content", var path, .. var rest] => Apply(options with { ContentFolder = path }, rest),
        ["--worlds", var path, .. var rest] => Apply(options with { WorldsFile = Path.GetFullPath(path) }, rest),
        ["--port", var text, .. var rest] when ushort.TryParse(text, out var port) =>
            Apply(options with { Port = port }, rest),
        ["--seed", var text, .. var rest] when int.TryParse(text, out var seed) =>
            Apply(options with { Random = new(seed) }, rest),
        ["--host", "localhost", .. var rest] => Apply(options with { Host = IPAddress.Loopback }, rest),
        ["--host", var text, .. var rest] when IPAddress.TryParse(text, out var host) =>
            Apply(options with { Host = host }, rest),
        _ => null,
    };

    private static ShiftedClock Shifted(TimeProvider clock) => clock as ShiftedClock ?? new ShiftedClock(clock);

    private sealed class StillClock(long second) : TimeProvider
    {
        private readonly DateTimeOffset mNow = DateTimeOffset.FromUnixTimeSeconds(second);

        public override DateTimeOffset GetUtcNow() => mNow;
    }
}

/// <summary>Why the server cannot start, in one line for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
