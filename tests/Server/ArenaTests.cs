/*
 * Takes arena duels from the opponent list to the records, ranking, season reward and revenge they
 * lead to. A duel starts against a listed opponent, which yields a battleToken; the end request
 * spends that token and settles points and tallies for both sides. Fight runs this sequence, while
 * StartOf, EndOf and ReportOf build the bodies that the refusal checks vary. The arena refuses low
 * levels, so an account has to be raised, usually by Unlock, before its first list. Inspect
 * reaches into the server's world to change or read other players, and changes made there are
 * followed by Players.Save.
 */
namespace Lanternfall.Server.Tests;

public sealed class ArenaTests : ServerTest
{
    private const string LocalList = "/arena/local/opponents";
    private const string LocalStart = "/arena/local_start";
    private const string LocalEnd = "/arena/local_end";

    /// <summary>
    /// Each read sends a load request, so copy the id to a local before using it in a loop or
    /// inside Inspect.
    /// </summary>
    private long MyId => Client.Load().Int("id");

    [Fact]
    public void AWonDuelRaisesThePointsMarksTheListAndIsRecordedForBothSides()
    {
        Unlock();
        var opponent = Client.Send(LocalList).List("local_opponents")[0];
        var id = (long)opponent["id"]!;

        var end = Fight(id, won: true);

        var gained = end.Int("arenaInfos.arena.getExp");
        Assert.InRange(gained, 8, 32);
        // The account starts without points or wins, so its total equals this one gain.
        Assert.Equal((gained, 1, 1), (end.Int("arenaInfos.arena.exp"), end.Int("arenaInfos.arena.win"),
            end.Int("arenaInfos.arena.winRecord")));
        // Compares the JSON text, so the end reply and a later load must agree in every field and
        // in their order.
        Assert.Equal(end.At("arenaInfos").ToJsonString(), Client.Load().At("arenaInfos").ToJsonString());
        Assert.Equal("win", Client.Send(LocalList).List("local_opponents")[0].Text("result"));
        var record = Assert.Single(Client.Send("/arena/load_records", new { type = 0 }).List("arena_records"));
        // The winner is recorded as a role, not as an id: "offenser" means that the attacker won.
        Assert.Equal((MyId, id, "offenser", "NOT"),
            ((long)record["offenser"]!, (long)record["defenser"]!, record.Text("winner"), record.Text("isRevenge")));
        // An opponent already beaten in the current list cannot be started against again.
        AssertRefused("InvalidParameter", LocalStart, StartOf(id));
    }

    [Fact]
    public void AnotherRealPlayerWhoIsPlayingIsOfferedFirstAndCanBeFought()
    {
        Unlock();
        var guest = NewAccount();
        var guestId = guest.Load().Int("id");
        // Unlock raises the test's own account, so the guest's level is set here by id. Inspect
        // expects a result, and the 0 only satisfies that.
        Inspect(world =>
        {
            var player = world.Players.Find(guestId)!;
            player.Level = Settings.ContentsUnlockLevel_Arena;
            world.Players.Save(player);
            return 0;
        });

        // Both directions are checked: each real player heads the other's list, ahead of the
        // simulated ones.
        Assert.Equal(MyId, (long)guest.Send(LocalList).List("local_opponents")[0]["id"]!);
        Assert.Equal(guestId, (long)Client.Send(LocalList).List("local_opponents")[0]["id"]!);
        Fight(guestId, won: true);
        var defence = Assert.Single(guest.Send("/arena/load_records", new { type = 0 }).List("arena_records"));
        Assert.Equal((MyId, "offenser"), ((long)defence["offenser"]!, defence.Text("winner")));

        // The guest strikes back and wins: each side's tally counts the defence beside the attack, as its points do,
        // so the list never shows a beaten player without the loss.
        var won = Client.Load().Int("arenaInfos.arena.exp");
        var token = guest.Send(LocalStart, StartOf(MyId)).Text("battleToken");
        var guestEnd = guest.Send(LocalEnd, EndOf(token, won: true));
        var mine = Client.Load();
        Assert.Equal((1, 1, 1), (guestEnd.Int("arenaInfos.arena.win"), guestEnd.Int("arenaInfos.arena.lose"),
            guestEnd.Int("arenaInfos.arena.winRecord")));
        // Losing a defence adds to lose but leaves winRecord at 1, so the earlier win still counts
        // there.
        Assert.Equal((1, 1, 1), (mine.Int("arenaInfos.arena.win"), mine.Int("arenaInfos.arena.lose"),
            mine.Int("arenaInfos.arena.winRecord")));
        // The beaten defender loses half of what the attacker gains, rounded down: a gain of 21
        // costs 10.
        Assert.Equal(won - guestEnd.Int("arenaInfos.arena.getExp") / 2, mine.Int("arenaInfos.arena.exp"));
        var listed = Client.Send(LocalList).List("local_opponents").Single(entry => (long)entry["id"]! == guestId);
        // The entry mixes two views: result is how this account's attack on the guest ended, while
        // win, lose and exp are the guest's own totals.
        Assert.Equal(("win", 1, 1, guestEnd.Int("arenaInfos.arena.exp")),
            (listed.Text("result"), listed.Int("win"), listed.Int("lose"), listed.Int("exp")));
    }

