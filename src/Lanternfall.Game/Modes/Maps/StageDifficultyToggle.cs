/*
 * A toggle for one difficulty that keeps "closed" apart from "disabled". SetClickable only records
 * the state and changes the look; the toggle still reports presses, and MainChapterMapPanel reads
 * IsClickable to choose between turning the map and showing a message.
 */
namespace Lanternfall.Game.Modes;

/// <summary>Chooses a difficulty, and counts its opened stages. A closed one can still be pressed, to say why.</summary>
public sealed class StageDifficultyToggle : Toggle
{
    private readonly Node mContent;
    private readonly Node mLockImage = Kit.Icon(Icons.Lock, 24).At(Anchor.BottomLeft, 34, 6);
    private readonly Label mCountText = Kit.Small();

    public StageDifficultyToggle(StageDifficulty difficulty, Action<bool> onChanged) : base(onChanged)
    {
        Difficulty = difficulty;
        // Added before the content, so that the mark lies beneath the icon and text.
        OnMark = Add(Skin.Tab.Layer());
        mContent = Add(Row(Theme.Gap,
                Kit.Icon(StaticResourceManager.Instance.DifficultySprites[difficulty], 48),
                Column(gap: -4, Kit.Strong(StringConstants.STAGE_DIFFICULTIES[difficulty]).OneLine(), mCountText)
                    .Justify(Align.Center))
            .Padding(new(Theme.Gap, 0, Theme.Padding, 0)));
        Add(mLockImage);
        this.MinSize(132).Height(64).With(new ButtonSound()).With(new ControlFeedback(mContent));
    }

    public StageDifficulty Difficulty { get; }

    public bool IsClickable { get; private set; }

    /// <summary>
    /// The panel passes the opened stages as the first count: 3 opened of 10 reads "3/10", and 0
    /// opened makes the toggle closed.
    /// </summary>
    public void SetClickable(bool clickable, int currentClearCount, int maxClearCount)
    {
        IsClickable = clickable;
        mContent.IsGrey = mLockImage.Active = !clickable;
        mContent.Alpha = clickable ? 1 : 0.6f;
        mCountText.Text = $"{currentClearCount}/{maxClearCount}";
    }
}
