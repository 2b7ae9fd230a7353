/*
 * Checks that waiting for background work ends only when holds and running work are all finished.
 */
namespace Lanternfall.Engine.Tests;

public sealed class BackgroundTests
{
    [Fact]
    public void WaitsForEveryHoldAndCountsEachOnce()
    {
        var first = Background.Hold();
        var second = Background.Hold();
        first.Dispose();
        // A second Dispose must not release the other hold.
        first.Dispose();
        Assert.False(Background.WaitUntilIdle(TimeSpan.FromMilliseconds(20)));

        var work = Background.Run(() => Assert.False(Background.IsIdle));
        second.Dispose();
        Assert.True(Background.WaitUntilIdle(TimeSpan.FromSeconds(30)));
        Assert.True(work.IsCompletedSuccessfully);
    }
}
