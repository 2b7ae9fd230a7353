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

/// <summary>The emblems in a grid; the owner's predicate says which is chosen.</summary>
public sealed class ClanEmblemScrollView(Action<ClanEmblemListCell> onClick) : ReuseScroller<int>(
    ListLayout.Tiles(ClanEmblemListCell.CellSize, ClanEmblemListCell.CellSize), () => new ClanEmblemListCell(onClick))
{
    /// <summary>Shows every emblem, with the chosen one marked.</summary>
    public void ShowAll(Func<int, bool> isChosen)
    {
        IsSelectedFunc = isChosen;
        CellData = ClanArt.EmblemIds;
        UpdateSelection();
    }
}
