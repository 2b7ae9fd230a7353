using System.Diagnostics;

namespace Lanternfall.Journeys;

/// <summary>
/// A scripted visit that presses what a player presses. <c>FirstBattleJourney</c> is run as "first-battle".
/// </summary>
public abstract class Journey
{
    public static IReadOnlyList<Journey> All { get; } = Catalogue.Of<Journey>();

    public string Name => Catalogue.NameOf(this);

    /// <summary>It reads pixels or takes real input, so the tests cannot play it headless.</summary>
    public virtual bool NeedsWindow => false;

    public abstract void Play(Driver game);

    /// <summary>
    /// The dice of one of a journey's many rounds, such as a battle: as they always were on the first --seed, and
    /// others on another.
    /// </summary>
    public static int SeedOf(Driver game, int round) => unchecked(((game.Seed - 1) * 1_000_003) + round);

    /// <summary>The part of a second player, in the process that <see cref="SecondPlayer"/> starts.</summary>
    public virtual void PlaySecond(Driver game) => throw new JourneyException($"{Name} has no second player");

    /// <summary>Plays the journey and reports on the console how it went.</summary>
    public bool Run(JourneyOptions options)
    {
        var clock = Stopwatch.StartNew();
        using var game = new Driver(options);
        try
        {
            if (options.JoinedContentRoot is { } contentRoot)
                PlaySecond(game.UseServer(contentRoot));
            else
                Play(game);
            game.Step();
            Console.WriteLine($"{Name}: passed in {clock.Elapsed.TotalSeconds:0.0} s ({Clock.RealTime:0} s of play)");
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{Name}: FAILED: {exception.Message}\n{exception.StackTrace}");
            Console.Error.WriteLine(game.DescribeFailure());
            return false;
        }
    }
}
