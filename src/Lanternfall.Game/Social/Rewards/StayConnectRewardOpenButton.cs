namespace Lanternfall.Game.Social;

/// <summary>The lobby's button for the rewards for staying, with the step reached and the time to the next one.</summary>
public sealed class StayConnectRewardOpenButton(Action onClick) : Node
{
    private const float TickSeconds = 0.5f;

    private readonly Label mTimeText = Kit.Small().Colored(Theme.PaleGold).OneLine();
    private readonly Label mStepText = Kit.Small().OneLine();
    private Node mStepObj = null!;
    private TaskHandle? mTicking;

    public static StayConnectRewardOpenButton? Instance { get; private set; }

    public MenuButton Button { get; private set; } = null!;

    public void Refresh()
    {
        var count = DataManager.GameSettings.ConnectStayRewards.Length;
        var next = StayConnectRewardHelper.GetNextRewardIndex();
        mStepText.Text = $"{(next < 0 ? count : next)}/{count}";
        var isSatisfied = StayConnectRewardHelper.IsSatisfiedTodayCondition();
        mTimeText.Active = !isSatisfied;
        mStepObj.Active = !StayConnectRewardHelper.IsFinishedTodayReward();
    }

    /// <summary>Starts the countdown again after the day has turned.</summary>
    public void Restart()
    {
        if (!StayConnectRewardHelper.IsSatisfiedTodayCondition())
        {
            mTicking?.Stop();
            mTicking = StartTask(CoTick());
        }

        Refresh();
    }

    protected override void OnWake() => Instance = this;

    protected override void OnFirstFrame()
    {
        if (!StayConnectRewardHelper.IsSatisfiedTodayCondition())
            mTicking = StartTask(CoTick());
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override Node Build()
    {
        Button = Kit.MenuButton(Icons.Hourglass, StringConstants.LOBBY_PLAY_TIME, onClick, 52).Named("Vigil");
        mStepObj = Kit.Pill(Column(gap: 0, mStepText.Centered(), mTimeText.Centered()))
            .Padding((Theme.Gap, 2))
            .Named("VigilCountdown");
        // The countdown stands level with the hour-glass and a padding clear of the label under it, which in some
        // languages is wider than the icon.
        return Row(Theme.Padding, Button, mStepObj.At(Anchor.Top));
    }

    private IEnumerator CoTick()
    {
        var tick = Wait.RealSeconds(TickSeconds);
        while (!StayConnectRewardHelper.IsFinishedTodayReward())
        {
            var remaining = StayConnectRewardHelper.GetRemainTimeToNextReward();
            mTimeText.Text = StayConnectRewardHelper.GetRemainTimeText(remaining);
            StayConnectRewardHelper.LastRemainTime = remaining;
            StayConnectRewardHelper.LastNextRewardIndex = StayConnectRewardHelper.GetNextRewardIndex();
            StayConnectRewardHelper.LastRemainTimeText = mTimeText.Text;
            Refresh();
            yield return tick;
        }

        Refresh();
    }
}
