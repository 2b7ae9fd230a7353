/*
 * Supplies the tables and JSON helpers that the other tests build on. Sheets writes the text of
 * the sheets, with AddItems and AddSouls for the larger groups, and Load parses them into a new
 * GameTables that becomes the static Current. A test can take the dictionary from Sheets, replace
 * a text and pass it to Load. The expected numbers in the formula tests come from the rows here,
 * so a changed cell can break tests elsewhere.
 */
using Newtonsoft.Json;
using static Lanternfall.Data.Tests.SheetWriter;

namespace Lanternfall.Data.Tests;

/// <summary>Tables small enough to work every expected value out by hand.</summary>
public static class SmallWorld
{
    /// <summary>
    /// Ids of the currency rows in the item sheet below, which are written from these constants.
    /// </summary>
    public const int Gold = 1;
    public const int Gem = 2;
    public const int BattlePoint = 3;
    public const int ArenaPoint = 4;
    public const int ClanPoint = 5;
    public const int RaidPoint = 6;
    public const int FriendPoint = 7;

    /// <summary>
    /// A fragment without outer braces, ready to be placed in an account's object. Reading an
    /// account fails when teams are missing, so even the empty ones are listed.
    /// </summary>
    private const string Teams = """
        "party": {"DEFAULT_PARTY1": {"charId_0": 1}, "DEFAULT_PARTY2": {}, "DEFAULT_PARTY3": {},
                  "DEFAULT_PARTY4": {}, "DEFAULT_PARTY5": {}}
        """;

    /// <summary>
    /// These record types are read from the one item sheet, so its heading must hold the columns of
    /// all five.
    /// </summary>
    private static readonly Type[] sItemKinds =
    [
        typeof(EquipmentItemProto), typeof(ConsumableItemProto), typeof(SystemItemProto), typeof(RuneItemProto),
        typeof(UsableItemProto),
    ];

    public static Dictionary<string, string> Sheets()
    {
        // Each sheet starts as empty text, which parses to no rows, so only sheets with content
        // need filling in.
        var sheets = GameTables.SheetNames.ToDictionary(name => name, _ => "");
        sheets["gamesetting"] = WriteSettings("""
            SoulStatTypeAttackSpeed=1 MaxInventoryCount=100 MaxInventoryExpansionCount=3 InventoryExpansionSlot=5/10/15
            UNLOCKCONTENTSLEVELARENA=8 CashRuneGachaPct=10.5/20/69.5 Area9HellAllClearReward=2/300
            SoulLimitLevelPerGrade=20/30/40/60/80/100
            """);
        AddItems(sheets);
        AddSouls(sheets);
        // Stage 11 has a power with a fraction to show that it is cut off, not rounded.
        sheets["world"] = Write<StageProto>(
            "ID=11 chapter=1 stage=1 next_link_id=12 battle_power_multplier=1234.9",
            "ID=12 chapter=1 stage=2",
            "ID=21 chapter=2 stage=1 name=108");
        // Product 70 has a limit of 5. Product 71 names none, so its cell holds 0.
        sheets["store"] = Write<StoreProto>(
            "proto_id=70 goods_type=3 goods_sub_type=50 goods_count=2 payment_type=9 goods_price=30 limit_count=5",
            "proto_id=71 goods_type=12 goods_sub_type=50 goods_count=1 payment_type=5 goods_price=30");
        sheets["quest"] = Write<QuestProto>("ID=1 quick_link=Arena", "ID=2 quick_link=Soul");
        sheets["achievement"] = Write<AchievementProto>("ID=1");
        return sheets;
    }

    /// <summary>Makes these the current tables.</summary>
    public static GameTables Load(Dictionary<string, string>? sheets = null, bool includeLocked = false)
    {
        sheets ??= Sheets();
        // Current is static and outlives a test, so a new object keeps rows of an earlier load
        // out.
        GameTables.Current = new GameTables();
        GameTables.Current.Load(name => sheets[name], includeLocked);
        return GameTables.Current;
    }

    public static string Items(params string[] rows) => Write(sItemKinds, rows);

    public static T Read<T>(string json) => JsonConvert.DeserializeObject<T>(json, JsonConverterInitializer.Settings)!;

    /// <summary>An account's JSON: the five teams that every one needs, and these members.</summary>
    public static string AccountJson(string members) => $"{{{Teams}, {members}}}";

