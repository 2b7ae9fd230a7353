namespace Lanternfall.Game.Lobby;

/// <summary>A socket that holds a soul's card, with its tooltip. It is square unless it is given a height.</summary>
public sealed class SoulSlot(
    float width = Theme.SlotSize, float? height = null, ToolTipPress toolTip = ToolTipPress.Short) : Node, IToolTipSoul
{
    private static readonly Color sDefaultStarColor = Color.Rgb(0xFFA05A);

    private readonly SoulPortrait mSlotRoot = new SoulPortrait(width, height ?? width).Hidden();
    private SlotBackground mSocket = null!;
    private Node mVacancy = null!;
    private SoulProto? mSoulProto;
    private StageType mStageType;

    public BaseSoulData? SoulData { get; set; }

    /// <summary>Whether the card writes the soul's level on it.</summary>
    public bool ShowsLevel { get => mSlotRoot.ShowsLevel; set => mSlotRoot.ShowsLevel = value; }

    public bool IsSelected => mSocket.IsSelected;

    public bool IsSoulData => SoulData is not null;

    /// <param name="soulData">None empties the socket.</param>
    /// <param name="illust">Shows the illustration in place of the face.</param>
    /// <param name="isDefaultGrade">Tints the stars that the soul was summoned with.</param>
    public void Setup(BaseSoulData? soulData, bool illust = false, bool isDefaultGrade = false)
    {
        (SoulData, mSoulProto) = (soulData, null);
        mSlotRoot.Active = soulData is not null;
        if (soulData is null)
            return;

        mSlotRoot.Show(soulData, illust);
        if (isDefaultGrade)
            TintStars(soulData.Proto.iDefaultGrade);
    }

    public void Setup(SoulProto protoData)
    {
        (SoulData, mSoulProto) = (null, protoData);
        mSlotRoot.Active = true;
        mSlotRoot.Show(protoData, illust: false);
    }

    /// <summary>Only draws: the tooltip stays that of the earlier set-up.</summary>
    public void SetupWithIllust(SoulProto protoData)
    {
        mSlotRoot.Active = true;
        mSlotRoot.Show(protoData, illust: true);
    }

    /// <summary>Makes a tall card taller or shorter, picture and all; its width stays.</summary>
    public void SetHeight(float cardHeight) => Height = mSlotRoot.Height = cardHeight;

    /// <summary>Outlines the socket; an empty one also shows a plus.</summary>
    public void SetSelected(bool show)
    {
        mSocket.ShowSelectedMark(show);
        mSocket.ShowPlusMark(show);
        mVacancy.Active = !show;
    }

    /// <summary>The tooltip lists the soul's event bonuses for this mode.</summary>
    public void SetStageType(StageType type) => mStageType = type;

    public Image GetRawImage() => mSlotRoot.Picture;

    public BaseSoulData? GetSoulData() => SoulData;

    public SoulProto? GetSoulProto() => mSoulProto;

    public StageType GetStageType() => mStageType;

    public Control? GetSelectableToDisable() => Object.FindInParents<Button>();

    public bool IsTootipAvailable() => SoulData is not null || mSoulProto is not null;

    protected override Node Build()
    {
        this.Size(width, height ?? width).WithToolTip(toolTip);
        return mSocket = new SlotBackground(Stack(mVacancy = Vacancy(), mSlotRoot));
    }

    private Node Vacancy() =>
        new Box(Theme.Night.WithAlpha(0.6f), Kit.Vacancy(Icons.Souls, width / 2))
        {
            Radius = Theme.Radius,
            RimWidth = 1.5f,
            RimColor = Theme.Quiet.WithAlpha(0.45f),
        };

    private void TintStars(int defaultGrade)
    {
        foreach (var (index, star) in mSlotRoot.Stars.Children.Index())
            star.Tint = index < defaultGrade ? sDefaultStarColor : Color.White;
    }
}
