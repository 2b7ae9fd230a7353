/*
 * Checks what TableCompiler makes of the shipped sources: skill chains, the campaign's road,
 * summon odds and prices. These tests read the shared tables in ShippedTables.Loaded and must not
 * change them. Chain turns rows that point to a next id into a list, for upgrades and stages
 * alike. The last test compiles again with one source altered in memory and expects an error that
 * names the place.
 */
using Lanternfall.Content.Tables;
using Lanternfall.Data;

namespace Lanternfall.Content.Tests;

public class TableCompilerTests
{
    private const int Maren = 104100201;
    private const int Brannock = 101100201;
    private const int FirstStage = 10101011;

    private static readonly GameTables sTables = ShippedTables.Loaded;

    [Fact]
    public void ASkillGrowsAlongItsChainAndItsDescriptionFollows()
    {
        var chain = Chain(sTables.Skills, sTables.Souls[Brannock].iSkillID01, skill => skill.iUpgradeID);
        var third = chain[2];

        // Levels must run 1, 2, 3 and so on up to SkillMaxLevel without a gap, and only the last
        // may be locked for enchanting.
        Assert.Equal(Enumerable.Range(1, sTables.GameSettings.SkillMaxLevel), chain.Select(skill => skill.iLevel));
        Assert.Equal([chain[^1]], chain.Where(skill => skill.IsLockEnchant));
        // The description must agree with the numbers that act: the factor 2.2 reads as 220%, the
        // parameter 0.6 as a 60% chance and the parameter 5 as 5 s.
        Assert.Equal(2.2f, third.MainStatFactor);
        Assert.Equal([0, 0.6f, 16, 5], third.Sentences[1].Params);
        Assert.Equal(
            "Hits up to 4 enemies in front for 220% of Attack and knocks them back. " +
            "60% chance to burn them for 20% of Attack a second for 5 s.",
            string.Format(ShippedTables.Compiled.Texts[third.iDescription], third.DescriptionVal));
    }

    /// <summary>
    /// The skill must hold exactly two sentences in this order; parameter 0 of each is its target
    /// code.
    /// </summary>
    [Fact]
    public void ARuleForTheTeamReachesAlliesAndCaster() => Assert.Equal(
        [BattleTargetCode.All, BattleTargetCode.Self],
        sTables.Skills[sTables.Souls[Maren].iSkillID02].Sentences.Select(rule => (BattleTargetCode)rule.Params[0]));

    [Fact]
    public void EveryUpgradeChangesSomething()
    {
        // Rows whose iUpgradeID is 0 end their chain and have nothing to compare with. The others
        // must differ from the next level in the values shown to the player.
        var skills = sTables.Skills.Values.Where(skill => skill.iUpgradeID != 0);
        var passives = sTables.Passives.Values.Where(passive => passive.iUpgradeID != 0);

        Assert.All(skills, skill => Assert.NotEqual(skill.DescriptionVal, sTables.Skills[skill.iUpgradeID].DescriptionVal));
        Assert.All(passives, passive =>
            Assert.NotEqual(passive.DescriptionVal, sTables.Passives[passive.iUpgradeID].DescriptionVal));
    }

    [Fact]
    public void TheCampaignIsOneRoadThatNeverGetsEasier()
    {
        var road = Chain(sTables.Stages, FirstStage, stage => stage.NextStageID);
        var power = road.ConvertAll(stage => stage.RecommendedBattlePower);
        var scenes = sTables.Stories.Dictionary.Values.Select(line => line.GroupID).Distinct();

        Assert.Equal(9 * 5 * 4, road.Count);
        // Sorting must leave the list as it is, so two neighbouring stages may have equal power
        // but none may fall below the one before.
        Assert.Equal(power.Order(), power);
        Assert.Equal(road.SkipLast(1).Select(stage => stage.ID), road.Skip(1).Select(stage => stage.PrevStageID));
        // The first two story groups are linked from no stage. The rest must be met on the road in
        // the order of the story table, each just once; a StoryLink of 0 means no scene.
        Assert.Equal(scenes.Skip(2), road.Select(stage => stage.StoryLink).Where(scene => scene != 0));
    }