    private static void AddItems(Dictionary<string, string> sheets)
    {
        // Item 10 gives 20 attack, item 11 gives 100 HP and rune 20 gives 20% HP, the amounts that
        // the stat tests add up.
        sheets["item"] = Items(
            $"ID={Gold} main_type=SYSTEM sub_type=GOLD",
            $"ID={Gem} main_type=SYSTEM sub_type=GEM",
            $"ID={BattlePoint} main_type=SYSTEM sub_type=BATTLEPOINT",
            $"ID={ArenaPoint} main_type=SYSTEM sub_type=ARENAPOINT",
            $"ID={ClanPoint} main_type=SYSTEM sub_type=CLANRAIDPOINT",
            $"ID={RaidPoint} main_type=SYSTEM sub_type=FRIENDRAIDPOINT",
            $"ID={FriendPoint} main_type=SYSTEM sub_type=FRIENDPOINT",
            "ID=10 main_type=EQUIPMENT sub_type=WEAPON tier=1 property_type_1=ATT_ABS_BONUS property_value_1=20",
            "ID=11 main_type=EQUIPMENT sub_type=HELM tier=1 property_type_1=HP_ABS_BONUS property_value_1=100",
            "ID=20 main_type=RUNE property_value_1=3 property_type_2=HP_PCT_BONUS property_value_2=20",
            "ID=30 main_type=CONSUMABLE sub_type=EXPTOKEN",
            "ID=31 main_type=CONSUMABLE sub_type=CLEARTICKET",
            "ID=40 main_type=CONSUMABLE sub_type=SKILLBOX property_type_1=JOB property_value_1=1 property_value_2=1",
            "ID=41 main_type=CONSUMABLE sub_type=SKILLBOX property_type_1=JOB property_value_1=2 property_value_2=2",
            "ID=42 main_type=CONSUMABLE sub_type=SKILLBOX property_value_2=2",
            "ID=50 main_type=USABLE sub_type=SKILLBOOKSELECT property_value_2=2 property_value_3=4");
        // The second row names no DropID and so gets 0.
        sheets["itemdrop"] = Write<ItemDropProto>("Key=1 DropID=5 Reference_ID=30", "Key=2 Reference_ID=30");
        sheets["property"] = Write<ItemPropertyProto>(
            "ID=1 property=ATT_PCT_BONUS potential_type=1 level_1=4 level_2=10", "ID=2 property=NONE potential_type=1");
        // Rows 1 and 2 are for item 10: 3 a level up to 2, then 5 a level up to 10, so level 4
        // gains 2 × 3 + 2 × 5 = 16. Row 3 names no item and serves tier 1 helms at 10 a level.
        sheets["enchant_equipment"] = Write<EnchantEquipmentProto>(
            "ID=1 main_type=10 invoke_val01_max=2 enchant_val=3 enchant_gold=100",
            "ID=2 main_type=10 invoke_val01_min=2 invoke_val01_max=10 enchant_val=5 enchant_gold=900 enchant_item_cnt=2",
            "ID=3 sub_type=HELM tier=1 invoke_val01_max=10 enchant_val=10");
        sheets["equipstat"] = Write<EquipGradeStatProto>("tier=1 sub_type=WEAPON added_main_val=7/14");
    }

    private static void AddSouls(Dictionary<string, string> sheets)
    {
        // Souls 1, 2 and 3 share synergy 7, which needs three souls. Soul 4 is locked.
        sheets["character"] = Write<SoulProto>(
            "ID=1 Job=1 Attr=1 HP=10 P_Attack=10 P_Def=5 M_Def=5 Grade=3 NumberPieces=10/20/30/40 Synergy=7/8",
            "ID=2 Job=3 Attr=1 Grade=4 NumberPieces=10/20/30/40 Synergy=0/7",
            "ID=3 Job=6 Attr=4 Synergy=7",
            "ID=4 Locked=2");
        // Multiplied by soul 1's HP of 10 and P_Attack of 10, this gives the 1000 HP and 100
        // attack that the formula tests start from.
        sheets["stat"] = Write<StatProto>("LEVEL=1 Hp=100 ATK=10");
        // Soul 1 alone would satisfy synergy 8, so a test that finds no synergy for it also shows
        // that the locked row is left out.
        sheets["synergy"] = Write<SynergyProto>("ID=7 minCount=3", "ID=8 minCount=1 Locked=LOCK");
        // The second sentence is an empty cell between two filled ones, not a 0.
        sheets["skill"] = Write<SkillProto>("ID=1 SentenceID_01=4 SentenceVal_01=0.5/3 SentenceID_02= SentenceID_03=13");
    }
}
