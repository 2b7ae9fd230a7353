using Lanternfall.Engine.Text;

namespace Lanternfall.Game.UI;

/// <summary>
/// Banners that slide in at the top of the screen, one after the other: missions, achievements, announcements.
/// They come in a frame of their own, like a toast's. On a panel they sit in its header, between the title and the
/// currencies, where no frame of the body runs, on one line with air above and below. Where that line finds no room
/// there, and off a panel, they hang from the top edge or, where that would cover words, such as a title or a popup's
/// screen, lower down, beside a popup's frame or at the screen's foot. No banner hides a screen's title.
/// </summary>
public sealed class GlobalSlidingCanvas() : Canvas(CanvasOrder.Banner)
{
    private const string ShowTrigger = "Show";
    private const float DisplayTime = 2.5f;
    private const float PollSeconds = 0.5f;
    private const float SlideSeconds = 0.3f;
    private const float BannerHeight = 24;
    private const float BannerWidth = 480;
    private const float BannerMaxWidth = 1120;

    /// <summary>How long, in all, a banner has stood on show once it has been read, however often it was sent away.</summary>
    private const float ReadSeconds = 1.5f;

    /// <summary>
    /// Lower lines, as shares of the screen's height from its top, where a banner may hang when the top edge has words,
    /// such as the lobby's currencies: below the top bar, over the screen's picture, or further down, over the empty
    /// foot of a panel's lists.
    /// </summary>
    private static readonly float[] sLowerLines = [0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f];

    private readonly Queue<Message> mMessageQueue = new();
    private readonly HashSet<Node> mHolders = [];
    private Surface mMessageObj = null!;
    private Label mText = null!;
    private Node mQuestIconObj = null!;
    private Node mAchievementIconObj = null!;
    private UiAnimator mAnimator = null!;

    /// <summary>Whether the banner on show sits in a panel's header, beside the title.</summary>
    private bool mInHeader;
    private Message? mShown;

    /// <summary>The popup that opened over the banner at the head of the queue, which shows again once it has closed.</summary>
    private WindowBase? mSentAwayBy;

    /// <summary>How long the banner at the head of the queue has stood on show so far, over all its showings.</summary>
    private float mHeadShownSeconds;
    private SupportedLanguage mShownIn;
    private Vector2? mFittedRoom;

    private enum MessageType
    {
        None,
        Quest,
        Achievement,
        System,
    }

    public static GlobalSlidingCanvas Instance { get; private set; } = null!;

    /// <summary>
    /// While anything holds them, banners wait in their queue, so as not to cover a great moment or a story scene.
    /// </summary>
    public bool IsHeld => mHolders.Count > 0;

    /// <summary>
    /// Holds the banners back while a screen shows, or lets them go: where one such screen closes as another opens, they
    /// go only once both have.
    /// </summary>
    public void Hold(Node holder, bool isOn)
    {
        if (isOn)
            mHolders.Add(holder);
        else
            mHolders.Remove(holder);
    }

    public void QueueQuestAnimation(int id) => QueueCompleted(
        MessageType.Quest, id, DataManager.Quests.GetValueOrDefault(id)?.iName,
        StringConstants.MSG_COMPLETED_QUEST, Theme.Good,
        () => !DataManager.HasUserData
            || IsTold(DataManager.UserData.Quests.GetValueOrDefault(id), WindowManager.Instance?.Top is QuestPanel));

    public void QueueAchievementAnimation(int id) => QueueCompleted(
        MessageType.Achievement, id, DataManager.Achievements.GetValueOrDefault(id)?.NameIndex,
        StringConstants.MSG_COMPLETED_ACHIEVEMENT, Theme.Gold,
        () => !DataManager.HasUserData || IsTold(
            DataManager.UserData.Achievements.GetValueOrDefault(id), WindowManager.Instance?.Top is AchievementPanel));

    /// <summary>Queues an announcement of the chat, in its packet's base colour.</summary>
    public void QueueChatMessage(string text, Color color) =>
        mMessageQueue.Enqueue(new(MessageType.System, () => text, color, () => false));

    /// <summary>
    /// Whether a mission or achievement that waited in the queue has been told by other means by the time its turn
    /// comes: it has been claimed since, or the player is looking at the list that shows it ready to claim. Its banner
    /// would then say late what the screen says already, beside a claim of another. One whose account has signed out
    /// meanwhile is done with too.
    /// </summary>
    /// <param name="goal">The goal as the account holds it now.</param>
    /// <param name="isListInSight">Whether the list of goals of its kind is the screen on top.</param>
    private static bool IsTold(AchievementData? goal, bool isListInSight) =>
        goal?.Status == ProgressStatus.Finished || isListInSight;

