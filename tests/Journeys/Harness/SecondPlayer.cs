using Lanternfall.Desktop.Launch;

namespace Lanternfall.Journeys;

/// <summary>Another whole game on the journey's server: a headless process that plays the journey's second part.</summary>
public sealed class SecondPlayer(Journey journey, Driver game) : IDisposable
{
    private readonly ChildProgram mProgram = new("Journeys", [journey.Name, "--headless", "--join", game.ContentRoot]);

    /// <summary>Waits for the second part to end, and checks that it passed.</summary>
    public void Finish() => game.WaitUntil(() => mProgram.Process.HasExited).CheckEqual(0, mProgram.Process.ExitCode);

    public void Dispose() => mProgram.Dispose();
}
