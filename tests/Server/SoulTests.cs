/*
 * Checks how souls grow by tokens, grades and enchants, and which souls a profile accepts. The
 * tests act on the first initial soul, whose table row and level cap come from the properties
 * below. Each one gives exactly the items, gold or levels that its case needs, sends the request,
 * and compares the reply or a fresh load with values computed from the tables. Refusals are tried
 * with one wrong member in a request that is otherwise valid, so the error can be traced to that
 * member.
 */
namespace Lanternfall.Server.Tests;

public sealed class SoulTests : ServerTest
{
    private const string UseToken = "/character/use_exp_token";
    private const string GradeUp = "/character/grade_up";
    private const string SkillUp = "/character/skill_levelup";
    private const string PassiveUp = "/character/passive_levelup";
    private const string SoulSet = "/friend/soulSet";

    private static int Maren => Settings.InitialSouls[0];

    private static SoulProto Proto => Tables.Souls[Maren];

    /// <summary>
    /// Grades count from 1 and the array from 0, so a soul of grade 3 reads the entry at index 2.
    /// </summary>
    private static int Cap => Settings.SoulLimitLevels[Proto.iDefaultGrade - 1];

    private static int NotOwned => Tables.Souls.Keys.Except(Settings.InitialSouls).First();

    [Fact]
    public void TokensRaiseASoulAndNeverPastItsCap()
    {
        // The chosen token takes 4 to 49 pieces to reach the cap from level 1. Two of them
        // therefore stay below the cap, and the 99 given are enough to try going past it, so that
        // refusal cannot come from a short stack.
        var token = Tables.Items.Values.OfType<ConsumableItemProto>()
            .Where(item => item.SubType == ConsumableItemType.EXPTOKEN)
            .First(item => TokenGrowth.CountLimit(1, 0, item.MainPropertyValue, Cap, NeedAt) is > 3 and < 50);
        Give(token, 99);
        var stack = StackOf(token.ID);
        var use = new { skinId = Maren, itemId = stack, count = 2 };
        foreach (var (error, members) in new (string, object)[]
                 {
                     ("NotGetSkin", use with { skinId = NotOwned }),
                     ("InvalidItemId", use with { itemId = 9999 }),
                     ("InvalidParameter", use with { count = 0 }),
                     ("InvalidParameter", use with { count = 100 }),
                 })
            AssertRefused(error, UseToken, members);
        // The ticket is really owned, so the refusal is for its type and not for a missing stack.
        Give(Consumable(ConsumableItemType.CLEARTICKET), 1);
        AssertRefused("InvalidItemType", UseToken, use with { itemId = StackOf(Consumable(ConsumableItemType.CLEARTICKET).ID) });

        var reply = Client.Send(UseToken, use);

        var expected = TokenGrowth.Of(1, 0, 2 * token.MainPropertyValue, Cap, NeedAt);
        Assert.Equal((2, expected.Level, (int)expected.Exp),
            (reply.Int("useCount"), reply.Int($"characters.{Maren}.level"), reply.Int($"characters.{Maren}.exp")));
        Assert.Equal(97, Client.Load().Int($"items.{stack}.count"));

        // Counted from the level and experience that the first two tokens left. One token more
        // than this is refused whole, and exactly this many end at the cap with no experience
        // over.
        var toCap = TokenGrowth.CountLimit(expected.Level, expected.Exp, token.MainPropertyValue, Cap, NeedAt);
        AssertRefused("InvalidParameter", UseToken, use with { count = toCap + 1 });
        var capped = Client.Send(UseToken, use with { count = toCap });
        Assert.Equal((Cap, 0), (capped.Int($"characters.{Maren}.level"), capped.Int($"characters.{Maren}.exp")));
        AssertRefused("InvalidParameter", UseToken, use with { count = 1 });
    }

    [Fact]
    public void AGradeCostsItsCardPiecesAndStopsAtTheTop()
    {
        AssertRefused("NotEnoughMaterialCount", GradeUp, new { skinId = Maren });
        AssertRefused("NotGetSkin", GradeUp, new { skinId = NotOwned });
        var needed = Proto.GetCardPiecesToReach(Proto.iDefaultGrade + 1);
        // The three extra pieces must remain afterwards, which proves the exact cost.
        Arrange(player => player.Souls.Pieces[Maren] = needed + 3);

        var reply = Client.Send(GradeUp, new { skinId = Maren });

        Assert.Equal((Proto.iDefaultGrade + 1, 3),
            (reply.Int($"getCharacterInfo.{Maren}.grade"), reply.Int($"cardPieces.{Maren}")));
        // Pieces are plentiful here, so only the top grade can cause the refusal.
        Arrange(player => (player.Souls[Maren].Grade, player.Souls.Pieces[Maren]) = (BaseSoulData.MaxGrade, 999));
        AssertRefused("InvalidParameter", GradeUp, new { skinId = Maren });
    }

