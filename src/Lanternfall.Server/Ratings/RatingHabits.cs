namespace Lanternfall.Server;

/// <summary>The simulated players' ratings: some for every soul at the first start, and more as time goes by.</summary>
public static class RatingHabits
{
    private const int FirstRatingsOfASoul = 3;

    /// <summary>
    /// What players say of a soul that they like, or put up with. The server keeps them in English; every client reads
    /// them in its own language.
    /// </summary>
    private static readonly string[] sComments =
    [
        "Carried my whole team through the marshes.",
        "Slow to start, but worth every candle.",
        "Great with a healer behind them.",
        "Fragile. Keep them at the back.",
        "Still my favourite after all this time.",
        "Overrated in the arena, lovely in the campaign.",
        "The skill animation alone is worth it.",
        "Needs runes before they shine.",
        "Pairs well with anyone of the same element.",
        "Honestly underrated.",
        "Took me ages to grade up, no regrets.",
        "Best boss killer I own.",
        "Weak at first, strong once you raise them.",
        "A star in raids!",
    ];

    public static IReadOnlyList<string> Comments => sComments;

    public static IHabit[] All { get; } = [new LeaveRatings(), new VoteOnRatings()];

    /// <summary>
    /// Gives every soul its first ratings, so that no board is empty on a new server. The draws have a generator of
    /// their own, so that they leave the world's sequence of chances as it was.
    /// </summary>
    public static void SeedIfAbsent(World world)
    {
        if (!world.Ratings.IsEmpty)
            return;

        foreach (var soul in Tables.Souls.Values)
        {
            var random = new Random(soul.ID);
            for (var count = 0; count < FirstRatingsOfASoul; count++)
                Rate(world, random, random.Next(1, SimulatedPlayers.Count + 1), soul.ID);
        }
    }

    /// <summary>Liking a soul well enough: three stars at least.</summary>
    public static void Rate(World world, Random random, long playerId, int soulId)
    {
        if (world.Players.Find(playerId) is not { } player)
            return;

        var star = random.Next(3, RatingHandlers.MostStars + 1);
        Attempt.Succeeds(() => RatingHandlers.Rate(player, soulId, star, random.Pick(sComments)));
    }

    /// <summary>Now and then a simulated player rates a soul of theirs.</summary>
    private sealed class LeaveRatings : IHabit
    {
        public string Name => "ratings.leave";

        public TimeSpan Every => TimeSpan.FromHours(2);

        public void Act(World world)
        {
            var id = world.Random.Next(1, SimulatedPlayers.Count + 1);
            if (world.Players.Find(id) is { } player && player.Souls.Owned.Count > 0)
                Rate(world, world.Random, id, world.Random.Pick(player.Souls.Owned.Keys));
        }
    }

    /// <summary>Now and then a simulated player agrees with a rating, or not.</summary>
    private sealed class VoteOnRatings : IHabit
    {
        private const double AgreeChance = 0.8;

        public string Name => "ratings.vote";

        public TimeSpan Every => TimeSpan.FromMinutes(30);

        public void Act(World world)
        {
            var ratingId = world.Ratings.AnyId(world.Random);
            if (ratingId == 0 || world.Players.Find(world.Random.Next(1, SimulatedPlayers.Count + 1)) is not { } voter)
                return;

            var type = world.Random.NextDouble() < AgreeChance ? RatingHandlers.UpVote : 0;
            Attempt.Succeeds(() => RatingHandlers.Recommend(voter, new RatingVoteRequest(ratingId, type)));
        }
    }
}
