using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

/// <summary>
/// The running events, a tab each, and the first week's gifts last: banners that open a page, tabs that lead to a
/// screen, and progress events whose steps are claimed here and delivered by mail.
/// </summary>
public sealed partial class NoticePopup : WindowBase
{
    private const string Complete = "COMPLETE";

    /// <summary>The address last loaded into each banner, so that neither loads the same picture twice.</summary>
    private readonly Dictionary<Image, string> mCurrentURLs = [];

    private List<EventInfo> mEventInfos = [];
    private EventInfo? mCurrentEventInfo;

    /// <summary>The banner whose picture the preview beside the tabs shows once it has come; none for the fair.</summary>
    private Image? mPreviewOf;
    private int mCurrentTabIndex;

    public override Type WindowType => Type.Popup;

    public bool IsOpened { get; private set; }

    public void Open()
    {
        Show();
        IsOpened = true;
        StartTask(CoWaitOpen(0));
    }

    public void Close()
    {
        IsOpened = false;
        Hide();
    }

    public override void OnBackButton() => Close();

    public void OnLeftTabClicked(int index) => StartTask(CoShowTab(index));

    /// <summary>The application opens only an absolute http or https address, which no other program can take.</summary>
    public void OnFullBannerClicked()
    {
        if (mEventInfos.ElementAtOrDefault(mCurrentTabIndex)?.LinkURL is { Length: > 0 } link)
            Application.OpenUrl(link);
    }

    public void OnReceiveEventReward(EventDetailCell eventCell) => StartTask(CoReceive(eventCell));

    /// <summary>
    /// Claims the step at a position of the current event's own order, from 0 (a step's <c>Index</c> less one). The
    /// server finds the step by its position; no stamp plays and the list stays as it is.
    /// </summary>
    public void OnReceiveEventReward(int index)
    {
        if (mCurrentEventInfo is { } info)
            StartTask(CoClaim(new(0, info.ID, index + 1), _ => { }));
    }

    private IEnumerator CoWaitOpen(int tabIndex)
    {
        var request = NetworkManager.Instance.SendRequest<GetEventInfoRequest, GetEventInfoResponse>(new(1));
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        mEventInfos = Listed(request.Result);
        MakeTabs();
        var index = Math.Clamp(tabIndex, 0, mEventInfos.Count - 1);
        mTabGroup.SelectTabWithoutCallback(index);
        yield return CoShowTab(index);
    }

    /// <summary>Events with neither steps nor a link or a screen to go to are left out.</summary>
    private static List<EventInfo> Listed(GetEventInfoResponse reply)
    {
        var events = new List<EventInfo>();
        foreach (var (key, info) in reply.EventInfos ?? [])
        {
            var steps = info.EventProgress ?? [];
            if (steps.Count == 0 && info.LinkURL == "" && info.GameURL == "")
                continue;

            if (steps.Count > 0)
                info.ProtoID = key;
            foreach (var (position, (stepKey, step)) in steps.OrderBy(entry => entry.Key).Index())
                (step.ID, step.Index, step.ParentEvent) = (stepKey, position + 1, info);
            events.Add(info);
        }

        events.Add(new EventInfo { NameID = EVENT_SEVEN_DAY_TAB, GameURL = nameof(MainPanelType.SpecialConnectReward) });
        return events;
    }

    /// <summary>Tabs of an earlier, longer list are hidden, so that none shows a label of old.</summary>
    private void MakeTabs()
    {
        while (mTabItems.Count < mEventInfos.Count)
            mTabItems.Add(new NoticeTabItem());

        foreach (var (index, item) in mTabItems.Index())
        {
            item.Tab.Active = index < mEventInfos.Count;
            if (item.Tab.Active)
                item.UpdateContent(mEventInfos[index]);
        }

        mTabGroup.RemakeToggles([.. mTabItems.Take(mEventInfos.Count).Select(item => item.Tab)]);
    }

