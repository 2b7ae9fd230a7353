/*
 * Gives the static tables short names by forwarding each property to the current GameTables
 * object. Nothing is stored here: the expression runs again on each read, so a caller gets what
 * GameTables.Current holds at that moment. LoadProtoData calls Load on that object and has to come
 * first. Touching any of these properties also runs the class's static constructor, which hooks up
 * the log events and JSON settings.
 */
namespace Lanternfall.Game.Data;

public sealed partial class DataManager
{
    public static ProtoGameSettings GameSettings => GameTables.Current.GameSettings;
    /// <summary>
    /// Keyed by item prototype id, not by an owned item's id. GetPaymentIconSprite asks for 0 when
    /// a currency is no item and relies on the miss to return null.
    /// </summary>
    public static Dictionary<int, ItemProto> Items => GameTables.Current.Items;
    public static ItemDropProtoSet ItemDrops => GameTables.Current.ItemDrops;

    /// <summary>
    /// Takes two lookups, the second by property type, and the indexer throws on a key missing at
    /// either step.
    /// </summary>
    public static Dictionary<int, Dictionary<ItemPropertyType, ItemPropertyProto>> ItemProperties =>
        GameTables.Current.ItemProperties;

    public static EnchantEquipmentProtoSet EnchantEquipments => GameTables.Current.EnchantEquipments;
    public static Dictionary<int, AccountStatProto> AccountStats => GameTables.Current.AccountStats;
    public static Dictionary<int, AchievementProto> Achievements => GameTables.Current.Achievements;
    public static Dictionary<int, SoulProto> Souls => GameTables.Current.Souls;
    public static Dictionary<int, DailyRewardProto> DailyRewards => GameTables.Current.DailyRewards;
    /// <summary>
    /// Formations read this by indexer, so a stage that lists an id without a row here throws
    /// KeyNotFoundException.
    /// </summary>
    public static Dictionary<int, MonsterProto> Monsters => GameTables.Current.Monsters;
    public static Dictionary<int, QuestProto> Quests => GameTables.Current.Quests;
    public static Dictionary<int, RecipeProto> Recipes => GameTables.Current.Recipes;
    public static Dictionary<int, StageProto> Stages => GameTables.Current.Stages;
    public static Dictionary<int, StatProto> Stats => GameTables.Current.Stats;
    public static Dictionary<int, StoreProto> Stores => GameTables.Current.Stores;
    public static Dictionary<int, TempleProto> Temples => GameTables.Current.Temples;
    public static Dictionary<int, LeaderSkillProto> LeaderSkills => GameTables.Current.LeaderSkills;
    public static Dictionary<int, SkillProto> Skills => GameTables.Current.Skills;
    public static Dictionary<int, PassiveProto> Passives => GameTables.Current.Passives;
    public static Dictionary<int, BattleEffectProto> BattleEffects => GameTables.Current.BattleEffects;
    public static Dictionary<int, RaidProto> Raids => GameTables.Current.Raids;
    public static Dictionary<int, DispatchProto> Dispatchs => GameTables.Current.Dispatchs;
    public static Dictionary<int, EventStat> EventStats => GameTables.Current.EventStats;
    public static Dictionary<int, SweepProto> Sweeps => GameTables.Current.Sweeps;
    public static StoryProtoDataSet Stories => GameTables.Current.Stories;
    public static Dictionary<int, SynergyProto> Synergies => GameTables.Current.Synergies;
    public static EquipGradeStatProtoSet EquipMainStatAdd => GameTables.Current.EquipMainStatAdd;
}
