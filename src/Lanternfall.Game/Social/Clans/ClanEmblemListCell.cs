namespace Lanternfall.Game.Social;

/// <summary>One of the emblems to choose from, marked while it is the chosen one.</summary>
public sealed class ClanEmblemListCell(Action<ClanEmblemListCell> onClick) : ReuseCell<int>
{
    public const float CellSize = 76;

    private readonly Image mImage_Emblem = Kit.Icon(size: CellSize - 16);
    private CardButton mButton = null!;

    /// <summary>The emblem's id.</summary>
    public int CurrentIndex { get; private set; }

    /// <summary>The sprite that the cell shows now.</summary>
    public Sprite? Image_Emblem => mImage_Emblem.Sprite;

    public override void UpdateContent(int id)
    {
        CurrentIndex = id;
        Name = $"Emblem {id}";
        mImage_Emblem.Sprite = ClanArt.Emblem(id);
    }

    public override void OnSelectionUpdate(bool selected) => mButton.IsSelected = selected;

    protected override Node Build() => mButton = Kit.CardButton(() => onClick(this), mImage_Emblem.At(Anchor.Center));
}

/// <summary>The emblems in a grid of two rows, all in sight; the owner's predicate says which is chosen.</summary>
public sealed class ClanEmblemScrollView(Action<ClanEmblemListCell> onClick) : ReuseScroller<int>(
    ListLayout.Rows(ClanEmblemListCell.CellSize, Columns) with { Spacing = new(Gap), ContentPadding = Gap },
    () => new ClanEmblemListCell(onClick))
{
    private const int Columns = ClanArt.EmblemCount / 2;
    private const float Gap = 8;

    /// <summary>The size that shows every emblem.</summary>
    public static Vector2 WholeSize { get; } =
        new Vector2(Columns, 2) * (ClanEmblemListCell.CellSize + Gap) + new Vector2(Gap);

    /// <summary>Shows every emblem, with the chosen one marked.</summary>
    public void ShowAll(Func<int, bool> isChosen)
    {
        IsSelectedFunc = isChosen;
        CellData = ClanArt.EmblemIds;
        UpdateSelection();
    }
}
