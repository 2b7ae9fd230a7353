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

    private readonly Label mFloorText = Kit.Heading().OneLine();
    private readonly Image mLight = Kit.Glow(Theme.Gold, 120).Pulsing();
    private readonly Image mLock = Kit.Icon(Icons.Lock, 36);
    private readonly Image mSelection = Kit.SelectionMark();
    private readonly Box mBlock = new(Theme.Raised) { Radius = Theme.Radius, RimWidth = 2, RimColor = Theme.Ink };
    private readonly Image mRoof = new Image(Icons.Tower) { Fit = ImageFit.Contain }.Size(72);
    private readonly Image mLantern = Kit.Icon(Icons.Lantern, 36);
    private readonly Node mFoundation = Column(0,
        Kit.Divider(),
        new Box(Theme.Night) { Radius = Theme.Radius, RimWidth = 2, RimColor = Theme.Ink }.Grow());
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
        mRoof.Active = type == TowerType.Top;
        mBlock.Active = type == TowerType.Middle;
        mFoundation.Active = type == TowerType.Bottom;
        mBlock.Color = InfinityTower.IsCleared(item.Stage, maxFloor) ? Theme.Raised : Theme.Panel;
        mLantern.Active = type == TowerType.Middle;
        mLantern.Tint = item.Stage <= maxFloor ? Color.White : Theme.Quiet.WithAlpha(0.4f);
        mButton.Interactable = type == TowerType.Middle;
        mFloorText.Active = type == TowerType.Middle;
        mFloorText.Text = type == TowerType.Middle ? InfinityTower.FloorName(item.Stage) : "";
        mFloorText.Colored(item.Stage <= maxFloor ? Theme.Text : Theme.Quiet);
        mLight.Active = type == TowerType.Middle && item.Stage == maxFloor;
        mLock.Active = type == TowerType.Middle && item.Stage > maxFloor;
    }

    public override void OnSelectionUpdate(bool selected) => mSelection.Active = selected;

    protected override Node Build() =>
        mButton = Kit.Pressable(InvokeCellClick,
            Stack(
                mBlock.Margin((24, 4)),
                mFoundation.Margin(new(8, 4, 8, 12)),
                mLantern.At(Anchor.Left, x: 44),
                mLight.At(Anchor.Center),
                mRoof.At(Anchor.Bottom),
                mFloorText.At(Anchor.Center),
                mLock.At(Anchor.Right, x: -40),
                mSelection.Margin((24, 4))));
}

/// <summary>A friend who stands on a floor.</summary>
public sealed class InfinityTowerFriendListCell : ReuseCell<FriendData>
{
    private readonly Image mFlag = Kit.Icon(size: 28);
    private readonly Label mName = Kit.Body().OneLine();

    public override void UpdateContent(FriendData item)
    {
        mName.Text = $"Lv.{item.Level} {item.Name}";
        mFlag.Sprite = StaticResourceManager.Instance.GetNationIcon(item.NationId);
    }

    protected override Node Build() => Kit.Well(Row(Theme.Gap, mFlag, mName.Grow())).Padding((12, 4));
}
