/*
 * Starts the game server from the command line and keeps it running until it stops. The tables are
 * loaded before the server starts. Exit code 2 means bad arguments, 1 a failed start, 0 a normal
 * end.
 */
using Lanternfall.Server;

if (ServerOptions.Parse(args) is not { } options)
{
    Console.Error.WriteLine(ServerOptions.Usage);
    return 2;
}

try
{
    PackedTables.Load(options.ContentFolder);
    await using var server = await GameServer.StartAsync(options);
    Console.WriteLine($"listening on {server.Address}");
    // A child process also ends when its standard input closes, so it does not outlive its parent.
    await Task.WhenAny(server.Stopping, options.IsChild ? EndOfInputAsync() : server.Stopping);
    return 0;
}
catch (StartupException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}

// The system closes the parent's end of the pipe however the parent ends.
static Task EndOfInputAsync() => Task.Factory.StartNew(
    () => Console.OpenStandardInput().CopyTo(Stream.Null), TaskCreationOptions.LongRunning);
