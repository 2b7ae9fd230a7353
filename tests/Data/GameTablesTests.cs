/*
 * These tests load the game's tables from small in-memory sheets and check the typed rows, the
 * lookups derived from them, and the messages of failed loads. Most start from SmallWorld, which
 * supplies a full set of sheets by name; a test swaps or removes one sheet and loads again.
 * Loading also sets static item numbers on SystemItemProto, so a test that loads other items must
 * load the normal world again afterwards.
 */
using static Lanternfall.Data.Tests.SheetWriter;

namespace Lanternfall.Data.Tests;

public sealed class GameTablesTests
{
    [Fact]
    public void LoadsTheSpecialSheetsAndDropsLockedRows()
    {
        var tables = SmallWorld.Load();

        Assert.Equal([10.5f, 20, 69.5f], tables.GameSettings.RuneGachaPercent);
        Assert.Equal([2, 300], tables.GameSettings.ChapterClearRewards[8].HellRewardIDAndQuantity);
        Assert.Equal((SmallWorld.Gold, SmallWorld.ClanPoint), (SystemItemProto.GOLD, SystemItemProto.CLAN_POINT));
        // Assert.IsType accepts the exact class only, so this also proves that the row was built
        // as a rune and not as a general item.
        Assert.Equal(20, Assert.IsType<RuneItemProto>(tables.Items[20]).MinEquipLevel);
        Assert.Equal([ItemPropertyType.AttackBonusPercent], tables.ItemProperties[1].Keys);
        Assert.Equal([1, 2, 3], tables.Souls.Keys);
        Assert.Equal([7], tables.Synergies.Keys);
        // Soul 4 is in the sheet but locked: the plain load above leaves it out, and only
        // includeLocked brings it in.
        Assert.Contains(4, SmallWorld.Load(includeLocked: true).Souls.Keys);
    }

    [Fact]
    public void DerivesLookupsFromTheRows()
    {
        var tables = SmallWorld.Load();

        Assert.Equal(
            [BattleSentenceType.SKILL_APPLY_EFFECT, BattleSentenceType.SKILL_PERCENT_HEAL],
            tables.Skills[1].Sentences.Select(sentence => sentence.Type));
        // Group 0 must give an empty result; null would fail here as well.
        Assert.Empty(tables.ItemDrops.GetWithGroupID(0));
        Assert.Equal([1, 2], tables.ItemDrops.GetWithItemID(30).Select(drop => drop.Key));
        // Stage 11 has a next stage, and that one ends the chain with null.
        Assert.Null(tables.Stages[11].NextStage!.NextStage);
        Assert.Equal([false, true], tables.Quests.Values.Select(quest => quest.IsAvailableWithAccountLevel(7)));

        var (books, count) = ((UsableItemProto)tables.Items[50]).GetSkillBookChoices();
        Assert.Equal((41, 4), (Assert.Single(books).ID, count));
    }

    /// <summary>
    /// Row numbers count the header as row 1, so the first data row is row 2 and the duplicate in
    /// "world" is reported at row 3. Where the expected start goes straight from the sheet's name
    /// to the colon, the message names neither row nor column.
    /// </summary>
    public static TheoryData<string, string, string> BrokenSheets => new()
    {
        { "world", Write<StageProto>("ID=1", "ID=1"), "Sheet world, row 3: " },
        { "stat", Write<StatProto>("LEVEL=1", "LEVEL=2 Hp=lots"), "Sheet stat, row 3, column Hp: " },
        { "item", SmallWorld.Items("ID=1 main_type=equipment"), "Sheet item, row 2, column main_type: " },
        { "gamesetting", WriteSettings("UnlockCharIDs="), "Sheet gamesetting, column UnlockCharIDs: " },
        { "enchant_equipment", Write<EnchantEquipmentProto>("ID=4 invoke_val01_max=9"), "Sheet enchant_equipment: " },
        {
            "enchant_equipment",
            Write<EnchantEquipmentProto>(
                "ID=1 main_type=10 invoke_val01_max=2", "ID=2 main_type=10 invoke_val01_min=1 invoke_val01_max=3",
                "ID=3 invoke_val01_max=10"),
            "Sheet enchant_equipment: "
        },
        {
            "equipstat", Write<EquipGradeStatProto>("tier=1 sub_type=HELM", "tier=1 sub_type=HELM"),
            "Sheet equipstat, row 3: "
        },
    };

    [Theory]
    [MemberData(nameof(BrokenSheets))]
    public void AFailureSaysWhereItIs(string sheet, string text, string expectedStart)
    {
        var sheets = SmallWorld.Sheets();
        sheets[sheet] = text;

        Assert.StartsWith(expectedStart, Assert.Throws<TableLoadException>(() => SmallWorld.Load(sheets)).Message);
    }

