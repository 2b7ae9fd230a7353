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
    public static List<StageProto> StagesDropping(SoulProto soul) =>
        DropInfoScrollView.StagesDropping(soul.ID, RewardType.CARD_PIECE);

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
        DropInfoScrollView.Visit(stage);
    }
}

/// <summary>The stages that a reward drops in.</summary>
public sealed class DropInfoScrollView(Action<StageProto> onGo)
    : ReuseScroller<StageProto>(ListLayout.Rows(DropInfoCell.RowHeight), () => new DropInfoCell(onGo))
{
    /// <summary>The stages, in table order, whose drop group holds a reward of that kind and id.</summary>
    public static List<StageProto> StagesDropping(int id, RewardType type)
    {
        var drops = DataManager.ItemDrops;
        if (!drops.IsDropGroupExsistWithItemID(id))
            return [];

        var groups = drops.GetWithItemID(id)
            .Where(drop => drop.eMain_Type == type)
            .Select(drop => drop.DropID)
            .ToHashSet();
        return [.. DataManager.Stages.Values.Where(stage => groups.Contains(stage.DropGroupID))];
    }

    /// <summary>Opens the place of a stage: a temple's day, the tower, or the chapter map on the stage.</summary>
    public static void Visit(StageProto stage)
    {
        var lobby = MainWindowLinker.Instance;
        if (stage.Chapter == DropInfoCell.TempleChapter)
            lobby.DailyDungeonPanel.Open(false);
        else if (stage.Chapter == DropInfoCell.TowerChapter)
            lobby.InfinityTowerPanel.Open();
        else
            lobby.ChapterMapPanel.OpenStage(stage.ID);
    }
}

/// <summary>
/// A stage by number, name and difficulty, with the way to it. A temple's day and a tower's floor are always open
/// to look at; a campaign stage once the player has reached it.
/// </summary>
public sealed class DropInfoCell(Action<StageProto> onGo) : ReuseCell<StageProto>
{
    public const float RowHeight = 80;
    public const int TempleChapter = 10;
    public const int TowerChapter = 11;

    private readonly Label mNumber = Kit.Heading().OneLine();
    private readonly Image mIcon = Kit.Icon(Icons.Map, 40);
    private readonly Label mName = Kit.Strong().OneLine();
    private readonly Image mDifficultyIcon = Kit.Icon(null, 20);
    private readonly Label mDifficulty = Kit.Small().OneLine();
    private StageProto? mStage;
    private TextButton mGoButton = null!;

    public override void UpdateContent(StageProto item)
    {
        mStage = item;
        Name = $"Stage {item.Chapter}-{item.Stage} {item.Difficulty}";
        mDifficulty.SetText(STAGE_DIFFICULTIES[item.Difficulty]);
        mDifficultyIcon.Sprite = item.StageType == StageType.BOSS
            ? Icons.BossStage
            : StaticResourceManager.Instance.DifficultySprites[item.Difficulty];
        mNumber.Active = item.Chapter is not (TempleChapter or TowerChapter);
        mIcon.Sprite = item.Chapter switch
        {
            TempleChapter => Icons.Temple,
            TowerChapter => Icons.Tower,
            _ => Icons.Map,
        };
        mNumber.Text = $"{item.Chapter}-{item.Stage}";
        mName.Text = item.Chapter == TowerChapter
            ? StringTable.GetStringFormatKey(item.Name, "FLOOR", item.Stage)
            : StringTable.GetString(item.Name);
        mGoButton.Interactable = !mNumber.Active || CampaignProgress.CanVisit(item);
    }

    protected override Node Build() =>
        Kit.Card(Row(Theme.Padding,
                mIcon,
                mNumber.Width(64),
                Column(gap: 0, mName, Row(4, mDifficultyIcon, mDifficulty)).Justify(Align.Center).Grow(),
                mGoButton = Kit.Button(LIBRARY_DROPS_GO, () => onGo(mStage!), Icons.Right).Compact().Named("Go")))
            .Padding((Theme.Padding, Theme.Gap));
}