    [Fact]
    public void RefusalsChangeNothing()
    {
        // Must come before Unlock, while the account is still below the arena level.
        AssertRefused("LowLevel", LocalList);
        Unlock();
        var id = (long)Client.Send(LocalList).List("local_opponents")[0]["id"]!;
        var stranger = Inspect(world => world.Arena.Ranking(100).First(row => row.PlayerId != id).PlayerId);

        // The list was drawn a moment ago, so its refresh delay has not passed.
        AssertRefused("InvalidParameter", "/arena/local/refresh_opponents");
        AssertRefused("InvalidParameter", LocalStart, StartOf(stranger));
        AssertRefused("InvalidParameter", LocalStart, StartOf(MyId));
        AssertRefused("NoPartyMember", LocalStart, StartOf(id) with { teamPos = 2 });
        AssertRefused("InvalidParameter", LocalStart, StartOf(id) with { revengeId = 999 });
        AssertRefused("InvalidParameter", "/arena/world/opponents", new { nationId = (int)ServerList.HomeNation });
        AssertRefused("InvalidParameter", "/arena/load_rank", new { battleType = 1 });
        AssertRefused("InvalidParameter", "/arena/arena_reward");

        // One open duel serves the next refusals: the wrong arena's end, an unknown result and a
        // report on another opponent. None may use up the token, because the valid end below still
        // needs it; only after that is the token spent.
        var token = Client.Send(LocalStart, StartOf(id)).Text("battleToken");
        AssertRefused("InvalidParameter", "/arena/world_end", EndOf(token, won: true));
        AssertRefused("InvalidParameter", LocalEnd, EndOf(token, won: true) with { resultArena = "draw" });
        AssertRefused("InvalidParameter", "/arena/local_result", ReportOf(id + 1));
        Client.Send(LocalEnd, EndOf(token, won: false));
        AssertRefused("InvalidParameter", LocalEnd, EndOf(token, won: false));

        Arrange(player => player.Wallet.Balances[SystemItemType.ARENATICKET] = 0);
        // Takes the second entry, so that the ticket shortage is the only reason to refuse and not
        // the duel already fought with the first.
        var next = (long)Client.Send(LocalList).List("local_opponents")[1]["id"]!;
        AssertRefused("NotEnoughArenaPoint", LocalStart, StartOf(next));
    }

    [Fact]
    public void AListMayBeDrawnAnewAfterItsDelay()
    {
        Unlock();
        var first = Client.Send(LocalList);
        var delay = DateTime.Parse(first.Text("localDelay"));
        // Waiting exactly the delay must be enough; the new list then pushes the next allowed draw
        // back by at least as much again.
        Pass(ArenaPools.RefreshDelay);

        var fresh = Client.Send("/arena/local/refresh_opponents");

        Assert.True(DateTime.Parse(fresh.Text("localDelay")) - delay >= ArenaPools.RefreshDelay);
        Assert.Equal(ArenaPools.ListSize, fresh.List("local_opponents").Count);
        var world = Client.Send("/arena/world/opponents", new { nationId = (int)ArenaPools.DefaultWorld });
        Assert.All(world.List("world_opponents"), entry => Assert.Equal((int)ArenaPools.DefaultWorld, entry.Int("nationId")));
    }

