/*
 * Builds the node tree of the chapter window: one map per chapter, all stacked in the same place,
 * with the arrows, difficulty toggles and clear reward on one page inside a frame. The battle
 * dialog is a sibling of that page, so the page can go undrawn while the dialog shows. The
 * controls call back into the other half of the class, which fills in the title, backdrop and
 * stages and so needs this tree to exist.
 */
namespace Lanternfall.Game.Modes;

public sealed partial class MainChapterMapPanel
{
    private const float ChapterButtonSize = 60;

    /// <summary>Keeps the arrows clear of the first and last stages on a narrow screen.</summary>
    private const float ChapterButtonLift = 88;

    private PanelFrame mFrame = null!;
    private Node mMapPage = null!;
    private WorldChapterMap[] mChapters = null!;
    private Node mPrevChapterButton = null!;
    private Node mNextChapterButton = null!;
    private StageDifficultyToggle[] mDifficultyButtonList = null!;
    private ChapterClearRewardButton mClearReward = null!;

    public PrepareBattleDialog PrepareBattleDialog { get; } = new();

    protected override Node Build()
    {
        // Index 0 holds chapter 1, so a chapter's map is found at its ID less one.
        mChapters = Repeat(StringConstants.CHAPTER_NAMES.Count, i => new WorldChapterMap(i + 1));
        mPrevChapterButton = Kit.IconButton(Icons.Left, OnClickPrevChapter, ChapterButtonSize).Named("PrevChapter");
        mNextChapterButton = Kit.IconButton(Icons.Right, OnClickNextChapter, ChapterButtonSize).Named("NextChapter");
        mMapPage = Stack(
            Stack(mChapters).Floating(),
            mPrevChapterButton.At(Anchor.Left, y: ChapterButtonLift),
            mNextChapterButton.At(Anchor.Right, y: ChapterButtonLift),
            Difficulties().At(Anchor.BottomLeft),
            mClearReward = new ChapterClearRewardButton().At(Anchor.BottomRight));

        mFrame = Kit.FullPanel(default, OnBackButton, Stack());
        mFrame.Content.Add(mMapPage.Floating().Padding(Theme.Margin));
        mFrame.Content.Add(PrepareBattleDialog.Floating().Padding(mFrame.Content.Padding));
        return mFrame;
    }

    private Node Difficulties()
    {
        // One group is shared by the toggles, while each callback carries its own difficulty.
        var group = new ToggleGroup();
        mDifficultyButtonList =
        [
            .. StringConstants.STAGE_DIFFICULTIES.Keys.Select(difficulty =>
                new StageDifficultyToggle(difficulty, isOn => OnDifficultyButton(difficulty, isOn)) { Group = group }),
        ];
        return Kit.Panel(Row(gap: 4, mDifficultyButtonList)).Padding(6);
    }
}