    [Fact]
    public void TheSummonOddsAreThoseThatAreShown()
    {
        var grades = sTables.Souls.Values.GroupBy(soul => soul.iDefaultGrade).OrderBy(grade => grade.Key);

        // Soul odds are fractions that add up to 1, rune odds are percentages that add up to 100.
        // Hence the factor 100 below: odds of 0.05 would need souls of that grade whose rates add
        // up to 5.
        Assert.Equal(1, sTables.GameSettings.SoulGachaPercent.Sum(), tolerance: 1e-4);
        Assert.Equal(100, sTables.GameSettings.RuneGachaPercent.Sum(), tolerance: 1e-4);
        // Pairs by position, so the odds must be listed from the lowest grade to the highest.
        foreach (var (souls, odds) in grades.Zip(sTables.GameSettings.SoulGachaPercent))
        {
            Assert.Equal(odds * 100, souls.Sum(soul => soul.GachaRate), tolerance: 0.01);
            Assert.Equal(odds * 100, souls.Sum(soul => soul.EventGachaRate), tolerance: 0.01);
        }
    }

    [Fact]
    public void NothingSellsForMoreGoldThanItCosts()
    {
        var bought = sTables.Stores.Values
            .Where(product => product is { Payment_Type: StorePaymentType.Gold, Goods_Type: StoreGoodsType.ITEM });

        // The comparison is strict, so selling for the very price paid fails too. For a product
        // the whole bundle counts: ten pieces worth 5 gold each must cost more than 50.
        Assert.All(bought, product =>
            Assert.True(Worth(product.Goods_Sub_Type) * product.Goods_Count < product.GetPriceInt(1)));
        Assert.All(sTables.Recipes.Values, recipe => Assert.True(Worth(recipe.ResultItemId) < recipe.Gold));

        static int Worth(int item) => sTables.Items[item] switch
        {
            EquipmentItemProto equipment => equipment.iSellGold,
            RuneItemProto rune => rune.iSellGold,
            ConsumableItemProto consumable => consumable.SellGold,
            _ => 0,
        };
    }

    [Theory]
    [InlineData("economy/attendance.csv", "1,gold 5000", "1,glod 5000", "column reward: nothing is called \"glod\"")]
    [InlineData("economy/attendance.csv", "1,gold 5000", "1,gold 5,000", "line 2: more cells than columns")]
    [InlineData("cast/skills.csv", "APPLY_KNOCKBACK", "KNOCK", "column rules: \"SKILL_KNOCK\" is no BattleSentenceType")]
    [InlineData("cast/skills.csv", "{a4}", "{a9}", "line 3, column description: the rules have no parameter a9")]
    [InlineData("cast/souls.csv", "Knight,Water", "Knight,7", "column element: \"7\" is no ElementalType")]
    [InlineData("world/lands.csv", "/Pip/Maren", "/Pip", "column souls: the list has no entry 5")]
    [InlineData("world/stages.csv", "Mossling/Mossling/", "Mossling/", "the formations need five monsters")]
    public void AFaultInASourceIsReportedWithItsPlace(string file, string text, string mistake, string expected)
    {
        // Only the named file is altered, and Replace changes every occurrence in it. If the
        // shipped source no longer holds the text, nothing breaks, no exception comes and the case
        // fails, which tells that it needs a new text.
        var failure = Assert.Throws<ContentException>(() => TableCompiler.Compile(path =>
            path == file ? ShippedTables.ReadSource(path).Replace(text, mistake) : ShippedTables.ReadSource(path)));

        Assert.StartsWith($"tables/{file}, line", failure.Message);
        Assert.Contains(expected, failure.Message);
    }

    /// <summary>
    /// Follows next from the first row until it gives 0; an id without a row throws.
    /// </summary>
    private static List<T> Chain<T>(Dictionary<int, T> rows, int first, Func<T, int> next)
    {
        List<T> chain = [rows[first]];
        // The count bounds a chain that runs in a circle: with three rows it stops at four
        // entries, and the caller's checks then fail instead of the test hanging.
        while (chain.Count <= rows.Count && next(chain[^1]) is not 0 and var id)
            chain.Add(rows[id]);
        return chain;
    }
}
