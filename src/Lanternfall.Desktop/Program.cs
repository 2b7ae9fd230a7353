/*
 * Parses the arguments, then prints usage, serves or plays; a LaunchException becomes a message on
 * standard error and its exit code.
 */
using Lanternfall.Desktop.Launch;

try
{
    var options = LaunchOptions.Parse(args);
    if (options.ShowsHelp)
    {
        Console.WriteLine(LaunchOptions.Usage);
        return 0;
    }

    return options.ServesOnly ? Launcher.Serve(options) : Launcher.Play(options);
}
catch (LaunchException exception)
{
    Console.Error.WriteLine(exception.Message);
    return exception.ExitCode;
}
