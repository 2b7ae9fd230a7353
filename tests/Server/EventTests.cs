/*
 * Checks the event list and the claiming of step rewards. StepOf reads a step afresh from the
 * server, so the tests can follow it from NONE through REWARD to COMPLETE as a stage is cleared
 * and the step claimed. Claim names event and step by key, while the older-style type 0 request in
 * one test names the step by place.
 */
namespace Lanternfall.Server.Tests;

public sealed class EventTests : ServerTest
{
    private static ServerEvent Progress => EventCalendar.All.First(candidate => candidate.Steps.Length > 0);

    private JsonNode StepOf(int key) => Client.Send("/event/event_info", new { refresh = 1 })
        .At($"eventInfos.{Progress.Key}.events.{key}");

    private object Claim(int step) => new { eventType = Progress.Key, eventId = Progress.Id, eventPos = step };

    [Fact]
    public void EveryKindRunsAndOnlyProgressEventsHaveSteps()
    {
        var events = Client.Send("/event/event_info", new { refresh = 1 }).Map("eventInfos");

        Assert.Equal(EventCalendar.All.Count, events.Count);
        Assert.Single(events, info => info["events"] is not null);
        Assert.Single(events, info => ((string)info["link_url"]!).StartsWith("http://"));
        Assert.Single(events, info => (string)info["game_url"]! == "EventSummonStore");
    }

    [Fact]
    public void AStepIsClaimedOnceWhenReachedAndItsRewardsComeByMail()
    {
        var first = Progress.Steps[0];
        Assert.Equal("NONE", StepOf(first.Key).Text("reward"));
        AssertRefused("NotFoundEventTriggerId", "/event/event_info_reward", Claim(first.Key));

        // Seven stars are enough to reach the first step, which turns it from NONE to REWARD.
        Client.Clear(starCount: 7);
        Assert.Equal("REWARD", StepOf(first.Key).Text("reward"));
        // Counted after the clear, so that only the mails of the claim make the difference.
        var mails = Mails().Count;
        Client.Send("/event/event_info_reward", Claim(first.Key));

        Assert.Equal(mails + first.Rewards.Length, Mails().Count);
        Assert.Equal("COMPLETE", StepOf(first.Key).Text("reward"));
        AssertRefused("AlreadyEventTriggerReward", "/event/event_info_reward", Claim(first.Key));
        AssertRefused("NotFoundEventTriggerId", "/event/event_info_reward", Claim(99));
        // The right key and step do not help when the event id does not match.
        AssertRefused("NotFoundEventTriggerId", "/event/event_info_reward",
            new { eventType = Progress.Key, eventId = 0, eventPos = first.Key });
    }

    /// <summary>Event type 0 names the event by id alone and the step by its place in key order, from 1.</summary>
    [Fact]
    public void AClaimByPositionTakesTheStepAtThatPlace()
    {
        var first = Progress.Steps.MinBy(step => step.Key)!;
        Client.Clear(starCount: 7);

        Client.Send("/event/event_info_reward", new { eventType = 0, eventId = Progress.Id, eventPos = 1 });

        Assert.Equal("COMPLETE", StepOf(first.Key).Text("reward"));
        // The places just outside the range: with 5 steps these are 0 and 6.
        foreach (var position in new[] { 0, Progress.Steps.Length + 1 })
        {
            AssertRefused("NotFoundEventTriggerId", "/event/event_info_reward",
                new { eventType = 0, eventId = Progress.Id, eventPos = position });
        }
    }

    [Fact]
    public void ANewRunStartsTheClaimsAfresh()
    {
        var first = Progress.Steps[0];
        Client.Clear(starCount: 7);
        Client.Send("/event/event_info_reward", Claim(first.Key));

        // Forgets the claims but not the progress, so the step goes back to REWARD and not to
        // NONE.
        Arrange(player => player.EventClaims.Runs.Clear());

        Assert.Equal("REWARD", StepOf(first.Key).Text("reward"));
    }
}
