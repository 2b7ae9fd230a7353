using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Lobby;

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
        mGoButton.Interactable = CanGo(item);
    }

    /// <summary>Whether the way to the stage is open: always for a temple's day or a tower's floor.</summary>
    public static bool CanGo(StageProto stage) =>
        stage.Chapter is TempleChapter or TowerChapter || CampaignProgress.CanVisit(stage);

    protected override Node Build() =>
        Kit.Card(Row(Theme.Padding,
                mIcon,
                mNumber.Width(64),
                Column(gap: 0, mName, Row(4, mDifficultyIcon, mDifficulty)).Justify(Align.Center).Grow(),
                mGoButton = Kit.Button(LIBRARY_DROPS_GO, () => onGo(mStage!), Icons.Right).Compact().Named("Go")))
            .Padding((Theme.Padding, Theme.Gap));
}
