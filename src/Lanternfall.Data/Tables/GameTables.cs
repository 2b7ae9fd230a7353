/*
 * Holds the game's static data in memory, one property for each sheet, mostly as dictionaries from
 * a row's id to the row. Load walks the list sSheets in order, asks its caller for the text of
 * each sheet by name and lets that entry's lambda parse the text and set the matching property.
 * Load fills the instance it is called on and does not touch Current, which starts as an empty
 * instance, so whoever loads a new instance must also assign it there.
 */
namespace Lanternfall.Data;

/// <summary>The static tables of the game. Each is null until a load has reached its sheet.</summary>
public sealed class GameTables
{
    /// <summary>
    /// Takes the instance as a parameter because the list of sheets is static and shared by all
    /// instances, while each lambda has to set a property of the one being loaded.
    /// </summary>
    private delegate void SheetReader(GameTables tables, string text);

    /// <summary>
    /// Adding a sheet takes an entry here and a property below. The position decides when the sheet
    /// is read and which tables are already replaced if a later one fails; SheetNames reports the
    /// same order. The names are passed unchanged to the caller's readSheet.
    /// </summary>
    private static readonly (string Name, SheetReader Read)[] sSheets =
    [
        ("gamesetting", (t, text) => t.GameSettings = ProtoDataParserSpecial.ParseGameSettings(text)),
        ("item", (t, text) => t.Items = ProtoDataParserSpecial.ParseItemProto(text)),
        ("itemdrop", (t, text) => t.ItemDrops = new(Rows<ItemDropProto>(text))),
        ("property", (t, text) => t.ItemProperties = GroupProperties(Rows<ItemPropertyProto>(text))),
        ("enchant_equipment", (t, text) => t.EnchantEquipments = new(Rows<EnchantEquipmentProto>(text))),
        ("account_stat", (t, text) => t.AccountStats = Keyed<AccountStatProto>(text, row => row.Level)),
        ("achievement", (t, text) => t.Achievements = Keyed<AchievementProto>(text, row => row.ID)),
        ("character", (t, text) => t.Souls = Rows<SoulProto>(text).Where(t.Includes).ToDictionary(row => row.ID)),
        ("dailyreward", (t, text) => t.DailyRewards = Keyed<DailyRewardProto>(text, row => row.ID)),
        ("monster", (t, text) => t.Monsters = Keyed<MonsterProto>(text, row => row.ID)),
        ("quest", (t, text) => t.Quests = Keyed<QuestProto>(text, row => row.ID)),
        ("recipe", (t, text) => t.Recipes = Keyed<RecipeProto>(text, row => row.ID)),
        ("world", (t, text) => t.Stages = Keyed<StageProto>(text, row => row.ID)),
        ("stat", (t, text) => t.Stats = Keyed<StatProto>(text, row => row.Level)),
        ("store", (t, text) => t.Stores = Keyed<StoreProto>(text, row => row.ID)),
        ("temple", (t, text) => t.Temples = Keyed<TempleProto>(text, row => row.Key)),
        ("leaderskill", (t, text) => t.LeaderSkills = Keyed<LeaderSkillProto>(text, row => row.ID)),
        ("skill", (t, text) => t.Skills = Keyed<SkillProto>(text, row => row.ID)),
        ("passive", (t, text) => t.Passives = Keyed<PassiveProto>(text, row => row.ID)),
        ("battle_effect", (t, text) => t.BattleEffects = Keyed<BattleEffectProto>(text, row => row.ID)),
        ("raidboss", (t, text) => t.Raids = Keyed<RaidProto>(text, row => row.ID)),
        ("dispatch", (t, text) => t.Dispatchs = Keyed<DispatchProto>(text, row => row.ID)),
        ("event_stat", (t, text) => t.EventStats = Keyed<EventStat>(text, row => row.ID)),
        ("sweep", (t, text) => t.Sweeps = Keyed<SweepProto>(text, row => row.StageID)),
        ("story", (t, text) => t.Stories = new(Rows<StoryProto>(text))),
        ("synergy", (t, text) => t.Synergies = Rows<SynergyProto>(text).Where(IsOpen).ToDictionary(row => row.ID)),
        ("equipstat", (t, text) => t.EquipMainStatAdd = ProtoDataParserSpecial.ParseEquipGradeStatProto(text)),
    ];

    /// <summary>
    /// Kept in a field because the lambda of the sheet "character" gets only the instance and the
    /// text, and reaches this choice through Includes.
    /// </summary>
    private bool mIncludeLocked;

    /// <summary>The tables that records and formulas look their rows up in.</summary>
    public static GameTables Current { get; set; } = new();

    /// <summary>In load order.</summary>
    public static IEnumerable<string> SheetNames => sSheets.Select(sheet => sheet.Name);

    /// <summary>
    /// The null! in these initializers only quiets the compiler's null check. Reading a property
    /// before its sheet is loaded still yields null.
    /// </summary>
    public ProtoGameSettings GameSettings { get; private set; } = null!;
    public Dictionary<int, ItemProto> Items { get; private set; } = null!;
    public ItemDropProtoSet ItemDrops { get; private set; } = null!;