    [Fact]
    public void AnEnchantPaysEvenWhenItFails()
    {
        var skill = Tables.Skills[Proto.iSkillID01];
        var enchant = new { skinId = Maren, skillId = skill.ID, useItemProtoId = 0 };
        AssertRefused("NotEnoughMaterialCount", SkillUp, enchant);
        GiveMaterials(skill, times: 1);
        // Leaves one gold less than the price: with 500 gold and a price of 200 it spends 301 and
        // leaves 199. The single gold added below then makes the sum exact.
        Arrange(player => player.Wallet.Spend(SystemItemType.GOLD, player.Wallet.Gold - skill.iGold + 1));
        AssertRefused("NotEnoughGold", SkillUp, enchant);
        Arrange(player => player.Wallet.Add(SystemItemType.GOLD, 1));
        foreach (var (error, members) in new (string, object)[]
                 {
                     ("NotGetSkin", enchant with { skinId = NotOwned }),
                     ("InvalidParameter", enchant with { skillId = Proto.iSkillID02 + 1 }),
                     ("InvalidItemType", enchant with { useItemProtoId = Consumable(ConsumableItemType.EXPTOKEN).ID }),
                 })
            AssertRefused(error, SkillUp, members);

        var reply = Client.Send(SkillUp, enchant);

        Assert.Equal(skill.EnchantPercent >= 100, reply["result"]!.GetValue<bool>());
        // Gold of exactly zero also shows that the refusals above took nothing.
        Assert.Equal((0, skill.iUpgradeID), (reply.Int("gold"), Client.Load().Int($"characters.{Maren}.skill.0")));
        Assert.All(reply.List("showItemInfos"), stack => Assert.Equal(0, stack.Int("count")));
        // The gold is gone by now, yet the error is LowLevel, so the soul's level is checked
        // before the payment.
        AssertRefused("LowLevel", SkillUp, enchant with { skillId = skill.iUpgradeID });
    }

    [Fact]
    public void AFailedEnchantLeavesTheSkillAndABoosterIsSpentWithIt()
    {
        // Ids within a passive's family run on with its levels, so ID - iLevel + 1 is the first
        // level: 1005 at level 5 leads to 1001. Some soul must start from that id.
        var passive = Tables.Passives.Values.Where(row => row.UpgradeProto != null && row.EnchantPercent < 60)
            .First(row => Tables.Souls.Values.Any(soul => soul.iPassive == row.ID - row.iLevel + 1));
        var enchant = new { skinId = Maren, skillId = passive.ID, useItemProtoId = 0 };
        // The top level keeps a level requirement from refusing the enchant.
        Arrange(player => (player.Souls[Maren].Level, player.Souls[Maren].Passive) = (Settings.MaxSoulLevel, passive.ID));
        GiveMaterials(passive, times: 40);
        Arrange(player => player.Wallet.Add(SystemItemType.GOLD, 40 * passive.iGold));

        // The sequence is lazy, so sending stops at the first success. That reply is left out of
        // the list, but its upgrade has taken place, and the requests below start from iUpgradeID.
        var outcomes = Enumerable.Range(0, 40)
            .Select(_ => Client.Send(PassiveUp, enchant))
            .TakeWhile(reply => !reply["result"]!.GetValue<bool>())
            .ToList();

        Assert.NotEmpty(outcomes);
        Assert.All(outcomes, reply => Assert.Equal(passive.ID, reply.Int("upgradeSkillId")));
        var booster = Tables.Items.Values.OfType<ConsumableItemProto>()
            .First(item => item.SubType == ConsumableItemType.PASSIVECAPSULE);
        var upgraded = enchant with { skillId = passive.iUpgradeID, useItemProtoId = booster.ID };
        AssertRefused("NotEnoughMaterialCount", PassiveUp, upgraded);
        Give(booster, 1);
        var boosted = Client.Send(PassiveUp, upgraded);
        Assert.Contains(boosted.List("showItemInfos"), stack => stack.Int("proto_id") == booster.ID && stack.Int("count") == 0);
    }

    [Fact]
    public void TheProfileTakesOwnedSoulsOfTheirOwnClass()
    {
        // Slot 0 accepts a soul of another class, while the slot numbered after a class takes only
        // that class.
        var other = Settings.InitialSouls.First(soul => Tables.Souls[soul].eClassType != Proto.eClassType);
        var job = (int)Proto.eClassType;
        foreach (var (error, souls) in new (string, Dictionary<int, int>)[]
                 {
                     ("NotGetSkin", new() { [0] = NotOwned }),
                     ("InvalidSkinId", new() { [job] = other }),
                     ("InvalidParameter", new() { [9] = Maren }),
                 })
            AssertRefused(error, SoulSet, new { skinIds = souls });
        var before = Client.Load();

        Client.Send(SoulSet, new { skinIds = new Dictionary<int, int> { [0] = other, [job] = Maren } });

        var after = Client.Load();
        Assert.Equal((other, Maren), (after.Int("soulInfos.0.skinId"), after.Int($"soulInfos.{job}.skinId")));
        // A slot that the request does not name keeps its soul.
        Assert.Equal(before["soulInfos"]!["2"]!.ToJsonString(), after["soulInfos"]!["2"]!.ToJsonString());
    }

    private static long NeedAt(int level) => Tables.Stats[level].Exp;

    /// <summary>
    /// Requests name a stack by its own id, not by its item's proto id. First throws if the player
    /// holds no such item.
    /// </summary>
    private int StackOf(int protoId) => Client.Load()["items"]!.AsObject()
        .Select(entry => entry.Value!).First(item => item.Int("proto_id") == protoId).Int("id");

    /// <summary>
    /// Both the item and the skill book are scaled: 40 tries at 3 items each give 120.
    /// </summary>
    private void GiveMaterials(EnchantableProto row, int times)
    {
        Give(Tables.Items[row.iReqItemID], times * row.iReqItemCnt);
        Give(Tables.Items[row.iReqSkillBookID], times * row.iReqSkillBookCnt);
    }
}
