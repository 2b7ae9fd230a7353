/*
 * Plays dispatch missions through the server's requests: starting them, finishing them on time or
 * early, cancelling them and developing a kind. Ready writes the levels and souls a start needs
 * straight into the player, Send starts a mission and looks up its id, and Pass moves time on.
 * Expected rewards and costs come from the level 1 table rows. In the refusal test the order of
 * steps matters, as later cases build on the mission started midway.
 */
namespace Lanternfall.Server.Tests;

public sealed class DispatchTests : ServerTest
{
    private const string Start = "/dispatch/start";
    private const string End = "/dispatch/end";

    private static DispatchProto FirstJewel =>
        Tables.Dispatchs.Values.First(row => row is { Type: DispatchType.Jewel, Level: 1 });

    private static DispatchProto FirstTraining =>
        Tables.Dispatchs.Values.First(row => row is { Type: DispatchType.Training, Level: 1 });

    /// <summary>Gold goes by mail, and the reply says how much, for the result to count it with the rest.</summary>
    [Fact]
    public void ACollectedMissionPaysEachPeriodThatPassedAndTrainingTeachesItsSouls()
    {
        var souls = Ready(souls: 6);
        var jewel = Send("JEWEL", souls[..3]);
        var training = Send("TRAINING", souls[3..]);
        Assert.Equal(2, Client.Send("/dispatch/dispatchList").Map("dispatchList").Count);

        // Half an hour beyond two whole periods: with a period of 4 hours that is 8.5 hours, and
        // the gold below is still that of two periods.
        Pass(TimeSpan.FromHours(FirstJewel.TimeHour * 2 + 0.5));
        var jewels = Client.Send(End, new { dispatchId = jewel, dispatchTime = 0, useGem = 0 });
        var trained = Client.Send(End, new { dispatchId = training, dispatchTime = 0, useGem = 0 });

        Assert.NotEmpty(jewels.Map("items"));
        // Only finds of 100 percent or more can be predicted, so the rest are left out; Single
        // fails if the row has no such gold entry or several.
        var sureGold = FirstJewel.ItemInfos.Single(find => find.ItemProtoID == SystemItemProto.GOLD && find.Percent >= 100);
        Assert.Equal(2 * sureGold.Count, jewels.List("sendMailInfos")
            .Where(mailed => mailed.Int("proto_id") == SystemItemProto.GOLD)
            .Sum(mailed => mailed.Int("getCount")));
        Assert.All(trained.Map("characters"), soul => Assert.True(soul.Int("level") > 1 || soul.Int("exp") > 0));
        Assert.Empty(Client.Send("/dispatch/dispatchList").Map("dispatchList"));
        // The gems in the reply must be the stored balance, not just the gain.
        Assert.Equal(Client.Load().Int("bonusGem"), jewels.Int("bonusGem"));
    }

    [Fact]
    public void FinishingAtOnceCostsGemsForTheMinutesLeftOfThePeriodAndNothingInItsLastMinute()
    {
        var souls = Ready(souls: 3);
        var id = Send("JEWEL", souls);
        var period = FirstJewel.TimeHour * 60;
        Pass(TimeSpan.FromMinutes(period / 2.0));
        var gems = Client.Load().Int("bonusGem");

        var finish = Client.Send(End, new { dispatchId = id, dispatchTime = period / 2, useGem = 999 });

        // The price per minute times the minutes left, rounded up. The cast keeps the division
        // from being cut to a whole number: 60 gems for 240 minutes give 0.25 × 120 = 30. Half the
        // period is left, so period / 2 serves for both the time passed and the time left.
        var cost = (int)Math.Ceiling((float)FirstJewel.ImmediateClearGem / period * (period / 2));
        Assert.Equal((Settings.DispatchImmediateMaxCount - 1, gems - cost + SureGems(FirstJewel)),
            (finish.Int("dispatchGemCount"), finish.Int("bonusGem")));

        id = Send("JEWEL", souls);
        // With half a minute to go no whole minute is left, so no gems are due and the count of
        // paid finishes stays where the first one put it.
        Pass(TimeSpan.FromMinutes(period - 0.5));
        var free = Client.Send(End, new { dispatchId = id, dispatchTime = period - 1, useGem = 0 });
        Assert.Equal(Settings.DispatchImmediateMaxCount - 1, free.Int("dispatchGemCount"));
    }

