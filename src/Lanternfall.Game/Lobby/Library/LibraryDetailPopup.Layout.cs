using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Lobby;

public sealed partial class LibraryDetailPopup
{
    private readonly LibrarySoulSlot mSoulSlot = new(200, 270, excludeOwnedStar: false);
    private readonly LibraryDetailDialogBase[] mDetailBase =
        [new LibraryDetailTabInfo(), new LibraryDetailTabBoard(), new LibraryDetailTabSynergy()];

    private TabGroup mTabGroup = null!;
    private Node mToSoulPanelButton = null!;

    protected override Node Build() =>
        Kit.Popup(LOBBY_LIBRARY, Close,
            Row(Theme.Padding,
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
                .Size(1100, 560));
}