    [Fact]
    public void AWeekOfSimulatedDuelsAttacksTheAbsentGradesTheSeasonOnceAndKeepsEveryAccountWhole()
    {
        Unlock();
        Live();
        var me = MyId;

        for (var day = 0; day < 7; day++)
        {
            Pass(TimeSpan.FromDays(1));
            Live();
        }

        Client.SignIn();
        var records = Client.Send("/arena/load_records", new { type = 0 }).List("arena_records");
        // This account starts no duel in the test, so a record with it as defender comes from
        // another player's attack.
        Assert.Contains(records, record => (long)record["defenser"]! == me);

        var ranks = Client.Send("/arena/load_rank", new { battleType = 0 }).At("arenaRanks").AsObject();
        // The ranking object holds myRank beside the numbered rows, so that entry is left out. The
        // rest must run 1, 2, 3 without gaps, in the order sent.
        var numbered = ranks.Where(entry => entry.Key != "myRank").Select(entry => entry.Value!.Int("rank")).ToList();
        Assert.Equal(Enumerable.Range(1, numbered.Count), numbered);
        var points = ranks.Where(entry => entry.Key != "myRank").Select(entry => entry.Value!.Int("exp")).ToList();
        // Comparing with a sorted copy allows equal points but no row above a better one.
        Assert.Equal(points.OrderDescending(), points);

        Assert.Equal(2, Inspect(world => world.Arena.ClosedSeasons));
        var season = Client.Send("/arena/check_arena_reward", new { battleType = "arena" });
        // The check only announces the reward. Claiming it delivers mails, after which the check
        // must turn false.
        Assert.True((bool)season["result"]!);
        var mails = Mails().Count;
        Client.Send("/arena/arena_reward");
        Assert.True(Mails().Count > mails);
        Assert.False((bool)Client.Send("/arena/check_arena_reward", new { battleType = "arena" })["result"]!);

        Inspect(world =>
        {
            // Player ids run upwards from 1, so the first id not found ends the walk. Nothing is
            // asserted, because an account that cannot be loaded and framed throws and so fails
            // the test.
            for (var id = 1L; world.Players.Find(id) is { } player; id++)
                AccountWire.Load(player).Frame();
            return 0;
        });
    }

    [Fact]
    public void RevengeIsTakenOnceOnTheAttackerOfALostBattle()
    {
        Unlock();
        var me = MyId;
        var attacker = Inspect(world => world.Players.Find(1)!);
        Inspect(world =>
        {
            var defender = world.Players.Find(me)!;
            var sim = world.Players.Find(1)!;
            // Settles a lost defence directly instead of waiting for a simulated attack. Whether
            // the two share a nation decides between a local and a world battle, and with that the
            // path and body the revenge needs below.
            ArenaDuels.Settle(sim, defender, team: 1, attackerWon: true, isWorld: sim.Nation != defender.Nation);
            world.Players.Save(sim);
            world.Players.Save(defender);
            return 0;
        });
        var record = Assert.Single(Client.Send("/arena/load_records", new { type = 0 }).List("arena_records"));
        var revenge = new { opponetId = 1L, isFriend = false, revengeId = long.Parse(record.Text("id")), teamPos = 1 };
        var path = record.Text("type") == "local" ? LocalStart : "/arena/world_start";
        // Typed as object because the two bodies differ: the local one carries isFriend, the world
        // one nationId.
        object start = path == LocalStart
            ? revenge
            : new { revenge.opponetId, nationId = (int)attacker.Nation, revenge.revengeId, revenge.teamPos };

        var token = Client.Send(path, start).Text("battleToken");
        // The first start already claims the revenge, so a second is refused even while that
        // battle is open.
        AssertRefused("InvalidParameter", path, start);
        var end = Client.Send(path.Replace("_start", "_end"), EndOf(token, won: true));

        Assert.Equal("DONE", end.Text("isRevenge"));
        // Looks the old record up by id, since the result has to be written into the record of the
        // lost battle itself.
        var avenged = Client.Send("/arena/load_records", new { type = 0 }).List("arena_records")
            .Single(entry => entry.Text("id") == record.Text("id"));
        Assert.Equal(("DONE", "win"), (avenged.Text("isRevenge"), avenged.Text("revengeResult")));
    }