    protected override Node Build() =>
        mMessageObj = new Surface(Skin.Toast,
                Row(Theme.Gap,
                    mQuestIconObj = Kit.Icon(Icons.Mission, 24),
                    mAchievementIconObj = Kit.Icon(Icons.Achievement, 24),
                    mText = Kit.Text("", TextStyle.SmallStrong).Centered())
                .Justify(Align.Center))
            .Padding((Theme.Margin, Theme.Gap))
            .MinSize(BannerWidth, BannerHeight)
            .MaxSize(BannerMaxWidth)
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

    /// <summary>
    /// Slides the banner into a header, or fades it in where it stands in its own frame: a slide there would pass over
    /// what it keeps clear of, such as a popup's rim.
    /// </summary>
    private void Pose(float shown)
    {
        if (mShown is { } message && mShownIn != LocalizationBase.Language)
            Word(message);
        Place();
        mMessageObj.Shift = mInHeader ? new(0, BannerHeight * (1 - shown)) : Vector2.Zero;
        mMessageObj.Alpha = shown;
    }

    private static PanelFrame? TopPanelFrame =>
        WindowManager.Instance.Top?.Children.OfType<PanelFrame>().FirstOrDefault();

    /// <summary>The room in a panel's header, in this canvas's units; none on another window.</summary>
    private Rect? HeaderRoom()
    {
        if (TopPanelFrame is not { } frame)
            return null;

        var room = frame.HeaderRoom();
        var (corner, otherCorner) = (FromScreen(room.Min), FromScreen(room.Max));
        return Rect.Between(Vector2.Min(corner, otherCorner), Vector2.Max(corner, otherCorner));
    }

    /// <summary>
    /// Fits the banner to where it shows: a panel's header, on one line in its frame beside the title, with air above
    /// and below it; else, where the header has no room for that line, off the header, where it stands off the title.
    /// </summary>
    private void Fit()
    {
        var header = HeaderRoom();
        mFittedRoom = header?.Size;
        mMessageObj.MinSize = new(Math.Min(BannerWidth, header?.Width ?? BannerWidth), BannerHeight);
        mInHeader = header is { } room && FitsOneLineIn(room);
        if (!mInHeader)
            mMessageObj.MinSize = new(BannerWidth, BannerHeight);
    }

    /// <summary>Whether the banner reads on one line, frame and all, in the header's room, clear of its edges.</summary>
    private bool FitsOneLineIn(Rect room) =>
        mMessageObj.Measure() is var size && size.X <= room.Width && size.Y + Theme.Gap <= room.Height;

    /// <summary>Fits the banner anew when its room has changed, as when the window takes another size.</summary>
    private void Place()
    {
        if (HeaderRoom()?.Size != mFittedRoom)
            Fit();
        if (mInHeader && HeaderRoom() is { } room)
            mMessageObj.Position += room.Center - mMessageObj.Bounds.Center;
        else
            KeepClear();
    }

    /// <summary>Out of a panel's header, the banner stands where it covers the fewest words.</summary>
    private void KeepClear()
    {
        var home = mMessageObj.Bounds.Moved(-mMessageObj.Position);
        mMessageObj.Position = MessagePlace.Choose(mMessageObj, home, mMessageObj.Position, Places(home));
    }

    /// <summary>Hung from the top edge, below what the window keeps there, such as a battle's bars.</summary>
    private static Vector2 TopEdge => new(0, -(WindowManager.Instance.Top?.BannerInset ?? 0) - Theme.Gap);

    /// <summary>
    /// Hung from the top edge or lower down, below a popup's frame, above it, or at the screen's foot; then the places of
    /// every passing message, beside what it would cover.
    /// </summary>
    private IEnumerable<Vector2> Places(Rect home)
    {
        var edge = TopEdge;
        yield return edge;
        foreach (var line in sLowerLines)
            yield return edge - new Vector2(0, line * Size.Y);
        if (WindowManager.Instance.Top?.Children.OfType<PopupFrame>().FirstOrDefault() is { } frame)
        {
            var footprint = MessagePlace.InUnitsOf(this, frame.Footprint);
            yield return new(0, footprint.Y - Theme.Gap - home.Top);
            yield return new(0, footprint.Top + Theme.Gap + home.Height - home.Top);
        }

        yield return new(0, Theme.Gap + home.Height - home.Top);

        // Then where passing messages go, beside what it would cover, though never flush with the top edge.
        foreach (var shift in MessagePlace.Places(mMessageObj, home).Where(shift => shift.Y != 0))
            yield return shift;
    }

    /// <summary>
    /// A popup on top leaves no room for a banner with air around it, above its frame or below: the banner waits for
    /// it to close rather than lie on its rim or flush with the screen's edge. Out of a header, where every place would
    /// hide words or a button of the screen in use, or lie across the edge of one of its panels, it waits for the player
    /// to go on to a screen with room, rather than take those words away.
    /// </summary>
    private bool IsCrowded()
    {
        if (!mInHeader && HidesLiveWords())
            return true;
        if (WindowManager.Instance.Top?.Children.OfType<PopupFrame>().FirstOrDefault() is not { } frame)
            return false;

        var footprint = frame.Footprint;
        var need = (mMessageObj.Measure().Y + 2 * Theme.Gap) * ScaleFactor;
        return footprint.Y < need && Application.ScreenSize.Y - footprint.Top < need;
    }

