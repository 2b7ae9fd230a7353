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

        mPreview.Texture = StageMonsterViewer.Instance.Picture;
        StageMonsterViewer.Instance.Show(stage);
    }

    protected override void OnDisable() => HideMonsters();

    private static void HideMonsters()
    {
        if (StageMonsterViewer.Instance.Exists())
            StageMonsterViewer.Instance.Hide();
    }
}
