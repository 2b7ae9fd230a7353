namespace Lanternfall.Game.App;

/// <summary>Which one-time tutorials are still to be shown. The names, odd spellings too, are stored keys.</summary>
[SaveGamePrefix("Tutorial")]
public sealed class TutorialSaveData : SaveData<TutorialSaveData>
{
    [SaveGameField] public bool FirstLogin = true;
    [SaveGameField] public bool GetFirstEquipItem = true;
    [SaveGameField] public bool GetFirstEquipItemArrow = true;
    [SaveGameField] public bool FirstCluster = true;
    [SaveGameField] public bool GetSameEquipmentItemType = true;
    [SaveGameField] public bool GetFisrtExpToken = true;
    [SaveGameField] public bool GetFristExpTokenArrow = true;
    [SaveGameField] public bool OpenArena = true;
    [SaveGameField] public bool OpenInfinityTower = true;
    [SaveGameField] public bool FirstFindRaidBoss = true;
    [SaveGameField] public bool OpenClan = true;
    [SaveGameField] public bool GetFirstMagicPowder = true;
    [SaveGameField] public bool GetFirstMagicStone = true;
    [SaveGameField] public bool GetFirstClassToken = true;
    [SaveGameField] public bool GetFirstSkillBook = true;
    [SaveGameField] public bool OpenDailyDungeon = true;
    [SaveGameField] public bool IsOpenFirstSoulPanel = true;
    [SaveGameField] public bool IsOpenFirstSoulTabEquip = true;
    [SaveGameField] public bool IsOpenFirstMakeItem = true;
    [SaveGameField] public bool IsOpenFirstDismantle = true;
    [SaveGameField] public bool IsOpenFirstDispatch = true;
    [SaveGameField] public bool IsOpenFirstLibrary = true;
    [SaveGameField] public bool IsOpenFirstDailyDungeon = true;
    [SaveGameField] public bool IsOpenFirstInfinityTower = true;
    [SaveGameField] public bool IsOpenFirstSoulTabRune = true;
    [SaveGameField] public bool IsOpenFirstChaptermap = true;

    /// <summary>Whether winning this piece of equipment, like one already owned, calls for its tutorial.</summary>
    public bool IsGetSameEquipmentItem(ItemData item) =>
        GetSameEquipmentItemType && !GetFirstEquipItem
        && DataManager.UserData.Items.Values.Any(owned => owned.ID != item.ID && IsSameKind(owned, item));

    private static bool IsSameKind(ItemData a, ItemData b) =>
        a.Proto is EquipmentItemProto first && b.Proto is EquipmentItemProto second && a.Grade == b.Grade
        && (first.eSubType, first.eClassType, first.Tier) == (second.eSubType, second.eClassType, second.Tier);

    /// <summary>Clears a first-visit flag, and tells whether it was set, so that a screen's help shows only once.</summary>
    public static bool TakeFlag(ref bool flag)
    {
        var wasSet = flag;
        flag = false;
        return wasSet;
    }
}