    /// <summary>By item grade, then by property.</summary>
    public Dictionary<int, Dictionary<ItemPropertyType, ItemPropertyProto>> ItemProperties { get; private set; } = null!;

    /// <summary>
    /// Wrapped in a set class of its own, like the item drops and stories, instead of being keyed
    /// by a single id.
    /// </summary>
    public EnchantEquipmentProtoSet EnchantEquipments { get; private set; } = null!;
    /// <summary>
    /// Keyed by level, as Stats is, not by a row id.
    /// </summary>
    public Dictionary<int, AccountStatProto> AccountStats { get; private set; } = null!;
    public Dictionary<int, AchievementProto> Achievements { get; private set; } = null!;
    /// <summary>
    /// Locked souls are missing unless the load included them, so an id found in other data may
    /// have no entry here; look it up with TryGetValue where that can happen.
    /// </summary>
    public Dictionary<int, SoulProto> Souls { get; private set; } = null!;
    public Dictionary<int, DailyRewardProto> DailyRewards { get; private set; } = null!;
    public Dictionary<int, MonsterProto> Monsters { get; private set; } = null!;
    public Dictionary<int, QuestProto> Quests { get; private set; } = null!;
    /// <summary>
    /// A recipe's NeedItems can contain unused slots with id 0, which must be skipped before
    /// looking the materials up in Items.
    /// </summary>
    public Dictionary<int, RecipeProto> Recipes { get; private set; } = null!;
    public Dictionary<int, StageProto> Stages { get; private set; } = null!;
    public Dictionary<int, StatProto> Stats { get; private set; } = null!;
    public Dictionary<int, StoreProto> Stores { get; private set; } = null!;
    public Dictionary<int, TempleProto> Temples { get; private set; } = null!;
    public Dictionary<int, LeaderSkillProto> LeaderSkills { get; private set; } = null!;
    public Dictionary<int, SkillProto> Skills { get; private set; } = null!;
    public Dictionary<int, PassiveProto> Passives { get; private set; } = null!;
    public Dictionary<int, BattleEffectProto> BattleEffects { get; private set; } = null!;
    public Dictionary<int, RaidProto> Raids { get; private set; } = null!;
    public Dictionary<int, DispatchProto> Dispatchs { get; private set; } = null!;
    public Dictionary<int, EventStat> EventStats { get; private set; } = null!;

    /// <summary>By stage id.</summary>
    public Dictionary<int, SweepProto> Sweeps { get; private set; } = null!;

    public StoryProtoDataSet Stories { get; private set; } = null!;
    /// <summary>
    /// Holds no locked synergies, whatever includeLocked was.
    /// </summary>
    public Dictionary<int, SynergyProto> Synergies { get; private set; } = null!;
    /// <summary>
    /// Built from main-stat additions grouped by equipment type and then by tier.
    /// </summary>
    public EquipGradeStatProtoSet EquipMainStatAdd { get; private set; } = null!;

    /// <summary>
    /// Replaces the tables one sheet at a time. The first sheet that fails ends the load with a <see
    /// cref="TableLoadException"/>, and it and the later tables keep what they held.
    /// </summary>
    public void Load(Func<string, string> readSheet, bool includeLocked = false)
    {
        // Must be set before the loop, since the sheet "character" is filtered while it is read.
        mIncludeLocked = includeLocked;
        foreach (var (name, read) in sSheets)
        {
            try
            {
                // Fetching the text happens inside the try as well, so a missing sheet is reported
                // by name just like an unreadable one. The lambda sets its property only after
                // parsing has returned, which is why a failing sheet leaves its old table in
                // place.
                read(this, readSheet(name));
            }
            catch (Exception exception)
            {
                // The cause is passed on because TableLoadException takes the place and the
                // message from it.
                throw new TableLoadException(name, exception);
            }
        }
    }

    private bool Includes(SoulProto soul) => mIncludeLocked || soul.eLocking != LockingType.LOCK;

    /// <summary>
    /// Static, unlike Includes, because it does not depend on the includeLocked choice of the load.
    /// </summary>
    private static bool IsOpen(SynergyProto synergy) => synergy.eLocking != LockingType.LOCK;

    private static List<T> Rows<T>(string text) where T : new() => DataParser<T>.ParseCsvToList(text);

    private static Dictionary<int, T> Keyed<T>(string text, Func<T, int> key) where T : new() =>
        DataParser<T>.ParseCsvToDictionary(text, key);

    /// <summary>
    /// Rows of type None are dropped first, then the rest are grouped twice. Two rows of grade 3
    /// with different types end up as two entries under key 3. Within one grade a type may occur
    /// only once: a second row of the same type makes the inner ToDictionary throw, and Load
    /// reports that as a failure of the sheet "property".
    /// </summary>
    private static Dictionary<int, Dictionary<ItemPropertyType, ItemPropertyProto>> GroupProperties(
        List<ItemPropertyProto> rows) =>
        rows.Where(row => row.type != ItemPropertyType.None)
            .GroupBy(row => row.ItemGrade)
            .ToDictionary(grade => grade.Key, grade => grade.ToDictionary(row => row.type));
}
