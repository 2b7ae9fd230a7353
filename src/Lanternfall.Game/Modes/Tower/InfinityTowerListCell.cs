/*
 * Draws the tower's column, one storey to a cell, and the rows that name a floor's friends. Build
 * lays the pieces of a storey over one another once; UpdateContent then picks the picture and
 * switches the marks by comparing the item's Stage with the player's MaxFloor. A cell can be
 * handed another item later, so UpdateContent sets these marks both on and off, and nothing of the
 * former floor stays lit. Only the selection mark is left to OnSelectionUpdate.
 */
namespace Lanternfall.Game.Modes;

/// <summary>A floor of the tower, or one of its two end pieces, which are not floors.</summary>
public sealed class InfinityTowerListCell : ReuseCell<StageProto>
{
    public const float RowHeight = 76;

    public enum TowerType
    {
        Bottom = 0,
        Middle = 1,
        Top = 2,
    }

    /// <summary>Where the storey's two windows stand, from the cell's sides, for what they hold.</summary>
    private const float WindowInset = 67;

    private const float MarkSize = 36;
    /// <summary>
    /// Wider than the mark it surrounds, so Build shifts the glow by (36 - 96) / 2 = -30 to x = 37;
    /// its middle then falls at 85, the same as the lantern's.
    /// </summary>
    private const float GlowSize = 96;

    private static readonly Color sUnlitStone = new(0.5f, 0.52f, 0.62f);

    private readonly Image mStorey = new() { Fit = ImageFit.Stretch };
    private readonly Label mFloorText = Kit.Heading().OneLine();
    private readonly Image mLight = Kit.Glow(Theme.Gold, GlowSize).Pulsing();
    private readonly Image mLock = Kit.Icon(Icons.Lock, MarkSize);
    private readonly Image mCleared = Kit.Icon(Icons.Check, MarkSize);
    private readonly Image mHere = Kit.Icon(Icons.Right, 32).Pulsing(0.6f);
    private readonly Image mChallenge = Kit.Icon(Icons.Sword, MarkSize);
    private readonly Image mSelection = Kit.SelectionMark();
    private readonly Image mLantern = Kit.Icon(Icons.Lantern, MarkSize);
    /// <summary>
    /// Assigned in Build, which must therefore have run before UpdateContent touches it.
    /// </summary>
    private ScrollButton mButton = null!;

    public override void UpdateContent(StageProto item)
    {
        var type = item.Stage switch
        {
            InfinityTower.BottomPiece => TowerType.Bottom,
            InfinityTower.INFINITY_TOP_COUNT => TowerType.Top,
            _ => TowerType.Middle,
        };
        var maxFloor = DataManager.UserData.MaxFloor;
        var isFloor = type == TowerType.Middle;
        // The test for a floor comes first because the top piece, at 9999, would otherwise count
        // as locked. With MaxFloor 12, floor 13 is locked, 12 is the current one and 11 is
        // cleared.
        var isLocked = isFloor && item.Stage > maxFloor;
        var isCurrent = isFloor && item.Stage == maxFloor;
        mStorey.Sprite = type switch
        {
            TowerType.Top => Icons.TowerTop,
            TowerType.Bottom => Icons.TowerBase,
            _ => Icons.TowerFloor,
        };
        mStorey.Color = isLocked ? sUnlitStone : Color.White;
        mButton.Interactable = isFloor;
        mFloorText.Active = mLantern.Active = isFloor;
        mFloorText.Text = isFloor ? InfinityTower.FloorName(item.Stage) : "";
        mFloorText.Colored(isLocked ? Theme.Quiet : isCurrent ? Theme.Gold : Theme.Text);
        mLantern.Tint = isLocked ? Theme.Quiet.WithAlpha(0.4f) : Color.White;
        mLight.Active = mHere.Active = mChallenge.Active = isCurrent;
        mLock.Active = isLocked;
        // IsCleared turns the end pieces away itself. The check, the lock and the sword share one
        // window, which works because a floor is below, above or at MaxFloor, so no two of them
        // show together.
        mCleared.Active = InfinityTower.IsCleared(item.Stage, maxFloor);
    }

    public override void OnSelectionUpdate(bool selected) => mSelection.Active = selected;

    /// <summary>A storey keeps its place in the column under the pointer, as the rows of a list do.</summary>
    protected override Node Build() =>
        mButton = Kit.Pressable(InvokeCellClick,
            Stack(
                mStorey,
                mLight.At(Anchor.Left, x: WindowInset + (MarkSize - GlowSize) / 2),
                mLantern.At(Anchor.Left, x: WindowInset),
                mHere.At(Anchor.Left, x: 6),
                mFloorText.At(Anchor.Center),
                mLock.At(Anchor.Right, x: -WindowInset),
                mCleared.At(Anchor.Right, x: -WindowInset),
                mChallenge.At(Anchor.Right, x: -WindowInset),
                mSelection.Margin((36, 2))))
            .With(button => button.Feedback.HoverScale = 1);
}

/// <summary>A friend who stands on a floor.</summary>
public sealed class InfinityTowerFriendListCell : ReuseCell<FriendData>
{
    /// <summary>
    /// Made without an icon: the sprite comes from the friend's NationId at each update.
    /// </summary>
    private readonly Image mFlag = Kit.Icon(size: 28);
    private readonly Label mName = Kit.Body().OneLine();

    public override void UpdateContent(FriendData item)
    {
        mName.Text = $"Lv.{item.Level} {item.Name}";
        mFlag.Sprite = StaticResourceManager.Instance.GetNationIcon(item.NationId);
    }

    protected override Node Build() => Kit.Well(Row(Theme.Gap, mFlag, mName.Grow())).Padding((12, 4));
}
