namespace Lanternfall.Data;

/// <summary>The round field of a raid, centred on the origin, where the boss and each player start.</summary>
public sealed record RaidPlaces(float Radius, PlaceData Boss, PlaceData[] Players)
{
    /// <summary>Its name among the parts of a map.</summary>
    public const string PartName = "Raid";
}
