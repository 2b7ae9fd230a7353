namespace Lanternfall.Game.Battle;

/// <summary>The round field of a raid map, centred on this object, and where everyone starts.</summary>
public sealed class RaidFormation(RaidPlaces places) : Component
{
    public float Radius => places.Radius;

    public Pose RaidBossPosition => ToPose(places.Boss);

    /// <summary>By place order.</summary>
    public Pose[] PlayerPositions => Array.ConvertAll(places.Players, ToPose);

    private Pose ToPose(PlaceData place) => Pose.Of(place, Transform);
}