    /// <summary>
    /// Whether a popup has opened over the screen on which the banner began: the banner spoke of that screen, and would
    /// stand bright above the popup's dimming as though it spoke of the popup.
    /// </summary>
    private static bool IsPopupOpenedOver(WindowBase? shownOver) =>
        WindowManager.Instance.Top is { } top && top != shownOver && top.Children.OfType<PopupFrame>().Any();

    private static bool IsOpen(WindowBase? window) =>
        window is { IsCanvasActive: true } && WindowManager.Instance.Windows.Contains(window);

    /// <summary>Whether the banner, where it stands clear of the most, would still hide words in use or cross a panel.</summary>
    private bool HidesLiveWords()
    {
        KeepClear();
        return MessagePlace.HidesLiveWords(MessagePlace.OnScreen(this, mMessageObj.Bounds));
    }

    private void QueueCompleted(MessageType type, int id, int? nameId, int textId, Color color, Func<bool> isTold)
    {
        // The words are looked up as the banner shows, in the language of that moment, which may differ from the
        // one in which the mission was done.
        if (nameId is { } name)
            mMessageQueue.Enqueue(new(type, () => Named(textId, StringTable.GetString(name)), color, isTold));
        else
            Log.Warning($"No banner for {type} {id}: the table has no such row");
    }

    /// <summary>
    /// The name reads whole: a banner on two lines breaks before it. Its spaces hold, and so do the places inside a
    /// Thai name where the dictionary finds two words, as in คู่|แข่งฉันมิตร.
    /// </summary>
    private static string Named(int textId, string name)
    {
        if (LocalizationBase.Language == SupportedLanguage.TH)
            ThaiWords.KeepWhole(name.Split(' '));
        return StringTable.GetStringFormatKey(textId, "Name", name.Replace(' ', '\u00A0'));
    }

    /// <summary>
    /// Shows the banners in turn. A popup that opens over a banner sends it away at once, to show whole, from its
    /// beginning, once that popup has closed: the banner spoke of the screen under it. A popup on top that leaves it no
    /// room with air sends it away until there is room again, and so does a great moment that begins while it shows.
    /// A banner that has already stood long enough to be read, over all its showings, is done with rather than shown
    /// again, so that a screen whose popups come and go does not bring the same banner back time after time.
    /// </summary>
    private IEnumerator CoShowMessages()
    {
        var poll = Wait.RealSeconds(PollSeconds);
        while (true)
        {
            // A goal's banner that has been told by other means while it waited is done with, unshown, and the next
            // one in the queue takes its turn at once.
            while (mMessageQueue.TryPeek(out var waiting) && waiting.IsTold())
                (_, mHeadShownSeconds) = (mMessageQueue.Dequeue(), 0);

            if (!IsHeld && mMessageQueue.TryPeek(out var message))
            {
                Word(message);

                // Each banner starts from its first place, not where the one before it stood on another screen.
                mMessageObj.Position = TopEdge;
                if (!IsCrowded() && !IsOpen(mSentAwayBy))
                {
                    Show(message);
                    var shownOver = WindowManager.Instance.Top;
                    while (!mAnimator.IsFinished && !IsHeld && !IsCrowded() && !IsPopupOpenedOver(shownOver))
                        yield return null;

                    var read = mAnimator.IsFinished;
                    if (!read)
                    {
                        mHeadShownSeconds += mAnimator.NormalizedTime * DisplayTime;
                        read = mHeadShownSeconds >= ReadSeconds;
                        mSentAwayBy = IsPopupOpenedOver(shownOver) ? WindowManager.Instance.Top : null;
                        mAnimator.Finish();
                    }

                    if (read)
                        (_, mHeadShownSeconds, mSentAwayBy) = (mMessageQueue.Dequeue(), 0, null);
                }
            }

            yield return poll;
        }
    }

    private void Show(Message message)
    {
        mQuestIconObj.Active = message.Type == MessageType.Quest;
        mAchievementIconObj.Active = message.Type == MessageType.Achievement;
        mText.Color = message.TextColor;
        mAnimator.SetTrigger(ShowTrigger);
    }

    /// <summary>Words the banner in the language of the moment, and words it anew when the player changes it.</summary>
    private void Word(Message message)
    {
        (mShown, mShownIn) = (message, LocalizationBase.Language);
        mText.Text = message.Text();
        Fit();
    }

    /// <param name="IsTold">Whether what it says has been told by other means, so that it would come late.</param>
    private readonly record struct Message(MessageType Type, Func<string> Text, Color TextColor, Func<bool> IsTold);
}