    [Fact]
    public void ADuelStartsAgainstADefenceWhoseSoulsWearCopiesOfOneRuneStack()
    {
        Unlock();
        var id = (long)Client.Send(LocalList).List("local_opponents")[0]["id"]!;
        var stack = Inspect(world =>
        {
            var defender = world.Players.Find(id)!;
            // One stack of two runes goes to two souls, so both slots hold the same item id, while
            // WornBy can name only one wearer and ends with the second soul. Starting the duel
            // must cope with that and list the stack under its id.
            var rune = defender.Inventory.AddToStack(Summons.RunesOf(1).First(), 2);
            var souls = defender.Defenders.Take(2).ToList();
            Assert.Equal(2, souls.Count);
            foreach (var soul in souls)
                (soul.Runes[0], rune.WornBy) = (rune.Id, soul.ProtoId);
            world.Players.Save(defender);
            return rune.Id;
        });

        var start = Client.Send(LocalStart, StartOf(id));

        Assert.Equal(stack, start.Int($"opponent.items.{stack}.id"));
    }

    /// <summary>Two players level on points are ranked apart, by one rule in the lists, the ranking and its rows.</summary>
    [Fact]
    public void EveryReplyGivesEachPlayerTheRankThatTheRankingCounts()
    {
        // Equal for both accounts and high enough to put them above all others, so ranks 1 and 2
        // depend on the tie rule alone.
        const int Points = 100_000;
        Arrange(player =>
        {
            player.Level = Settings.ContentsUnlockLevel_Arena;
            player.SetPoints(Points);
        });
        var guest = NewAccount();
        var guestId = guest.Load().Int("id");
        Inspect(world =>
        {
            var player = world.Players.Find(guestId)!;
            player.Level = Settings.ContentsUnlockLevel_Arena;
            player.SetPoints(Points);
            world.Players.Save(player);
            return 0;
        });
        var players = new[] { (Client, MyId), (guest, guestId) };

        // Asks each side for its rank in four places (list, myRank, ranking row and load),
        // requires them to agree, and returns one number per player in the order of players.
        int[] Ranks() => [.. players.Select(side =>
        {
            var (client, id) = side;
            var listed = client.Send(LocalList).Int("arenaInfos.myRank");
            var ranking = client.Send("/arena/load_rank", new { battleType = 0 }).At("arenaRanks").AsObject();
            var row = ranking.First(entry => entry.Key != "myRank" && (long)entry.Value!["id"]! == id).Value!;
            Assert.Equal((listed, listed, listed), (ranking["myRank"]!.Int("rank"), row.Int("rank"),
                client.Load().Int("arenaInfos.arena.myRank")));
            return listed;
        })];

        Assert.Equal([1, 2], Ranks());
        var token = guest.Send(LocalStart, StartOf(MyId)).Text("battleToken");
        // The win gives the guest points and takes some from this account, which breaks the tie
        // and swaps the ranks.
        guest.Send(LocalEnd, EndOf(token, won: true));
        Assert.Equal([2, 1], Ranks());
    }

    private void Unlock() => Arrange(player => player.Level = Settings.ContentsUnlockLevel_Arena);

    private JsonNode Fight(long opponent, bool won)
    {
        var token = Client.Send(LocalStart, StartOf(opponent)).Text("battleToken");
        Client.Send("/arena/local_result", ReportOf(opponent));
        return Client.Send(LocalEnd, EndOf(token, won));
    }

    /// <summary>
    /// Named records let a helper return a body that callers can still vary with "with". A
    /// revengeId of 0 asks for an ordinary duel.
    /// </summary>
    private static StartMembers StartOf(long opponent) => new(opponent, false, 0, 1);

    private static EndMembers EndOf(string token, bool won) => new(token, "", won ? "win" : "lose");

    /// <summary>
    /// Reports a win in each case, which suits Fight's callers, as they pass won: true.
    /// </summary>
    private object ReportOf(long opponent) =>
        new { offenserId = MyId, defenserId = opponent, result = "win", endSec = 40, offenserHpList = new { } };

    /// <summary>
    /// The member names become the request's field names, so the spelling opponetId has to stay.
    /// </summary>
    private sealed record StartMembers(long opponetId, bool isFriend, long revengeId, int teamPos);

    private sealed record EndMembers(string battleToken, string replayData, string resultArena);
}
