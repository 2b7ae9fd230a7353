/*
 * Pins one button to each stage place of the chapter and, on Refresh, hands them the stages in
 * order.
 */
namespace Lanternfall.Game.Modes;

/// <summary>The stages of one chapter, each in its clearing. The great lantern burns once the last is cleared.</summary>
public sealed class WorldChapterMap(int chapter) : SimpleDialog
{
    private WorldStageButton[] mStageButtons = null!;
    private Node mLanternLight = null!;

    public int Chapter => chapter;

    public int TotalStageCount => mStageButtons.Length;

    /// <summary>
    /// Expects stages sorted by number and at least as many as there are buttons; fewer would run
    /// past the end of the array.
    /// </summary>
    public void Refresh(StageProto[] stages, MainChapterMapPanel chapterPanel)
    {
        for (var i = 0; i < TotalStageCount; i++)
            mStageButtons[i].SetStage(chapterPanel, stages[i].ID);

        // A last stage without progress fails the pattern, so the lantern stays dark.
        mLanternLight.Active = stages[^1].Progress is { IsCleared: true };
    }

    protected override Node Build()
    {
        var sheet = new MapSheet(CampaignArt.ChapterSize);
        mLanternLight = sheet.Pin(new LanternLight(size: 340), CampaignArt.ChapterLantern);
        mStageButtons = [.. CampaignArt.StagePlaces(chapter).Select(place => sheet.Pin(new WorldStageButton(), place))];
        return sheet;
    }
}
