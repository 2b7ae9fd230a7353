namespace Lanternfall.Game.App;

/// <summary>The guide's topics. A value is the guide's page times 32, plus the position on that page.</summary>
public enum WebGuideLinkType
{
    Soul = 33,
    Skill = 34,
    Equipment = 35,
    Rune = 36,
    Friend = 37,
    Mission = 38,
    Store = 39,
    Adventure = 75,
    Arena = 76,
    Infinity = 77,
    Daily = 78,
    Clan = 79,
    Make = 80,
    Dispatch = 81,
}
