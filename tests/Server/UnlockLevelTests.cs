/*
 * Sends one request twice per theory row, first from an account one level below the mode's unlock
 * level and then from the same account at that level. The row's path picks the request body and
 * its mode picks the level. Preparation goes straight into the database through Arrange and
 * Inspect, while the requests under test go over HTTP. Each row runs in a new test instance, and
 * so with its own server and accounts.
 */
namespace Lanternfall.Server.Tests;

/// <summary>
/// Every path that plays a mode the game opens only at an account level refuses an account one level short of it,
/// with everything it needs but the level, and refuses it no longer for the level once it is reached.
/// </summary>
public sealed class UnlockLevelTests : ServerTest
{
    private const string Arena = "arena";
    private const string Clan = "clan";
    private const string Temple = "temple";
    private const string Tower = "tower";
    private const string Dispatch = "dispatch";

    [Theory]
    [InlineData("/arena/local/opponents", Arena)]
    [InlineData("/arena/friend/opponents", Arena)]
    [InlineData("/arena/world/opponents", Arena)]
    [InlineData("/arena/local/refresh_opponents", Arena)]
    [InlineData("/arena/friend/refresh_opponents", Arena)]
    [InlineData("/arena/world/refresh_opponents", Arena)]
    [InlineData("/arena/local_start", Arena)]
    [InlineData("/arena/world_start", Arena)]
    [InlineData("/clan/create", Clan)]
    [InlineData("/clan/join", Clan)]
    [InlineData("/adventure/day_start", Temple)]
    [InlineData("/adventure/day_attr_start", Temple)]
    [InlineData("/adventure/tower_start", Tower)]
    [InlineData("/adventure/tower_sweep", Tower)]
    [InlineData("/dispatch/start", Dispatch)]
    [InlineData("/dispatch/upgrade", Dispatch)]
    public void APathOfALockedModeRefusesAnAccountBelowItsLevel(string path, string mode)
    {
        // A second account, raised to the arena's level, gives the arena bodies a real opponent
        // whose own level is not below the bar.
        var opponent = NewAccount();
        var opponentId = opponent.Load().Int("id");
        Arrange(opponent, player => player.Level = Settings.ContentsUnlockLevel_Arena);
        var nationId = Inspect(world => (int)world.Players.Find(opponentId)!.Nation);
        // Falls back to id 1 when the world holds no clan.
        var clanId = Inspect(world => world.Clans.All().FirstOrDefault()?.Id ?? 1);
        // Takes the skin ids of up to three characters with a grade above zero, for the dispatch
        // body.
        var souls = Client.Load().Map("characters").Where(soul => soul.Int("grade") > 0).Select(soul => soul.Int("skinId"))
            .Take(3).ToArray();
        // Member names go out exactly as written, so renaming one changes the request. Paths
        // without an arm of their own, such as the local and friend opponent lists, get the last
        // body.
        object body = path switch
        {
            "/arena/world/opponents" or "/arena/world/refresh_opponents" => new { nationId = (int)ArenaPools.DefaultWorld },
            "/arena/local_start" => new { opponetId = opponentId, isFriend = false, revengeId = 0, teamPos = 1 },
            "/arena/world_start" => new { opponetId = opponentId, nationId, revengeId = 0, teamPos = 1 },
            "/clan/create" => new { name = "Youngwick", introduce = "", emblemId = 0, freeJoin = 0, arenaGrade = 0 },
            "/clan/join" => new { clanId },
            "/adventure/day_start" or "/adventure/day_attr_start" =>
                new { teamPos = 1, type = (int)CustomDayOfWeek.Wednesday, mode = 1 },
            "/adventure/tower_start" => new { teamPos = 1, floor = 2 },
            "/adventure/tower_sweep" => new { type = 1 },
            "/dispatch/start" => new { type = "JEWEL", level = 1, skinIds = souls },
            _ => new { type = "TRAINING" },
        };
        // The last arm takes any other mode, so a new mode constant needs its own arm or it is
        // tested against the dispatch level.
        var level = mode switch
        {
            Arena => Settings.ContentsUnlockLevel_Arena,
            Clan => Settings.ContentsUnlockLevel_Clan,
            Temple => Settings.ContentsUnlockLevel_DailyDungeon,
            Tower => Settings.ContentsUnlockLevel_InfinityTower,
            _ => Settings.ContentsUnlockLevel_Dispatch,
        };
        // Stocks the account with points, currency and tower progress, so that the level is what
        // it lacks; a MaxFloor of 2 goes with the floor 2 asked for above.
        Arrange(player =>
        {
            player.Level = level - 1;
            player.BattlePoints.Count = 999;
            player.Wallet.Balances[SystemItemType.GOLD] = 10_000_000;
            player.Wallet.Balances[SystemItemType.GEM] = 10_000;
            player.Tower.MaxFloor = 2;
        });

        // Also checks that the refused request left the account and the mailbox as they were.
        AssertRefused("LowLevel", path, body);

        Arrange(player => player.Level = level);
        // Only the level changed in between, and the same body is sent again. Success passes, and
        // so does a refusal for another reason.
        Assert.NotEqual("LowLevel", WireClient.ErrorOf(Client.Try(path, body)));
    }
}
