using Lanternfall.Desktop.Launch;
using Lanternfall.Journeys;
using Lanternfall.Journeys.Toolkit;

namespace Lanternfall.Tests.EndToEnd;

/// <summary>Plays every journey in a process of its own. Test classes run side by side, hence the lanes.</summary>
public static class JourneyTests
{
    private const int Lanes = 3;

    public static TheoryData<string> Headless(int lane) =>
        [.. NamesOf(journey => !journey.NeedsWindow).Where((_, index) => index % Lanes == lane)];

    private static IEnumerable<string> NamesOf(Func<Journey, bool> isWanted) =>
        Journey.All.Where(isWanted).Select(journey => journey.Name);

    private static async Task PlayHeadless(string journey) =>
        (await ProgramRun.Of("Journeys", journey, "--headless")).AssertSucceeded();

    public sealed class FirstLane
    {
        [Theory]
        [MemberData(nameof(Headless), 0, MemberType = typeof(JourneyTests))]
        public Task Plays(string journey) => PlayHeadless(journey);
    }

    public sealed class SecondLane
    {
        [Theory]
        [MemberData(nameof(Headless), 1, MemberType = typeof(JourneyTests))]
        public Task Plays(string journey) => PlayHeadless(journey);
    }

    public sealed class ThirdLane
    {
        [Theory]
        [MemberData(nameof(Headless), 2, MemberType = typeof(JourneyTests))]
        public Task Plays(string journey) => PlayHeadless(journey);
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
