namespace Lanternfall.Game.Lobby;

/// <summary>
/// One soul of the catalogue, owned or not: its card, shaded while not owned, its card pieces against the next grade's
/// need, and the marks of a new soul, an upgradable one and the one chosen.
/// </summary>
/// <param name="excludeOwnedStar">Shows the stars of the soul's first grade, whatever grade it has reached.</param>
public sealed class LibrarySoulSlot(float width, float height, bool excludeOwnedStar = false) : Node
{
    /// <summary>A slot this much taller than wide shows the soul's standing picture rather than its face.</summary>
    private const float IllustratedFrom = 1.3f;

    private readonly SoulPortrait mPortrait = new(width, height);
    private readonly Box mDimObject = new Box(Theme.Night.WithAlpha(0.6f)) { Radius = 10 }.Floating();
    private readonly Label mCardPieceCount = Kit.Text("", TextStyle.SmallOutlined).Centered().OneLine();
    private readonly Image mSelectMark = Kit.SelectionMark();
    private readonly Tag mUpgradableMark = Kit.Tag(StringConstants.LIBRARY_UPGRADABLE, Theme.Good);
    private readonly Badge mNewMark = Kit.Badge();
    private readonly Image mShiny = Kit.Glow(Theme.Gold.WithAlpha(0.5f), width * 1.4f).Pulsing();

    public SoulProto? Proto { get; private set; }

    public BaseSoulData? Owned { get; private set; }

    public void Setup(SoulProto proto)
    {
        Proto = proto;
        Owned = proto.SoulData;
        var grade = Owned is null || excludeOwnedStar ? proto.iDefaultGrade : Owned.Grade;
        mPortrait.Show(proto, grade, illust: height > width * IllustratedFrom);
        mDimObject.Active = Owned is null;
        ShowCardPieces();
        RefreshTempMarks();
    }

    public void SetSelected(bool show)
    {
        mSelectMark.Active = show;
        RefreshTempMarks();
    }

    public void RefreshTempMarks()
    {
        mNewMark.Active = mShiny.Active = Owned is { IsNewlyAdded: true };
        ShowCardPieces();
        mUpgradableMark.Active = Owned is { IsUpgradable: true };
    }

    // The mark of an upgradable soul hangs under the class mark, clear of it in every language.
    protected override Node Build() =>
        Column(gap: 2,
            Stack(
                    mShiny.Floating().At(Anchor.Center).Hidden(),
                    mPortrait,
                    mDimObject,
                    mUpgradableMark.At(Anchor.TopLeft, 4, -SoulPortrait.MarkSize(width) - 2).Hidden(),
                    mSelectMark,
                    mNewMark)
                .Size(width, height),
            mCardPieceCount);

    /// <summary>The pieces held against the next grade's need; white only once an owned soul has enough.</summary>
    private void ShowCardPieces()
    {
        if (Proto is not { } proto)
            return;

        var held = DataManager.UserData.OwnedCardPieces.GetValueOrDefault(proto.ID);
        var needed = Owned?.GetNeededCardPiece() ?? proto.InitialCardPiece;
        mCardPieceCount.Text = $"{InterfaceUtility.FormatCurrency(held)}/{InterfaceUtility.FormatCurrency(needed)}";
        mCardPieceCount.Color = Owned is not null && held >= needed ? Theme.Text : Theme.Bad;
    }
}
