namespace Lanternfall.Data;

/// <summary>Where a player is from, by calling code, and the regional worlds from 90000.</summary>
public enum NationType
{
    Usa = 1,
    Russia = 7,
    Egypt = 20,
    Netherlands = 31,
    France = 33,
    Spain = 34,
    Italy = 39,
    UnitedKingdom = 44,
    Sweden = 46,
    Poland = 48,
    Germany = 49,
    Mexico = 52,
    Brazil = 55,
    Australia = 61,
    Indonesia = 62,
    Thailand = 66,
    Japan = 81,
    Korea = 82,
    Vietnam = 84,
    China = 86,
    Turkey = 90,
    India = 91,
    KOREA = 90000,
    VIETNAM = 90001,
    TURKEY = 90002,
}
