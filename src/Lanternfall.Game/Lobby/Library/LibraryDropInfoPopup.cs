using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Lobby;

/// <summary>The stages where a soul's card pieces drop, each a way there once the player has reached it.</summary>
public sealed class LibraryDropInfoPopup : WindowBase
{
    private readonly LibrarySoulSlot mSoulSlot = new(160, 216);
    private DropInfoScrollView mScrollView = null!;

    public override Type WindowType => Type.Popup;

    public void Open(SoulProto soulProto)
    {
        mSoulSlot.Setup(soulProto);
        mScrollView.CellData = StagesDropping(soulProto);
        Show();
    }

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    /// <summary>The stages, in table order, whose drop group holds the soul's card pieces.</summary>
    public static List<StageProto> StagesDropping(SoulProto soul)
    {
        var drops = DataManager.ItemDrops;
        if (!drops.IsDropGroupExsistWithItemID(soul.ID))
            return [];

        var groups = drops.GetWithItemID(soul.ID)
            .Where(drop => drop.eMain_Type == RewardType.CARD_PIECE)
            .Select(drop => drop.DropID)
            .ToHashSet();
        return [.. DataManager.Stages.Values.Where(stage => groups.Contains(stage.DropGroupID))];
    }

    protected override Node Build()
    {
        mScrollView = new(GoTo);
        mScrollView.SetEmptyText(LIBRARY_DROPS_EMPTY);
        return Kit.Popup(LIBRARY_DROPS_TITLE, Close,
            Row(Theme.Padding,
                    mSoulSlot.At(Anchor.Top).Width(200),
                    Kit.Well(mScrollView.Named("Stages")).Padding(2).Grow())
                .Align(Align.Stretch)
                .Size(820, 460));
    }

    /// <summary>Leaves the library for the stage's preparation.</summary>
    private static void GoTo(StageProto stage)
    {
        var lobby = MainWindowLinker.Instance;
        lobby.LibraryDropInfoPopup.Close();
        if (lobby.LibraryDetailPopup.IsCanvasActive)
            lobby.LibraryDetailPopup.Close();
        lobby.ChapterMapPanel.OpenStage(stage.ID);
    }
}

/// <summary>The stages that a reward drops in.</summary>
public sealed class DropInfoScrollView(Action<StageProto> onGo)
    : ReuseScroller<StageProto>(ListLayout.Rows(DropInfoCell.RowHeight), () => new DropInfoCell(onGo));

/// <summary>A stage by number, name and difficulty, with the way to it.</summary>
public sealed class DropInfoCell(Action<StageProto> onGo) : ReuseCell<StageProto>
{
    public const float RowHeight = 80;

    private readonly Label mNumber = Kit.Heading().OneLine();
    private readonly Label mName = Kit.Strong().OneLine();
    private readonly Label mDifficulty = Kit.Small().OneLine();
    private StageProto? mStage;
    private TextButton mGoButton = null!;

    public override void UpdateContent(StageProto item)
    {
        mStage = item;
        Name = $"Stage {item.Chapter}-{item.Stage} {item.Difficulty}";
        mNumber.Text = $"{item.Chapter}-{item.Stage}";
        mName.SetText(item.Name);
        mDifficulty.SetText(STAGE_DIFFICULTIES[item.Difficulty]);
        mGoButton.Interactable = CampaignProgress.CanVisit(item);
    }

    protected override Node Build() =>
        Kit.Card(Row(Theme.Padding,
                Kit.Icon(Icons.Map, 40),
                mNumber.Width(64),
                Column(gap: 0, mName, mDifficulty).Justify(Align.Center).Grow(),
                mGoButton = Kit.Button(LIBRARY_DROPS_GO, () => onGo(mStage!), Icons.Right).Compact().Named("Go")))
            .Padding((Theme.Padding, Theme.Gap));
}
