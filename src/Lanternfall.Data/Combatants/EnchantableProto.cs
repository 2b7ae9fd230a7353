namespace Lanternfall.Data;

/// <summary>One level of a skill or passive, and the price of enchanting it to the next.</summary>
public abstract class EnchantableProto
{
    [DataKey("ID")] public int ID;

    /// <summary>What fills the numbered placeholders of the description.</summary>
    [DataSplit("description_Val", '/')] public string[] DescriptionVal = [];

    [DataKey("level")] public int iLevel;
    [DataKey("gold")] public int iGold;

    /// <summary>The row of the next level; 0 at the top.</summary>
    [DataKey("upgrade_id")] public int iUpgradeID;

    [DataKey("req_item_id")] public int iReqItemID;
    [DataKey("req_item_cnt")] public int iReqItemCnt;
    [DataKey("req_book_id")] public int iReqSkillBookID;
    [DataKey("req_book_cnt")] public int iReqSkillBookCnt;
    [DataKey("enchant_percent")] public float mEnchant_Percent;
    [DataKey("skill_locked")] public ProtoLockType LockType;

    public List<BattleSentence> Sentences = [];

    public bool IsLockEnchant => LockType == ProtoLockType.Locked;
    public float EnchantPercent => mEnchant_Percent * 100;
}
