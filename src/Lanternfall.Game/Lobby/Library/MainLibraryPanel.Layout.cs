/*
 * Lays out the library's main panel: the chosen soul's card and its buttons at the side, the
 * sortable catalogue beside it. Build makes the scroller first, then Side and Catalogue create the
 * remaining controls and keep them in fields for the other half of the class. Changes of sort key
 * or direction both lead to RefreshSort, while class tabs go to OnSelectSortTab and a pressed tile
 * to OnCellClicked.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Lobby;

public sealed partial class MainLibraryPanel
{
    private const float SideWidth = 280;

    /// <summary>
    /// 300 is over 1.3 x 220 = 286, so the slot draws the standing picture.
    /// </summary>
    private readonly LibrarySoulSlot mSelectedSoulSlot = new(220, 300);
    private readonly EmptyNote mChooseNote = Kit.EmptyNote(LIBRARY_CHOOSE);
    private readonly Label mOwnedCountText = Kit.Strong().OneLine();
    private readonly Tag mNewMark = Kit.Tag(LIBRARY_NEW, Theme.Gold);
    private readonly Tag mUpgradeMark = Kit.Tag(LIBRARY_UPGRADABLE, Theme.Good);
    /// <summary>
    /// Hidden at first; it stands right above the upgrade button.
    /// </summary>
    private readonly Label mGradeReason = Kit.Small().Colored(Theme.Bad).Centered().Named("GradeReason").Hidden();
    private LibraryScrollView mScrollView = null!;
    private TabGroup mCharacterTabGroup = null!;
    private DropDown mSubOrderDropDown = null!;
    private SortDirectionToggle mOrderToggle = null!;
    private TextButton mUpgradeButton = null!;
    private TextButton mDropButton = null!;
    private TextButton mDetailButton = null!;

    protected override Node Build()
    {
        // Has to come before Catalogue, which names this scroller and puts it in its well.
        mScrollView = new(OnCellClicked);
        return Kit.FullPanel(LOBBY_LIBRARY, Close,
            Row(Theme.Padding, Side(), Catalogue().Grow()).Align(Align.Stretch));
    }

    /// <summary>
    /// The card starts hidden behind the note that asks for a choice, and the three buttons start
    /// disabled to match. With can reach them because the column that assigns their fields has been
    /// built by then.
    /// </summary>
    private Node Side() =>
        Kit.Panel(Column(Theme.Gap,
                // The card stands in the middle of the room its buttons leave, however tall the window.
                Stack(mSelectedSoulSlot.Named("SideCard").At(Anchor.Center).Hidden(), mChooseNote)
                    .MinSize(height: 322)
                    .Grow(),
                mDetailButton = Kit.Button(LIBRARY_DETAIL, OnOpenDetailPopup, Icons.Info).Named("Detail"),
                mDropButton = Kit.Button(LIBRARY_DROPS, OnOpenDropInfoPopup, Icons.Map).Named("Drops"),
                mGradeReason,
                mUpgradeButton = Kit.MainButton(LIBRARY_GRADE_UP, OnOpenUpgradeSoul, Icons.Rise).Named("GradeUp")))
            .Padding(12)
            .Width(SideWidth)
            .With(_ => mUpgradeButton.Interactable = mDropButton.Interactable = mDetailButton.Interactable = false);

    /// <summary>The catalogue lies on a panel of its own, as the soul panel's list does.</summary>
    private Node Catalogue() =>
        Kit.Panel(Column(Theme.Gap,
                Row(Theme.Gap,
                        Kit.Icon(Icons.Souls, 36),
                        mOwnedCountText,
                        mNewMark.At(Anchor.Center),
                        mUpgradeMark.At(Anchor.Center),
                        Spacer(),
                        mSubOrderDropDown = Kit.DropDown(_ => RefreshSort(), [.. LIBRARY_SORT_NAMES])
                            .Width(200)
                            .Named("SortKey"),
                        mOrderToggle = DescendingToggle().Named("SortDirection"))
                    .Height(Theme.ControlHeight),
                mCharacterTabGroup = Kit.ClassTabs(OnSelectSortTab),
                Kit.Well(mScrollView.Named("Souls")).Padding(0).Grow()))
            .Padding(Theme.Gap);

    /// <summary>The catalogue starts with the highest first.</summary>
    private SortDirectionToggle DescendingToggle()
    {
        // IsOn is set before Changed is subscribed, so the starting value does not call
        // RefreshSort while Catalogue is still being built and mCharacterTabGroup is not yet
        // assigned.
        var toggle = new SortDirectionToggle(onChanged: null) { IsOn = true };
        toggle.Changed += _ => RefreshSort();
        return toggle;
    }
}
