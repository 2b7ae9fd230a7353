using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Lobby;

public sealed partial class LibraryDetailPopup
{
    private readonly LibrarySoulSlot mSoulSlot = new(200, 270, excludeOwnedStar: false);
    private readonly LibraryDetailDialogBase[] mDetailBase =
        [new LibraryDetailTabInfo(), new LibraryDetailTabBoard(), new LibraryDetailTabSynergy()];

    private const float BodyWidth = 1100;
    private const float ShortestHeight = 520;
    private const float TallestHeight = 640;

    private TabGroup mTabGroup = null!;
    private Node mToSoulPanelButton = null!;
    private Node mBody = null!;
    private PopupFrame mFrame = null!;

    protected override Node Build() =>
        mFrame = Kit.Popup(LOBBY_LIBRARY, Close,
            mBody = Row(Theme.Padding,
                    Column(Theme.Gap,
                            mSoulSlot.At(Anchor.Center),
                            Spacer(),
                            mToSoulPanelButton = Kit.Button(LIBRARY_TO_SOUL, OnClickToSoulPanel, Icons.Souls)
                                .Named("ToSoul"))
                        .Width(220),
                    Column(12,
                            mTabGroup = Kit.Tabs(OnValueChangedTab,
                            [
                                new Tab(LIBRARY_TAB_INFO, Icons.Sword).Named("InfoTab"),
                                new Tab(LIBRARY_TAB_BOARD, Icons.Star).Named("BoardTab"),
                                new Tab(LIBRARY_TAB_SYNERGY, Icons.Team).Named("SynergyTab"),
                            ]),
                            Stack(mDetailBase).Grow())
                        .Grow())
                .Align(Align.Stretch)
                .Size(BodyWidth, ShortestHeight)
                .Named("DetailBody"));

    /// <summary>
    /// The body is as tall as a 1280 x 720 window leaves a popup under the screen's header, and grows where the window
    /// is taller (up to 640 at 1024 x 768) for as much as the soul's skills and story need, so that a long story reads
    /// to its end there without scrolling and a short one leaves no empty foot. The page on show when it opens
    /// decides; the ratings and synergies keep that height.
    /// </summary>
    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        var room = Math.Clamp(PopupFrame.TallestBody, ShortestHeight, TallestHeight);
        var height = mBody.Height ?? ShortestHeight;
        if (mDetailBase[(int)DetailTabType.Info] is LibraryDetailTabInfo { IsCanvasActive: true } info
            && Math.Abs(info.Overflow) >= 1)
            height += info.Overflow;
        mBody.Height = Math.Clamp(MathF.Ceiling(height), ShortestHeight, room);
    }
}