    private IEnumerator CoShowTab(int index)
    {
        var info = mEventInfos[index];
        if (info.LinkURL != "")
        {
            mCurrentTabIndex = index;
            ShowArea(isFullBanner: true);
            mFullTitle.SetText(NoticeTabItem.NameOf(info));
            ShowPreview(info, mFullBanner);
            LoadBanner(mFullBanner, info);
            yield return null;
            yield break;
        }

        if (info.GameURL != "")
        {
            if (Enum.TryParse<MainPanelType>(info.GameURL, out var panel))
            {
                if (panel == MainPanelType.SpecialConnectReward)
                    yield return MainWindowLinker.Instance.SpecialConnectRewardPopup.Open(withSkipToggle: false);
                else if (MainWindowLinker.CanGoto(panel))
                    MainWindowLinker.Goto(panel);

                mTabGroup.SelectTab(mCurrentTabIndex);
                yield break;
            }

            Log.Error("NoticePopup.OnLeftTabClicked exception: " + $"no screen is called {info.GameURL}");
        }

        mCurrentTabIndex = index;
        ShowArea(isFullBanner: false);
        mEventTitle.SetText(NoticeTabItem.NameOf(info));
        ShowPreview(info, mEventBanner);
        LoadBanner(mEventBanner, info);
        mCurrentEventInfo = info;
        mEventDetailScrollView.CellData =
        [
            .. (info.EventProgress ?? []).Values
                .OrderBy(step => step.Rewarded == Complete)
                .ThenBy(step => step.ID),
        ];
    }

    private void ShowArea(bool isFullBanner)
    {
        mEventAreaObj.Active = !isFullBanner;
        mFullBannerObj.Active = isFullBanner;
    }

    /// <summary>
    /// The picture beside the tabs is the chosen event's own, as its banner receives it, without a load of its own; the
    /// fair stands there while it comes, and where the event has none or it fails to come.
    /// </summary>
    private void ShowPreview(EventInfo info, Image banner)
    {
        mPreviewOf = info.ImageName == "" ? null : banner;
        mPreview.ShowSprite(EventArt.Fair);
    }

    private void FollowPreview(Image banner)
    {
        if (mPreviewOf == banner && banner.Sprite is { } picture)
            mPreview.ShowSprite(picture);
    }

    /// <summary>An event without a picture shows the frame's own backdrop.</summary>
    private void LoadBanner(Image banner, EventInfo info)
    {
        if (info.ImageName == "")
        {
            banner.ShowSprite(null);
            mCurrentURLs.Remove(banner);
            return;
        }

        var address = Address.Join(NetworkManager.ServerInfo!.CS_Path,
            LocalizationBase.Language.ToString().ToUpperInvariant()
            + (BundleNames.IsToonIllust ? "/" : "/Fantasy/") + Path.GetFileName(info.ImageName));
        if (mCurrentURLs.GetValueOrDefault(banner) == address)
        {
            FollowPreview(banner);
            return;
        }

        mCurrentURLs.Remove(banner);
        StartTask(CoLoadBanner(banner, address));
    }

    /// <summary>Only a banner that arrived is kept; one that failed is asked for again when it is shown next.</summary>
    private IEnumerator CoLoadBanner(Image banner, string address)
    {
        yield return this.LoadImageAsyncFromURL(banner, address);
        if (banner.Color.A < 1)
            yield break;

        mCurrentURLs[banner] = address;
        FollowPreview(banner);
    }

    private IEnumerator CoReceive(EventDetailCell cell)
    {
        if (mCurrentEventInfo is not { } info)
            yield break;

        var isDone = false;
        yield return CoClaim(new(info.ProtoID, info.ID, cell.CurrentData.ID), result => isDone = result);
        if (!isDone)
            yield break;

        yield return this.StartUIAnimation(cell.CompleteAni, isLock: true);
        yield return CoWaitOpen(mCurrentTabIndex);
    }

    /// <summary>Sends a claim and tells its outcome; <paramref name="onDone"/> hears whether the server granted it.</summary>
    private static IEnumerator CoClaim(GetEventRewardRequest claim, Action<bool> onDone)
    {
        var request = NetworkManager.Instance.SendRequest<GetEventRewardRequest, SimpleResponse>(claim);
        yield return request;
        if (!request.IsSucceeded)
            yield break;

        var isDone = request.Result.Result;
        yield return isDone
            ? GlobalPopupManager.Instance.Open(SUCCEEDED, POPUP_CHECK_YOUR_MAILBOX, CONFIRM)
            : GlobalPopupManager.Instance.Open(WARNING, UNKNOWNERROR_DESCRIPTION, CONFIRM);
        onDone(isDone);
    }
}