    [Fact]
    public void RefusalsChangeNothing()
    {
        // Must come before Ready, which raises the account to the level that opens dispatches.
        AssertRefused("LowLevel", Start, StartOf("JEWEL", [1, 2, 3]));
        var souls = Ready(souls: 4);
        var (one, two, three, four) = (souls[0], souls[1], souls[2], souls[3]);

        AssertRefused("InvalidParameter", Start, StartOf("SPECIAL", [one, two, three]));
        AssertRefused("InvalidParameter", Start, StartOf("JEWEL", [one, two, three]) with { level = 2 });
        AssertRefused("InvalidParameter", Start, StartOf("JEWEL", [one, two]));
        AssertRefused("DuplicatedCharacterError", Start, StartOf("JEWEL", [one, one, two]));
        AssertRefused("NotGetSkin", Start, StartOf("JEWEL", [one, two, 999999]));
        var id = Send("JEWEL", [one, two, three]);
        // The list given to StartOf is replaced by the `with`, so the 0 is never sent. Souls one
        // and two are already out on the jewel mission, and that is what refuses the start.
        AssertRefused("DuplicatedCharacterError", Start, StartOf("TRAINING", [one, four, 0]) with { skinIds = [one, four, two] });
        // A second jewel mission is refused as such, ahead of the busy souls one and two, which
        // would give the other error.
        AssertRefused("InvalidParameter", Start, StartOf("JEWEL", [four, one, two]));
        AssertRefused("InvalidParameter", End, new { dispatchId = id, dispatchTime = 10, useGem = 0 });
        // Send returns the highest id in the list, so the one after it belongs to no mission of
        // this account.
        AssertRefused("InvalidParameter", End, new { dispatchId = id + 1, dispatchTime = 10, useGem = 0 });
        AssertRefused("InvalidParameter", "/dispatch/upgrade", new { type = "SPECIAL" });

        // With the daily count used up, even an offer of gems is refused.
        Arrange(player => player.Dispatches.ImmediateUsed = Settings.DispatchImmediateMaxCount);
        AssertRefused("InvalidParameter", End, new { dispatchId = id, dispatchTime = 10, useGem = 50 });
        Arrange(player => player.BattlePoints.Count = 0);
        // Cancelling frees the souls and the kind, so that the lack of battle points is all that
        // can refuse the next start.
        Client.Send("/dispatch/cancel", new { dispatchId = id });
        AssertRefused("LowBattlePoint", Start, StartOf("JEWEL", [one, two, three]));
    }

    [Fact]
    public void DevelopingAKindCostsItsGoldAndNeedsTheAccountLevelOfTheNextLevel()
    {
        // Sets the account level only and not through Ready, which would put the kind at level 1
        // already.
        Arrange(player => player.Level = Settings.ContentsUnlockLevel_Dispatch);
        var gold = Client.Load().Int("gold");

        var built = Client.Send("/dispatch/upgrade", new { type = "TRAINING" });

        Assert.Equal((1, gold - FirstTraining.UseGold), (built.Int("level"), built.Int("gold")));
        Assert.Equal(1, Client.Load().Int("dispatchTrainingLevel"));
        AssertRefused("LowLevel", "/dispatch/upgrade", new { type = "TRAINING" });
        // At the highest account level with no gold, the price alone stands in the way.
        Arrange(player => (player.Level, player.Wallet.Balances[SystemItemType.GOLD]) = (Tables.AccountStats.Keys.Max(), 0));
        AssertRefused("NotEnoughGold", "/dispatch/upgrade", new { type = "TRAINING" });
    }

    /// <returns>The ids of owned souls.</returns>
    private int[] Ready(int souls)
    {
        var ids = Tables.Souls.Keys.Take(souls).ToArray();
        Arrange(player =>
        {
            player.Level = Settings.ContentsUnlockLevel_Dispatch;
            player.Dispatches.Levels[DispatchType.Jewel] = 1;
            player.Dispatches.Levels[DispatchType.Training] = 1;
            // Souls the account already owns are skipped, so Obtain runs only for the missing
            // ones.
            foreach (var id in ids.Where(id => !player.Souls.Owned.ContainsKey(id)))
                player.Souls.Obtain(Tables.Souls[id], player.Now);
        });
        return ids;
    }

    /// <summary>
    /// Takes the highest id in the list as that of the mission just started, which holds as long as
    /// ids grow; a jewel mission may still be running beside a training one.
    /// </summary>
    private int Send(string type, int[] souls)
    {
        Client.Send(Start, StartOf(type, souls));
        return Client.Send("/dispatch/dispatchList").Map("dispatchList").Max(mission => mission.Int("ID"));
    }

    private static StartMembers StartOf(string type, int[] souls) => new(type, 1, souls);

    /// <summary>The gems that a period surely finds, which go straight to the wallet.</summary>
    private static int SureGems(DispatchProto row) =>
        row.ItemInfos.Where(find => find.ItemProtoID == SystemItemProto.GEM && find.Percent >= 100).Sum(find => find.Count);

    /// <summary>
    /// A record rather than an anonymous type as in the other requests, so that a helper can return
    /// it and a test can change one member by `with`. The names are in the form the request uses.
    /// </summary>
    private sealed record StartMembers(string type, int level, int[] skinIds);
}
