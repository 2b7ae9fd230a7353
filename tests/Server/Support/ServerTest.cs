namespace Lanternfall.Server.Tests;

/// <summary>
/// A test with a server of its own, on a clock that stands still, and one new account signed in to it.
/// </summary>
public abstract class ServerTest : IAsyncLifetime
{
    private readonly StoppedClock mClock = new();
    private GameServer mServer = null!;
    private Database mSideDoor = null!;

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("lanternfall-server").FullName;

    protected WireClient Client { get; private set; } = null!;

    protected virtual bool IsDevelopment => false;

    public async Task InitializeAsync()
    {
        Programs.EnsureContent();
        var options =
            new ServerOptions(DataFolder) { Clock = mClock, Random = new Random(7), IsDevelopment = IsDevelopment };
        mServer = await GameServer.StartAsync(options);
        mSideDoor = Database.Open(options);
        Client = NewAccount();
    }

    public async Task DisposeAsync()
    {
        mSideDoor.Dispose();
        await mServer.DisposeAsync();
        Directory.Delete(DataFolder, recursive: true);
    }

    protected WireClient NewAccount() => new WireClient(mServer.Address).SignUp();

    protected void Pass(TimeSpan time) => mClock.Now += time;

    /// <summary>Lets the simulated players do what falls due by now, as the server does every few seconds.</summary>
    /// <returns>How many acts that took.</returns>
    protected int Live() => mSideDoor.TransactAsync(Life.OfThePlayers().CatchUp).GetAwaiter().GetResult();

    /// <summary>Changes the account behind the API's back.</summary>
    protected void Arrange(Action<Player> change) => Arrange(Client, change);

    /// <summary>Changes another client's account behind the API's back.</summary>
    protected void Arrange(WireClient client, Action<Player> change) => mSideDoor.TransactAsync(world =>
    {
        var player = world.Players.Find(world.Sessions.Find(client.Token)!.PlayerId)!;
        change(player);
        world.Players.Save(player);
        return player;
    }).GetAwaiter().GetResult();

    /// <summary>Reads the world behind the API's back.</summary>
    protected T Inspect<T>(Func<World, T> read) => mSideDoor.TransactAsync(read).GetAwaiter().GetResult();

    protected void Give(ItemProto item, int count) => Arrange(player => player.Inventory.AddToStack(item, count));

    /// <returns>The id of a new mail that holds the reward.</returns>
    protected long Post(Reward reward)
    {
        Arrange(player => player.SendMail(MailTitles.Event, reward));
        return Mails().Max(mail => (long)mail["id"]!);
    }

    protected List<JsonNode> Mails() => [.. Client.Send("/user/load_mail")["mails"]!.AsArray().OfType<JsonNode>()];

    /// <summary>Asserts the named error, and that neither account nor mailbox changed.</summary>
    protected void AssertRefused(string error, string path, object? members = null)
    {
        var before = Snapshot();
        Assert.Equal(error, WireClient.ErrorOf(Client.Try(path, members)));
        Assert.Equal(before, Snapshot());

        string Snapshot() => Client.Load().ToJsonString() + string.Join(',', Mails().Select(mail => mail["id"]));
    }

    protected static void FillInventory(Player player)
    {
        while (!player.Inventory.IsFull)
            player.Inventory.Add(
                EquipmentRolls.Roll(Tables.Items.Values.OfType<EquipmentItemProto>().First(), player.World.Random));
    }

    protected static ConsumableItemProto Consumable(ConsumableItemType kind) =>
        Tables.Items.Values.OfType<ConsumableItemProto>().First(item => item.SubType == kind);

    protected static UsableItemProto Ticket(UsableItemType kind) =>
        Tables.Items.Values.OfType<UsableItemProto>().First(item => item.eSubType == kind);

    /// <summary>Time moves only when a test passes it, and the timers that fall due in the meantime fire then.</summary>
    private sealed class StoppedClock : TimeProvider
    {
        private readonly Lock mLock = new();
        private readonly List<StoppedTimer> mTimers = [];

        /// <summary>A Wednesday noon.</summary>
        private DateTimeOffset mNow = new(2031, 5, 14, 12, 0, 0, TimeSpan.Zero);

        public DateTimeOffset Now
        {
            get
            {
                lock (mLock)
                    return mNow;
            }

            set
            {
                lock (mLock)
                    mNow = value;
                while (NextDue() is { } timer)
                    timer.Fire();
            }
        }

        public override DateTimeOffset GetUtcNow() => Now;

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            var timer = new StoppedTimer(this, () => callback(state));
            timer.Change(dueTime, period);
            return timer;
        }

        /// <summary>The earliest timer that is due, moved on to its next time.</summary>
        private StoppedTimer? NextDue()
        {
            lock (mLock)
            {
                var timer = mTimers.Where(timer => timer.Due <= mNow).MinBy(timer => timer.Due);
                timer?.Advance();
                return timer;
            }
        }

        private sealed class StoppedTimer(StoppedClock clock, Action callback) : ITimer
        {
            private TimeSpan mPeriod;

            public DateTimeOffset Due { get; private set; }

            public bool Change(TimeSpan dueTime, TimeSpan period)
            {
                lock (clock.mLock)
                {
                    clock.mTimers.Remove(this);
                    (Due, mPeriod) = (clock.mNow + dueTime, period);
                    if (dueTime != Timeout.InfiniteTimeSpan)
                        clock.mTimers.Add(this);
                }

                return true;
            }

            /// <summary>Called under the clock's lock.</summary>
            public void Advance()
            {
                if (mPeriod is { Ticks: > 0 } period && period != Timeout.InfiniteTimeSpan)
                    Due += period;
                else
                    clock.mTimers.Remove(this);
            }

            public void Fire() => callback();

            public void Dispose() => Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

            public ValueTask DisposeAsync()
            {
                Dispose();
                return ValueTask.CompletedTask;
            }
        }
    }
}

/// <summary>Short reads of a reply.</summary>
public static class Replies
{
    /// <summary>The member at a path such as "battlePoint.cur".</summary>
    public static JsonNode At(this JsonNode node, string path) =>
        path.Split('.').Aggregate(node, (parent, key) => parent[key] ?? throw new KeyNotFoundException(path));

    public static int Int(this JsonNode node, string path) => (int)node.At(path);

    public static string Text(this JsonNode node, string path) => (string)node.At(path)!;

    /// <summary>The values of a map; fails for a list.</summary>
    public static List<JsonNode> Map(this JsonNode node, string path) =>
        [.. node.At(path).AsObject().Select(entry => entry.Value!)];

    /// <summary>The values of a list; fails for a map.</summary>
    public static List<JsonNode> List(this JsonNode node, string path) =>
        [.. node.At(path).AsArray().OfType<JsonNode>()];
}
