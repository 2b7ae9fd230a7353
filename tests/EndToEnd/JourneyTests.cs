using Lanternfall.Desktop.Launch;
using Lanternfall.Journeys;
using Lanternfall.Journeys.Toolkit;

namespace Lanternfall.Tests.EndToEnd;

/// <summary>Plays every journey in a process of its own.</summary>
public sealed class JourneyTests
{
    public static TheoryData<string> Headless => NamesOf(journey => !journey.NeedsWindow);

    [Theory]
    [MemberData(nameof(Headless))]
    public async Task PlaysHeadless(string journey) =>
        (await ProgramRun.Of("Journeys", journey, "--headless")).AssertSucceeded();

    private static TheoryData<string> NamesOf(Func<Journey, bool> isWanted) =>
        [.. Journey.All.Where(isWanted).Select(journey => journey.Name)];

    /// <summary>A class of its own, so that it runs beside the headless journeys.</summary>
    public sealed class InWindow
    {
        public static TheoryData<string> Windowed =>
            NamesOf(journey => journey is ToolkitJourney or NewPlayerJourney or (not RealInputJourney and { NeedsWindow: true }));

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
