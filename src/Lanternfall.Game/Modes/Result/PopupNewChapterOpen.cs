namespace Lanternfall.Game.Modes;

/// <summary>Announces that the road into another land has opened. Any key or click closes it.</summary>
public sealed partial class PopupNewChapterOpen : WindowBase
{
    private float mStartTime;
    private float? mTimeout;

    public override Type WindowType => Type.Popup;

    /// <param name="timeOut">Seconds of game time after which it closes by itself; none to wait for input.</param>
    public WindowResult Open(float? timeOut)
    {
        var result = Show();
        mStartTime = Clock.Time;
        mTimeout = timeOut;
        if (GameInstance.NextBattleInfo is StageBattleInfo { Proto.NextStage: { } opened })
            ShowLand(opened);

        mAnimator.Restart();
        SoundManager.Instance.PlayUISound(Sounds.Kindle);
        return result;
    }

    public void Close() => Hide();

    public override void OnBackButton() => Close();

    protected override void OnUpdate()
    {
        if (!IsLocked && (Clock.Time > mStartTime + mTimeout || InputUtility.AnyKeyDown()))
            Close();
    }

    private void ShowLand(StageProto stage)
    {
        mLand.Sprite = CampaignArt.Land(stage.Chapter);
        mFog.Sprite = CampaignArt.Fog;
        mChapterName.SetText(StringConstants.CHAPTER_NAMES[stage.Chapter - 1]);
    }
}
