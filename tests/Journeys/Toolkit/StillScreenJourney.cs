/*
 * Opens each page of the toolkit, and a focused text field, and requires that a run of untouched
 * frames allocates no bytes on the current thread.
 */
namespace Lanternfall.Journeys.Toolkit;

/// <summary>A screen that nobody touches allocates nothing, from polling the window to showing the frame.</summary>
public sealed class StillScreenJourney : Journey
{
    private const int WarmUpFrames = 40;
    private const int MeasuredFrames = 20;

    public override bool NeedsWindow => true;

    public override void Play(Driver game)
    {
        Scenes.Active.Add(new ToolkitScreen());
        foreach (string target in new[] { "Text", "Pictures", "Widgets", "Nickname" })
        {
            game.Click(target).Wait(5);
            game.DrawsEveryFrame = true;
            // Whatever the click and the first frames allocate once is spent here, before the
            // count starts.
            game.Step(WarmUpFrames);

            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step(MeasuredFrames);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            game.CheckEqual(0, bytes, $"The garbage after clicking {target}");
            game.DrawsEveryFrame = false;
        }
    }
}
