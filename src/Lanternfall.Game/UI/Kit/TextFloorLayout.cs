namespace Lanternfall.Game.UI;

/// <summary>
/// Where a window smaller than the canvas keeps text to <see cref="Label.LeastPixelSize"/>, words take more room than
/// the 1280 x 720 layout gives them. A screen whose layout must make that room says how with
/// <see cref="TextFloorLayout.AtTextFloor{T}"/>, and it follows the window as it changes size.
/// </summary>
public static class TextFloorLayout
{
    /// <summary>Whether text now keeps to the floor, larger than its style asks.</summary>
    public static bool IsAtFloor => Label.FontSizeFloor > 0;

    /// <summary>
    /// Lays the node out for the present window now and again whenever the window crosses to or from the floor: the
    /// action is given whether text is at the floor.
    /// </summary>
    public static T AtTextFloor<T>(this T node, Action<T, bool> layOut) where T : Node
    {
        layOut(node, IsAtFloor);
        node.Object.AddComponent(new Follower(atFloor => layOut(node, atFloor)));
        return node;
    }

    private sealed class Follower(Action<bool> layOut) : Component
    {
        private bool mAtFloor = IsAtFloor;

        protected override void OnUpdate()
        {
            if (IsAtFloor == mAtFloor)
                return;

            mAtFloor = IsAtFloor;
            layOut(mAtFloor);
        }
    }
}
