/*
 * Builds the popup's controls and holds the fields through which the logic reaches them. The left
 * column shows the mission, its finds and the three places; the right column holds the element
 * tabs, the sorting controls, the list of souls and the send button. Taps go to handlers in the
 * other half of the class, which also owns the chosen team that the list's selection reads. Arrays
 * with one entry per place share one index, so a slot, its bonus and its hint must stay in step.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Modes;

public sealed partial class PopupDispatchSoulSetting
{
    /// <summary>Small enough that the three places, each with its bonus beside it, leave the popup 720 high.</summary>
    private static readonly MemberStyle sPlaceStyle = new(80, 80);

    private readonly Image mRaw_BG = new Image { Fit = ImageFit.Cover };
    private readonly Label mText_Name = Kit.Heading().OneLine();
    private readonly Label mText_NeedTime = Kit.Strong().OneLine();
    private readonly Label mText_BattlePoint = Kit.Strong().OneLine();
    private readonly RewardScrollView mItems = new(RewardScrollView.FlushStrip);
    /// <summary>
    /// One label per place, hidden until ShowBonus fills it and hidden again by Empty.
    /// </summary>
    private readonly Label[] mText_SoulBonus =
        [.. Enumerable.Range(0, Places).Select(_ => Kit.Small().Colored(Theme.Good).Balanced().Hidden())];

    /// <summary>Beside the first empty place only: where the next soul tapped in the list goes.</summary>
    private readonly Label[] mText_PlaceHint = [.. Enumerable.Range(0, Places).Select(place =>
        Kit.Small(DISPATCH_PLACE_HINT).Colored(Theme.Quiet).Balanced().Named($"PlaceHint{place}").Hidden())];

    /// <summary>
    /// Says why the send button is grey; RefreshSendButton shows it while any place is empty.
    /// </summary>
    private readonly Label mText_SendHint = Kit.Small(DISPATCH_NOTENOUGH_SOULS).Colored(Theme.Quiet).Named("SendHint");

    /// <summary>
    /// Empty until Build makes one slot per place. A slot's SoulData is what the sending logic
    /// reads as the team, in place order.
    /// </summary>
    private TeamSoulSlot[] mSoulSlots = [];
    /// <summary>
    /// This control and the three below are created inside Build, so nothing may use them before it
    /// has run.
    /// </summary>
    private TextButton mButton_Send = null!;
    private SoulScrollView mScrollView = null!;
    private DropDown mDropdown_Sort = null!;
    private Toggle mToggle_Sort = null!;

    protected override Node Build()
    {
        // Each lambda captures its own place, so a tap on the second slot calls
        // OnClickSubtractSoul(1).
        mSoulSlots = [.. Enumerable.Range(0, Places).Select(place =>
            new TeamSoulSlot(sPlaceStyle, onClick: () => OnClickSubtractSoul(place)))];
        // The test looks in the team's set whenever it is called, so a change to the set shows
        // only after UpdateSelection.
        mScrollView = new(OnClickCell) { IsSelectedFunc = soul => mHash_TeamSoul.Contains(soul) };
        mScrollView.SetEmptyText(DISPATCH_NO_FREE_SOULS);
        // Some controls are assigned to their fields in the middle of the tree, so the node laid
        // out and the one the logic changes are the same object. The left column is fixed at 420
        // wide and the right one grows into what remains.
        return Kit.Popup(DISPATCH_SEND, Close,
            Row(Theme.Padding,
                    Column(Theme.Gap,
                            Row(Theme.Padding,
                                Kit.FramedPicture(null, mRaw_BG).Size(80, 96),
                                Column(4,
                                        mText_Name,
                                        Kit.StatRow(DISPATCH_TIME_AWAY, mText_NeedTime),
                                        Kit.StatRow(DISPATCH_COST,
                                            Row(4, Kit.Icon(Icons.BattlePoint, 24), mText_BattlePoint)))
                                    .Grow()),
                            Kit.Section(DISPATCH_FINDS, mItems.Height(Theme.SlotSize)),
                            Kit.Section(DISPATCH_CHOOSE_SOULS,
                                [.. mSoulSlots.Select((slot, place) =>
                                    Row(12, slot, mText_SoulBonus[place].Grow(), mText_PlaceHint[place].Grow())
                                        .Align(Align.Center))]))
                        .Width(420),
                    Column(Theme.Gap,
                            Kit.Tabs(OnValueChangedTab, FilterTabs()),
                            Row(Theme.Gap,
                                Stack().Grow(),
                                mDropdown_Sort = Kit.DropDown(OnSubOrderChange, [.. SOUL_SORT_NAMES]).Width(200),
                                mToggle_Sort = new SortDirectionToggle(OnOrderChange)),
                            Kit.Well(mScrollView).Padding(2).Grow(),
                            Row(Theme.Gap,
                                    Stack().Grow(),
                                    mText_SendHint,
                                    mButton_Send = Kit.MainButton(DISPATCH_SEND, OnClickStart, Icons.Dispatch)
                                        .Named("SendSouls"))
                                .Align(Align.Center))
                        .Grow())
                .Size(1120, 540));
    }

    /// <summary>
    /// Makes the tabs in the order of sFilters, because OnValueChangedTab uses the tab's index to
    /// look up the element there. All gets a text tab; the other elements get their sprite and are
    /// named after the element.
    /// </summary>
    private static IEnumerable<Tab> FilterTabs() => sFilters.Select(element => element == ElementalType.All
        ? new Tab(DISPATCH_ELEMENT_ALL)
        : new Tab(default, StaticResourceManager.Instance.AttributeSprites[element]).Named($"{element}"));
}
