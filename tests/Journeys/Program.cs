/*
 * Runs the journey named on the command line and turns its outcome into the exit code: 0 for a
 * pass or for printing the usage, 1 for a failure, a LaunchException's own code otherwise.
 */
using Lanternfall.Desktop.Launch;
using Lanternfall.Journeys;

try
{
    var options = JourneyOptions.Parse(args);
    if (options.Name is null)
    {
        Console.WriteLine(JourneyOptions.Usage);
        Console.WriteLine($"Journeys:\n  {string.Join("\n  ", Journey.All.Select(journey => journey.Name))}");
        return 0;
    }

    var chosen = Journey.All.FirstOrDefault(journey => journey.Name == options.Name)
        ?? throw LaunchException.Usage($"There is no journey '{options.Name}'.");
    return chosen.Run(options) ? 0 : 1;
}
catch (LaunchException exception)
{
    Console.Error.WriteLine(exception.Message);
    return exception.ExitCode;
}