    [Fact]
    public void TheLastRowOfASubTypeNamesTheWellKnownItem()
    {
        // Two rows claim GOLD and the later one wins, so 8 replaces 7. The COLOSSEUMPOINT row
        // leaves COLOSSEUM_POINT at 0, although it has ID 12.
        var sheets = SmallWorld.Sheets();
        sheets["item"] = SmallWorld.Items(
            "ID=7 main_type=SYSTEM sub_type=GOLD", "ID=8 main_type=SYSTEM sub_type=GOLD",
            "ID=9 main_type=CONSUMABLE sub_type=BPTICKET", "ID=12 main_type=SYSTEM sub_type=COLOSSEUMPOINT");
        try
        {
            SmallWorld.Load(sheets);

            Assert.Equal((8, 9, 0), (SystemItemProto.GOLD, SystemItemProto.BP_TICKET, SystemItemProto.COLOSSEUM_POINT));
        }
        finally
        {
            // The item numbers are static and outlive this test, so the normal ones are put back
            // even when the assertion fails.
            SmallWorld.Load();
        }
    }

    [Fact]
    public void AMissingSheetLeavesItAndTheLaterTablesAsTheyWere()
    {
        var tables = SmallWorld.Load();
        // These references are kept to tell a table that was replaced from one that was left
        // alone.
        var (stats, stores, skills) = (tables.Stats, tables.Stores, tables.Skills);
        var sheets = SmallWorld.Sheets();
        sheets.Remove("store");

        // The second load runs on the same tables object and stops at the missing sheet, after the
        // stats were already replaced.
        Assert.Equal("store", Assert.Throws<TableLoadException>(() => tables.Load(name => sheets[name])).Sheet);

        Assert.NotSame(stats, tables.Stats);
        Assert.Same(stores, tables.Stores);
        Assert.Same(skills, tables.Skills);
    }

    [Fact]
    public void AStorySceneIsRepresentedByItsFirstLine()
    {
        var stories = new StoryProtoDataSet(DataParser<StoryProto>.ParseCsvToList(Write<StoryProto>(
            "ID=1 chapter=1 group=103 chapter_order=3 order=2",
            "ID=2 chapter=1 group=103 chapter_order=3 order=1",
            "ID=3 chapter=1 group=101 chapter_order=1")));

        Assert.Equal([1, 2], stories.GetStoryListWithGroupID(103).Select(line => line.ID));
        Assert.Equal(1, stories.GetStoryListWithChapterID(1).ID);
        Assert.Equal([1, 3], stories.GetWatchChapterDicWithChapterID(1).Values.Select(line => line.ID));
    }

    // The team is a fire knight, a dead fire archer and a water priest, and took 100 seconds.
    [Theory]
    [InlineData(SweepType.NoDeadSouls, "0", false)]
    [InlineData(SweepType.TimeClear, "100", true)]
    [InlineData(SweepType.TimeClear, "99", false)]
    [InlineData(SweepType.ATTR_SOUL_COUNT_JOIN, "1/2", true)]
    [InlineData(SweepType.CLASS_SOUL_COUNT_JOIN, "1/2", false)]
    [InlineData(SweepType.ATTR_EXCLUDE, "3", true)]
    [InlineData(SweepType.CLASS_EXCLUDE, "3", false)]
    [InlineData(SweepType.SOUL_COUNT_BELOW, "2", false)]
    [InlineData(SweepType.ATTR_SOUL_COUNT_BELOW, "1/1", false)]
    [InlineData(SweepType.CLASS_SOUL_COUNT_BELOW, "1/1", true)]
    public void EachConditionEarnsItsOwnStar(SweepType type, string values, bool isMet)
    {
        // The dead soul still counts as a member: "1/2" for attributes is met only with both fire
        // souls. Limits are inclusive, as 100 seconds meets "100" and one knight meets "1/1".
        var team = SmallWorld.Load().Souls.Values.Select(soul => (soul, IsDead: soul.ID == 2));
        var sweep = DataParser<SweepProto>.ParseCsvToList(
            Write<SweepProto>($"sweep_type1=1 sweep_type3={(int)type} sweep_value3={values}"))[0];

        // Each condition owns one bit. The first is met by clearing, the second is not set, and
        // the third is under test, so the result is 0b101 or 0b001.
        Assert.Equal(isMet ? 0b101 : 0b001, sweep.SetupStars(team, isClear: true, clearTime: 100));
        Assert.Equal(0, sweep.SetupStars(team, isClear: false, clearTime: 100));
    }
}
