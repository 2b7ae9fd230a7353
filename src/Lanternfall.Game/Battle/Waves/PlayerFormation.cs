namespace Lanternfall.Game.Battle;

/// <summary>Where a team's souls stand, by place order. Its local +z points at the opponent.</summary>
public sealed class PlayerFormation : Component
{
    /// <summary>The place of a friend's soul once the one it replaced is back on its feet.</summary>
    public const int FriendPlace = 5;

    /// <summary>Staggered, so that from the camera's side nobody hides anybody.</summary>
    private static readonly PlaceData[] sPlaces =
    [
        new(new(0, 0, 1.3f)),
        new(new(-2.2f, 0, 2.0f)),
        new(new(2.2f, 0, 0.4f)),
        new(new(-1.6f, 0, -0.2f)),
        new(new(0.6f, 0, -1.1f)),
        new(new(3.4f, 0, -1.0f)),
    ];

    public Pose GetPlace(int index) => Pose.Of(sPlaces[index], Transform);
}
