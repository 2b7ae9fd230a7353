/*
 * Claims the daily rewards for staying connected, checking that steps are taken in order, once
 * each, and only after their time.
 */
namespace Lanternfall.Server.Tests;

public sealed class StayRewardTests : ServerTest
{
    [Fact]
    public void StepsGoInOrderOnceADayAndTheirGiftsComeByMail()
    {
        var steps = Settings.ConnectStayRewards.Length;
        AssertRefused("InvalidParameter", "/user/connectStayReward", new { step = 2 });
        for (var step = 1; step <= steps; step++)
        {
            var mails = Mails().Count;
            var reply = Client.Send("/user/connectStayReward", new { step });

            Assert.Equal(Settings.ConnectStayRewards[step - 1], reply.Int("proto_id"));
            Assert.Equal(mails + 1, Mails().Count);
            Assert.Equal(step, Client.Load().Int("connectStayReward"));
        }

        Assert.All(Mails().TakeLast(steps), mail => Assert.NotEqual(0, mail.Int("rewardProtoId")));
        // Neither a step beyond the last nor a repeat of the last one is granted.
        AssertRefused("InvalidParameter", "/user/connectStayReward", new { step = steps + 1 });
        AssertRefused("InvalidParameter", "/user/connectStayReward", new { step = steps });
    }

    [Fact]
    public void AStepNeedsItsTimeToHavePassedSinceTheDayBegan()
    {
        var first = Settings.ConnectStayTimesInSecond[0];
        // Sets the day's start one second short of the first step's time: for 60 seconds, Today
        // lies 59 seconds back. Passing one more second reaches the limit exactly, which must be
        // enough.
        Arrange(player => player.Calendar.Today = player.Now.AddSeconds(1 - first));
        AssertRefused("InvalidParameter", "/user/connectStayReward", new { step = 1 });

        Pass(TimeSpan.FromSeconds(1));
        Client.Send("/user/connectStayReward", new { step = 1 });
    }
}
