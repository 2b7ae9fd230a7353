namespace Lanternfall.Game.Battle;

/// <summary>Where a team's souls stand, by place order. Its local +z points at the opponent.</summary>
public sealed class PlayerFormation : Component
{
    /// <summary>The place of a friend's soul once the one it replaced is back on its feet.</summary>
    public const int FriendPlace = 5;

    /// <summary>Staggered, so that from the camera's side nobody hides anybody.</summary>
    private static readonly PlaceData[] sPlaces =
    [
        new(new(0, 0, 2.4f)),
        new(new(-3.2f, 0, 0.1f)),
        new(new(3.2f, 0, 1.2f)),
        new(new(-1.8f, 0, -2.3f)),
        new(new(0.3f, 0, -0.6f)),
        new(new(2.6f, 0, -1.2f)),
    ];

    public Pose GetPlace(int index) => Pose.Of(sPlaces[index], Transform);
}
