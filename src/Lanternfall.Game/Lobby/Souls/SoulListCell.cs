namespace Lanternfall.Game.Lobby;

/// <summary>An owned soul in a list, with marks for being chosen, new, and ready for its next grade.</summary>
/// <param name="getStageType">The mode whose event bonuses the tooltip lists.</param>
public sealed class SoulListCell(Func<StageType>? getStageType) : ReuseCell<BaseSoulData>, IToolTipSoul
{
    public const float Side = 96;

    private readonly SoulPortrait mPortrait = new(Side, Side);
    private Button mButton = null!;
    private Node mSelectImage = null!;
    private Node mNewMark = null!;
    private Node mUpgradeMark = null!;

    public BaseSoulData? CurrentData { get; private set; }

    public bool IsSoulData => true;

    public override void UpdateContent(BaseSoulData soulData)
    {
        CurrentData = soulData;
        Name = soulData.Proto.sResourceName;
        mPortrait.Show(soulData, illust: false);
        mUpgradeMark.Active = soulData.IsUpgradable;
    }

    public override void OnSelectionUpdate(bool selected)
    {
        mSelectImage.Active = selected;
        mNewMark.Active = CurrentData is { IsNewlyAdded: true };
    }

    public BaseSoulData? GetSoulData() => CurrentData;

    public SoulProto? GetSoulProto() => null;

    public StageType GetStageType() => getStageType?.Invoke() ?? StageType.NONE;

    public Control GetSelectableToDisable() => mButton;

    public bool IsTootipAvailable() => CurrentData is not null;

    protected override Node Build()
    {
        this.WithToolTip(ToolTipPress.Long);
        return mButton = Kit.Pressable(InvokeCellClick,
            mPortrait,
            mUpgradeMark = Kit.Icon(Icons.Rise, 24).Bobbing(3).At(Anchor.BottomLeft, 2, 20),
            mSelectImage = Stack(
                new Box(Theme.Ink.WithAlpha(0.25f)) { Radius = Theme.Radius },
                Skin.Selection.Layer(),
                Kit.Icon(Icons.Check, 36).At(Anchor.TopRight, 4, 4)),
            // The dot that marks a new soul in the library and on the lobby's button: a word would lie over the
            // class mark in a language that says "new" at length.
            mNewMark = Kit.Badge());
    }

    protected override void OnDisable() => CurrentData = null;
}
