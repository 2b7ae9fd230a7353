/*
 * Tests how habits, acts repeated at a fixed period, are caught up when time has passed, and which
 * servers let a client move the clock. The catch-up tests open a database in a temporary folder on
 * a clock they move by hand, then run Life.CatchUp inside a transaction, whose result is the
 * number of acts done. A first catch-up always comes before the clock moves, because it marks
 * where counting starts. The last test starts real servers and talks to them over the wire.
 */
namespace Lanternfall.Server.Tests;

public sealed class LifeTests : IDisposable
{
    private readonly DirectoryInfo mFolder = Directory.CreateTempSubdirectory("lanternfall-server");
    private readonly MovableClock mClock = new();

    /// <summary>
    /// Each test disposes its database or server at its own end, before this runs, so the folder is
    /// no longer in use when it is deleted.
    /// </summary>
    public void Dispose() => mFolder.Delete(recursive: true);

    [Fact]
    public async Task HabitsActOncePerPeriodInTheOrderOfTheirMoments()
    {
        using var database = Database.Open(new ServerOptions(mFolder.FullName) { Clock = mClock });
        List<string> acts = [];
        var life = new Life([new Diary("hourly", TimeSpan.FromHours(1), acts), new Diary("daily", TimeSpan.FromDays(1), acts)]);

        // The first run does nothing but note the time. Without it there would be no starting
        // point for the periods counted below.
        Assert.Equal(0, await database.TransactAsync(life.CatchUp));
        mClock.Now += TimeSpan.FromHours(25.5);
        // In 25.5 hours from midnight the hourly habit comes due 25 times and the daily one once,
        // which makes 26. The half hour left over counts for nothing, and a second run at the same
        // time finds nothing to do.
        Assert.Equal(26, await database.TransactAsync(life.CatchUp));
        Assert.Equal(0, await database.TransactAsync(life.CatchUp));

        Assert.Equal(["hourly 01:00", "hourly 02:00"], acts[..2]);
        // At midnight both habits are due, and the hourly one, listed first, acts first. The daily
        // act still comes before the 01:00 one, so acts are ordered by moment and not grouped by
        // habit.
        Assert.Equal(["hourly 00:00 +1", "daily 00:00 +1", "hourly 01:00 +1"], acts[^3..]);
    }

    [Fact]
    public async Task ALongAbsenceCatchesUpOnTheLatestPeriodsOnly()
    {
        using var database = Database.Open(new ServerOptions(mFolder.FullName) { Clock = mClock });
        List<string> acts = [];
        var life = new Life([new Diary("minutely", TimeSpan.FromMinutes(1), acts)]);

        await database.TransactAsync(life.CatchUp);
        mClock.Now += TimeSpan.FromDays(30);
        // Thirty days hold 43,200 minutes, far more than the cap, so the run stops at the cap.
        Assert.Equal(Life.MostActsOfAHabit, await database.TransactAsync(life.CatchUp));
        mClock.Now += TimeSpan.FromMinutes(2);
        // Two more minutes give two acts: the periods skipped above are dropped and not made up
        // later.
        Assert.Equal(2, await database.TransactAsync(life.CatchUp));
    }

    [Fact]
    public async Task ARefusedActUndoesTheWholeCatchUp()
    {
        using var database = Database.Open(new ServerOptions(mFolder.FullName) { Clock = mClock });
        var life = new Life([new Stumbler()]);

        await database.TransactAsync(life.CatchUp);
        mClock.Now += TimeSpan.FromHours(1);
        await Assert.ThrowsAsync<Refusal>(() => database.TransactAsync(life.CatchUp));
        // The act at 00:30 goes through and the one at 01:00 is refused. The last act still stands
        // at the start, so the mark of the successful act was rolled back too.
        Assert.Equal(mClock.Start, await database.TransactAsync(world => world.Habits.LastActed("stumbler")));
    }

    /// <summary>A still clock moves only when asked, so that a script's run takes the same path each time.</summary>
    [Fact]
    public async Task OnlyADevelopmentServerOrAStillClockLetsTimePass()
    {
        Programs.EnsureContent();
        // Lies far from the real date, so a server that ignored the option would miss the expected
        // range. The expected times are functions because the development server's clock runs on
        // while it starts.
        var still = new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);
        (string[] Options, Func<DateTime>? Expected)[] cases =
        [
            (["--dev"], () => DateTime.UtcNow.AddHours(2)),
            (["--still-clock", $"{still.ToUnixTimeSeconds()}"], () => still.UtcDateTime.AddHours(2)),
            ([], null),
        ];
        foreach (var (options, expected) in cases)
        {
            // Each case gets a data folder named after its options, so no server opens what an
            // earlier one stored.
            string[] args = ["--data", mFolder.CreateSubdirectory($"clock{string.Concat(options)}").FullName, .. options];
            await using var server = await GameServer.StartAsync(ServerOptions.Parse(args)!);
            var reply = new WireClient(server.Address).Post("/dev/clock", new { seconds = 7200 });

            if (expected is null)
                Assert.Equal("PermissionDenied", WireClient.ErrorOf(reply));
            else
                Assert.InRange(DateTime.Parse((string)reply["serverTime"]!).ToUniversalTime() - expected(),
                    TimeSpan.FromMinutes(-1), TimeSpan.FromMinutes(1));
        }
    }

    private sealed class Diary(string name, TimeSpan every, List<string> acts) : IHabit
    {
        public string Name => name;

        public TimeSpan Every => every;

        /// <summary>
        /// Writes down the world's time during the act, which is the moment the act was due and not
        /// the time of the catch-up. The day mark tells 01:00 on the first day from 01:00 on the
        /// next.
        /// </summary>
        public void Act(World world) =>
            acts.Add($"{name} {world.Now:HH:mm}{(world.Now.Day > MovableClock.StartDay ? " +1" : "")}");
    }

    private sealed class Stumbler : IHabit
    {
        public string Name => "stumbler";

        public TimeSpan Every => TimeSpan.FromMinutes(30);

        /// <summary>
        /// Refuses on the full hour and passes on the half hour, so a catch-up over one hour has a
        /// success followed by a refusal.
        /// </summary>
        public void Act(World world) => Refuse.If(world.Now.Minute == 0, GameError.InvalidParameter);
    }

    private sealed class MovableClock : TimeProvider
    {
        public const int StartDay = 3;

        public DateTime Start { get; } = new(2031, 5, StartDay, 0, 0, 0, DateTimeKind.Utc);

        public DateTimeOffset Now { get; set; }

        /// <summary>
        /// The start is a UTC DateTime, so its conversion to DateTimeOffset gets a zero offset on
        /// any machine.
        /// </summary>
        public MovableClock() => Now = Start;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
