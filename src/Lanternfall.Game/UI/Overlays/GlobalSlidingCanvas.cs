namespace Lanternfall.Game.UI;

/// <summary>
/// Banners that slide in at the top of the screen, one after the other: missions, achievements, announcements.
/// They are slim enough for the margin above the lobby's currencies and a popup's title.
/// </summary>
public sealed class GlobalSlidingCanvas() : Canvas(CanvasOrder.Banner)
{
    private const string ShowTrigger = "Show";
    private const float DisplayTime = 2.5f;
    private const float PollSeconds = 0.5f;
    private const float SlideSeconds = 0.3f;
    private const float BannerHeight = 24;

    private readonly Queue<Message> mMessageQueue = new();
    private Node mMessageObj = null!;
    private Label mText = null!;
    private Node mQuestIconObj = null!;
    private Node mAchievementIconObj = null!;
    private UiAnimator mAnimator = null!;

    private enum MessageType
    {
        None,
        Quest,
        Achievement,
        System,
    }

    public static GlobalSlidingCanvas Instance { get; private set; } = null!;

    /// <summary>While it is on, banners wait in their queue, so as not to cover a great moment.</summary>
    public bool IsHeld { get; set; }

    public void QueueQuestAnimation(int id) => QueueCompleted(
        MessageType.Quest, id, DataManager.Quests.GetValueOrDefault(id)?.iName,
        StringConstants.MSG_COMPLETED_QUEST, Theme.Good);

    public void QueueAchievementAnimation(int id) => QueueCompleted(
        MessageType.Achievement, id, DataManager.Achievements.GetValueOrDefault(id)?.NameIndex,
        StringConstants.MSG_COMPLETED_ACHIEVEMENT, Theme.Gold);

    /// <summary>Queues an announcement of the chat, in its packet's base colour.</summary>
    public void QueueChatMessage(string text, Color color) =>
        mMessageQueue.Enqueue(new(MessageType.System, text, color));

    protected override Node Build() =>
        mMessageObj = new Surface(Skin.Band,
                Row(Theme.Gap,
                    mQuestIconObj = Kit.Icon(Icons.Mission, 24),
                    mAchievementIconObj = Kit.Icon(Icons.Achievement, 24),
                    mText = Kit.Text("", TextStyle.SmallStrong).Centered())
                .Justify(Align.Center))
            .Padding((96, 0))
            .MinSize(480, BannerHeight)
            .MaxSize(1120)
            .At(Anchor.Top)
            .Hidden();

    protected override void OnWake()
    {
        base.OnWake();
        Instance = this;
        mAnimator = Object.AddComponent(new UiAnimator(Slide()));
        StartTask(CoShowMessages());
    }

    private UiClip Slide()
    {
        const float leaves = DisplayTime - SlideSeconds;
        return new UiClip(ShowTrigger, DisplayTime)
            .Show(mMessageObj, until: DisplayTime)
            .Track(Pose, new(0, 0), new(SlideSeconds, 1, Ease.Out), new(leaves, 1), new(DisplayTime, 0, Ease.In));
    }

    private void Pose(float shown)
    {
        var inset = WindowManager.Instance.Top?.BannerInset ?? 0;
        mMessageObj.Alpha = shown;
        mMessageObj.Shift = new(0, BannerHeight * (1 - shown) - inset);
    }

    private void QueueCompleted(MessageType type, int id, int? nameId, int textId, Color color)
    {
        if (nameId is { } name)
            mMessageQueue.Enqueue(new(
                type, StringTable.GetStringFormatKey(textId, "Name", StringTable.GetString(name)), color));
        else
            Log.Warning($"No banner for {type} {id}: the table has no such row");
    }

    private IEnumerator CoShowMessages()
    {
        var (display, poll) = (Wait.Seconds(DisplayTime), Wait.RealSeconds(PollSeconds));
        while (true)
        {
            if (!IsHeld && mMessageQueue.TryDequeue(out var message))
            {
                Show(message);
                yield return display;
            }

            yield return poll;
        }
    }

    private void Show(Message message)
    {
        mQuestIconObj.Active = message.Type == MessageType.Quest;
        mAchievementIconObj.Active = message.Type == MessageType.Achievement;
        mText.Text = message.Text;
        mText.Color = message.TextColor;
        mAnimator.SetTrigger(ShowTrigger);
    }

    private readonly record struct Message(MessageType Type, string Text, Color TextColor);
}
