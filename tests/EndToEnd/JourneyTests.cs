using System.Collections.Concurrent;
using Lanternfall.Desktop.Launch;
using Lanternfall.Journeys;
using Lanternfall.Journeys.Toolkit;

namespace Lanternfall.Tests.EndToEnd;

/// <summary>
/// Plays every journey in a process of its own. The headless ones share the machine's cores; those in the window
/// take turns, since they read their own pixels.
/// </summary>
public static class JourneyTests
{
    /// <summary>A journey keeps about two cores busy: the game, and its server with the collector.</summary>
    private static readonly int sLanes = Math.Max(1, Environment.ProcessorCount * 2 / 5);

    private static IEnumerable<string> NamesOf(Func<Journey, bool> isWanted) =>
        Journey.All.Where(isWanted).Select(journey => journey.Name);

    public sealed class Headless
    {
        /// <summary>The first evening plays in the window only, where it is seen: both hosts run one logic.</summary>
        [Fact]
        public async Task EveryJourneyPlays()
        {
            var failures = new ConcurrentQueue<string>();
            var journeys = NamesOf(journey => !journey.NeedsWindow && journey is not NewPlayerJourney);
            var lanes = new ParallelOptions { MaxDegreeOfParallelism = sLanes };
            await Parallel.ForEachAsync(journeys, lanes, async (name, _) =>
            {
                var run = await ProgramRun.Of("Journeys", name, "--headless");
                if (run.ExitCode != 0)
                    failures.Enqueue($"{name}: exit code {run.ExitCode}\n{run.Output}\n{run.Errors}");
            });

            Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
        }
    }

    public sealed class InWindow
    {
        public static TheoryData<string> Windowed =>
        [
            .. NamesOf(journey =>
                journey is ToolkitJourney or NewPlayerJourney or (not RealInputJourney and { NeedsWindow: true })),
        ];

        [Theory]
        [MemberData(nameof(Windowed))]
        public async Task Plays(string journey) => (await ProgramRun.Of("Journeys", journey)).AssertSucceeded();

        /// <summary>On a screen of its own, so that it never takes the developer's mouse.</summary>
        [X11Fact]
        public async Task TakesRealMouseAndKeyboard()
        {
            var start = ChildProgram.StartInfo("Journeys", [new RealInputJourney().Name], readsErrors: true);
            string[] wrapper = ["--auto-servernum", "--server-args=-screen 0 1920x1200x24", start.FileName];
            foreach (string argument in wrapper.Reverse())
                start.ArgumentList.Insert(0, argument);
            start.FileName = "xvfb-run";

            (await ProgramRun.Of(start)).AssertSucceeded();
        }
    }
}
