/*
 * Shows one stage and opens its battle dialog when clicked. The constructor stacks the parts once,
 * and SetStage then dresses them for a stage. The same button is reused whenever the chapter map
 * turns to another difficulty, so SetStage must set each changing part both ways, or the look of
 * the previous stage would linger.
 */
namespace Lanternfall.Game.Modes;

/// <summary>A stage on a chapter's map: badge, number, stars, and a beacon while it is next to play.</summary>
public sealed class WorldStageButton : ScrollButton
{
    private const float BadgeSize = 84;
    private const float BossBadgeSize = 108;
    private const float RippleSeconds = 1.6f;

    private readonly Image mBadge = new();
    private readonly Label mTitle = Kit.Strong().Centered();
    private readonly StarRow mStars = Kit.Stars(StarConditionList.StarCount, size: 26);
    private readonly Node mStarPlate;
    private readonly Node mLock = Kit.Icon(Icons.Lock, 34);
    private readonly Node mBeacon = Beacon();
    private readonly Node mPointer = Kit.Icon(Icons.Battle, 56).Shining().Bobbing(10);
    private Action? mOpen;

    public WorldStageButton() : base(onClick: null)
    {
        // Subscribed once and routed through mOpen, so that SetStage can replace the action
        // without piling up handlers.
        Clicked += () => mOpen?.Invoke();
        Feedback.GreysWhenDisabled = false;
        Feedback.HoverScale = 1.1f;
        Face.Add(mBeacon.Floating().At(Anchor.Center));
        Face.Add(mBadge.Floating().At(Anchor.Bottom, y: 50));
        Face.Add(Kit.Pill(mTitle).Padding((14, 0)).At(Anchor.Bottom, y: 28));
        Face.Add(mLock.At(Anchor.Center, 28, 8));
        mBadge.Add(mPointer.Floating().At(Anchor.Top, y: 58));
        mStarPlate = Face.Add(Kit.Pill(mStars).Padding((6, 1)).At(Anchor.Bottom, y: -2));
        this.Size(112, 136);
    }

    public void SetStage(MainChapterMapPanel chapterPanel, int stageID)
    {
        var stage = DataManager.Stages[stageID];
        var isNext = CampaignProgress.IsNextToPlay(stage);
        mOpen = () => chapterPanel.OpenPrepareBattle(stageID);
        // A stage without progress is closed: it cannot be pressed, turns grey and shows the lock
        // in place of the stars.
        Interactable = stage.Progress is not null;
        mTitle.Colored(Interactable ? Theme.Text : Theme.Quiet).Text = stage.Number;
        mBadge.Size(stage.StageType == StageType.BOSS ? BossBadgeSize : BadgeSize).Sprite = BadgeOf(stage, isNext);
        mBadge.IsGrey = mLock.Active = !Interactable;
        mBadge.Color = Interactable ? Color.White : Theme.Quiet;
        mBeacon.Active = mPointer.Active = isNext;
        mStarPlate.Active = Interactable;
        mStars.SetCount(stage.Progress?.GetStarEnableCount() ?? 0, StarConditionList.StarCount);
    }

    /// <summary>
    /// Boss stages have one pair of sprites for all difficulties; other stages pick theirs by
    /// difficulty.
    /// </summary>
    private static Sprite? BadgeOf(StageProto stage, bool isSelected)
    {
        var sprites = StaticResourceManager.Instance;
        if (stage.StageType == StageType.BOSS)
            return isSelected ? sprites.BossStageSpriteSelected : sprites.BossStageSprite;

        return (isSelected ? sprites.DifficultySpritesSelected : sprites.DifficultySprites)[stage.Difficulty];
    }

    private static Node Beacon()
    {
        var ripple = new Image(Icons.Ring) { Color = Theme.Gold, Fit = ImageFit.Stretch }.Size(190, 84);
        // The ring widens as it fades: at phase 0.5 its scale is 0.7 and its alpha 0.5, and at
        // phase 1 it is full size and invisible, which hides the jump back to the start.
        ripple.Looping(RippleSeconds, (ring, phase) =>
        {
            ring.Scale = new(float.Lerp(0.4f, 1, phase));
            ring.Alpha = 1 - phase;
        });
        return Stack(Kit.Glow(Theme.Amber.WithAlpha(0.8f), 240).At(Anchor.Center, y: 20), ripple);
    }
}
