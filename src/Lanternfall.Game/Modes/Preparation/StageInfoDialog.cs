namespace Lanternfall.Game.Modes;

/// <summary>Tells of a stage: its monsters, alive in their land, its stars and the power that it asks.</summary>
public sealed partial class StageInfoDialog : DialogBase
{
    /// <summary>The id of the stage on show.</summary>
    public int CurrentStageIndex { get; private set; }

    public void Open(int stageIndex)
    {
        CurrentStageIndex = stageIndex;
        SetActiveCanvas(true);
        Refresh();
    }

    public void Close()
    {
        SetActiveCanvas(false);
        HideMonsters();
    }

    public void Refresh()
    {
        var stage = DataManager.Stages[CurrentStageIndex];
        mClearing.Sprite = CampaignArt.Clearing(stage.Chapter);
        mDifficultyIcon.Sprite = StaticResourceManager.Instance.DifficultySprites[stage.Difficulty];
        mDifficultyText.SetText(StringConstants.STAGE_DIFFICULTIES[stage.Difficulty]);
        mRecommendedPower.Set((int)stage.RecommendedBattlePower);
        mConditions.Setup(stage);

        var monsters = stage.ShownMonsters;
        foreach (var (index, plate) in mMonsterPlates.Index())
            plate.Setup(monsters.ElementAtOrDefault(index));
        ShareMonsterPlates(mMonsterPlates);

        mPreview.Texture = StageMonsterViewer.Instance.Picture;
        StageMonsterViewer.Instance.Show(stage);
    }

    /// <summary>Sizes a stage's plates, once they name its monsters, within the preview's row.</summary>
    public static void ShareMonsterPlates(IReadOnlyList<MonsterPlate> plates) =>
        MonsterPlate.ShareRow(plates, PlateWidths, PlateRow, Theme.Gap);

    protected override void OnDisable() => HideMonsters();

    private static void HideMonsters()
    {
        if (StageMonsterViewer.Instance.Exists())
            StageMonsterViewer.Instance.Hide();
    }
}
