namespace Lanternfall.Data;

/// <summary>
/// What a mission's condition or an achievement's trigger measures. Those below 100 count deeds; the others are the
/// highest value that the account has reached.
/// </summary>
public enum ProgressCondition
{
    Login = 1,

    /// <summary>The row's value names the stage; 0 stands for any.</summary>
    ClearStage = 2,
    SpendBattlePoints = 3,
    SummonSoul = 4,
    SummonRune = 5,
    UseExpToken = 6,
    EnchantItem = 7,
    EnchantSkill = 8,
    PromoteSoul = 9,
    CraftItem = 10,
    UpgradeRune = 11,
    BuyProduct = 12,
    PlayDailyDungeon = 13,
    PlayTower = 14,
    PlayArena = 15,
    WinArena = 16,
    PlayFriendRaid = 17,
    PlayClanRaid = 18,
    AttendClan = 19,
    SendFriendPoints = 20,
    SendDispatch = 21,
    FinishDailyMission = 22,

    AccountLevel = 101,

    /// <summary>Only souls of the achievement's condition type count, if it has one.</summary>
    SoulsOwned = 102,
    SoulLevel = 103,
    StageStars = 104,
    TowerFloor = 105,
    Friends = 106,
}
