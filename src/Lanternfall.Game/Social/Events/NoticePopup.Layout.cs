using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

public sealed partial class NoticePopup
{
    private const float TabWidth = 280;
    private const float BannerHeight = 170;

    private readonly List<NoticeTabItem> mTabItems = [];
    // An event's picture is taller than its strip: the strip keeps the sky above the middle, where a banner's star or
    // title stands, and lets go of the ground first.
    private readonly Image mEventBanner = new() { Fit = ImageFit.Cover, Focus = new(0.5f, 0.75f) };
    private readonly Image mFullBanner = new Image { Fit = ImageFit.Cover }.Named("FullBanner");
    // The chosen event's picture whole, from its sky to its ground, beside the tabs; the fair where it has none.
    private readonly Image mPreview = new Image(EventArt.Fair) { Fit = ImageFit.Cover }.Named("Preview");
    // Each banner bears the name of the event it shows, in its sky.
    private readonly Label mEventTitle = BannerTitle().Named("EventTitle");
    private readonly Label mFullTitle = BannerTitle().Named("FullTitle");
    private TabGroup mTabGroup = null!;
    private EventDetailScrollView mEventDetailScrollView = null!;
    private Node mEventAreaObj = null!;
    private Node mFullBannerObj = null!;

    protected override Node Build()
    {
        mTabGroup = Kit.SideTabs(OnLeftTabClicked);
        mEventDetailScrollView = new(OnReceiveEventReward);
        mEventDetailScrollView.SetEmptyText(EVENT_EMPTY);
        mEventAreaObj = Column(12,
            Kit.FramedPicture(null, mEventBanner, mEventTitle).Height(BannerHeight),
            Kit.Well(mEventDetailScrollView.Named("Steps")).Padding(2).Grow());
        mFullBannerObj = Column(Theme.Gap,
                Kit.Pressable(OnFullBannerClicked, Kit.FramedPicture(null, mFullBanner, mFullTitle)).Named("Banner").Grow(),
                Kit.Small(EVENT_BANNER_HINT).Centered())
            .Hidden();
        return Kit.Popup(LOBBY_EVENTS, Close,
            Row(Theme.Padding,
                    // The fair fills what the events leave of the column, however few they are.
                    Column(Theme.Padding, mTabGroup, Kit.FramedPicture(null, mPreview).Grow()).Width(TabWidth),
                    Stack(mEventAreaObj, mFullBannerObj).Grow())
                .Align(Align.Stretch)
                .Size(1120, 520));
    }

    /// <summary>At the sky's corner, clear of the picture's middle, where a banner's star or lantern stands.</summary>
    private static Label BannerTitle() =>
        Kit.Outlined().OneLine().At(Anchor.TopLeft, Theme.Padding, -Theme.Padding);
}
