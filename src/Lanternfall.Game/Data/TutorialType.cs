/*
 * Gives each tutorial topic an explicit number, so that reordering the lines changes no value;
 * None is zero, which an unset field holds.
 */
namespace Lanternfall.Game.Data;

/// <summary>The topics of the tutorial.</summary>
public enum TutorialType
{
    None = 0,
    FirstLogin = 1,
    GetFirstEquipItem = 2,
    FirstCluster = 3,
    GetSameEquipmentItemType = 4,
    GetFisrtExpToken = 5,
    OpenArena = 6,
    OpenInfinityTower = 7,
    FirstFindRaidBoss = 8,
    OpenClan = 9,
    GetFirstMagicPowder = 10,
    GetFirstMagicStone = 11,
    OpenDailyDungeon = 12,
    GetFirstClassToken = 13,
    GetFirstSkillBook = 14,
}
