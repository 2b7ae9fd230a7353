namespace Lanternfall.Server;

/// <summary>Now and then a simulated player asks each real player who has few requests waiting.</summary>
public sealed class AskRealPlayers : IHabit
{
    private const int FewWaiting = 3;

    public string Name => "friends.ask";

    public TimeSpan Every => TimeSpan.FromHours(4);

    public void Act(World world)
    {
        foreach (var id in world.Players.IdsAfter(SimulatedPlayers.Count))
        {
            if (world.Friends.Asking(id).Count >= FewWaiting)
                continue;

            var strangers = world.Friends.Strangers(id).Where(SimulatedPlayers.IsSimulated).ToArray();
            if (strangers.Length > 0 && world.Players.Find(world.Random.Pick(strangers)) is { } asker
                && Attempt.Succeeds(() => FriendRules.Request(asker, id)))
                SimulatedPlayers.Played(asker);
        }
    }
}

/// <summary>Simulated players accept every request within a minute of its sending.</summary>
public sealed class AcceptRequests : IHabit
{
    public string Name => "friends.accept";

    public TimeSpan Every => TimeSpan.FromSeconds(30);

    public void Act(World world)
    {
        foreach (var (sender, receiver) in world.Friends.AskingAnyUpTo(SimulatedPlayers.Count, world.Now))
        {
            if (world.Players.Find(receiver) is { } player && Attempt.Succeeds(() => FriendRules.Accept(player, sender)))
                SimulatedPlayers.Played(player);
        }
    }
}

/// <summary>Simulated players send their real friends points once a day.</summary>
public sealed class SendFriendPoints : IHabit
{
    public string Name => "friends.points";

    public TimeSpan Every => TimeSpan.FromHours(1);

    public void Act(World world)
    {
        foreach (var group in world.Friends.Across(SimulatedPlayers.Count).GroupBy(pair => pair.First))
        {
            if (world.Players.Find(group.Key) is not { } player)
                continue;

            var due = group.Where(pair => !player.Fellowship.HasSentPointsTo(pair.Later, world.Now)).ToList();
            foreach (var (_, friend) in due)
                Attempt.Succeeds(() => FriendRules.SendPoints(player, friend));
            if (due.Count > 0)
                SimulatedPlayers.Played(player);
        }
    }
}

/// <summary>The habits of friendship.</summary>
public static class FriendHabits
{
    public static IHabit[] All { get; } = [new AskRealPlayers(), new AcceptRequests(), new SendFriendPoints()];
}

/// <summary>Runs a rule for one of many: a refusal leaves that one out and has changed nothing for it.</summary>
public static class Attempt
{
    public static bool Succeeds(Action rule)
    {
        try
        {
            rule();
            return true;
        }
        catch (Refusal)
        {
            return false;
        }
    }
}
