/*
 * Builds the lobby's node tree: scenery and illustration at the back, and over them the controls
 * in four groups, a top bar, a left column, a right side and a dock along the bottom. Nodes that
 * change later are kept in fields, so that the refresh methods can switch badges and locks without
 * building anything again. Build also makes the animator that brings the controls in. They stay
 * undrawn until CoEnter fires the animator's trigger, so without that trigger the lobby would show
 * no buttons.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Lobby;

public sealed partial class MainRootPanel
{
    private const float SmallIcon = 52;
    /// <summary>
    /// Besides sizing the dock, this keeps the left column clear of it and sets how far the dock
    /// slides in, so the three stay in step.
    /// </summary>
    private const float DockHeight = 104;
    /// <summary>
    /// The dock reserves this width at its right end as well, which keeps its entries from running
    /// under the adventures' column.
    /// </summary>
    private const float AdventureWidth = 344;

    /// <summary>The adventures' column where a small window's larger text needs more for the tiles' names.</summary>
    private const float AdventureWidthAtFloor = 384;

    /// <summary>
    /// These nodes exist before Build runs. Their initialisers can name only static handlers, so a
    /// handler that comes to need the panel's state means creating its button in Build instead.
    /// </summary>
    private readonly LobbyIllustration mIllustration = new();
    private readonly PlayerCard mPlayerCard = new(OnClickProfileButton);
    private readonly TodayMissions mTodayMissions = new(OnClickQuest, OnClickAchievement);
    private readonly BattleButton mBattleButton = new(OnClickBattle);
    private readonly ModeButton mDailyDungeonButton = new(Icons.Temple, LOBBY_TEMPLES, Theme.Leaf, OnClickDailyDungeon);
    private readonly ModeButton mTowerButton = new(Icons.Tower, LOBBY_TOWER, Theme.Violet, OnClickInfinityTower);
    private readonly ModeButton mArenaButton = new(Icons.Arena, LOBBY_ARENA, Theme.Fire, OnClickArena);
    private readonly ModeButton mDispatchButton = new(Icons.Dispatch, LOBBY_DISPATCH, Theme.Earth, OnClickDispatch);
    /// <summary>
    /// Without a colour the button has no tile, which lets it sit in the dock among plain menu
    /// entries and still show an unlock level like the other modes.
    /// </summary>
    private readonly ModeButton mClanButton = new(Icons.Clan, LOBBY_CLAN, color: null, OnClickClan);

    private readonly Badge mNewMailIcon = Kit.Badge().Named("NewMail");
    private readonly Badge mNewSoulIcon = Kit.Badge();
    private readonly Badge mNewAchievementIcon = Kit.Badge();
    private readonly Badge mNewQuestIcon = Kit.Badge();
    private readonly Badge mNewEventIcon = Kit.Badge();
    /// <summary>
    /// Stands in for the badges of the side entries while those are folded away;
    /// RefreshNewMarkIcons derives it from them.
    /// </summary>
    private readonly Badge mRightCloseIcon = Kit.Badge();
    private readonly Tag mFreeSummonIcon = Kit.Tag(LOBBY_FREE, Theme.Good).Bobbing(4).Floating().At(Anchor.Top, y: 16);

    /// <summary>
    /// These three are assigned while SideButtons builds its row, so OnValueChangedToggle must not
    /// run before Build has finished.
    /// </summary>
    private Node mSideButtons = null!;
    private Node mButtonOpen = null!;
    private Node mButtonClose = null!;
    private UiAnimator mAnimator = null!;

    protected override Node Build()
    {
        var top = TopBar().At(Anchor.TopEdge);
        // Held in a local because two places need the same node: the left column lays it out, and
        // LobbyScenery receives it too.
        var offers = Offers().At(Anchor.Left);
        // The spacer takes up the free height, leaving the offers at the top and pushing the
        // missions and the chat line down to just above the dock.
        var left = Column(Theme.Gap, offers, Spacer(), mTodayMissions, ChatLine())
            .Margin(new(Theme.Margin, 120, 0, DockHeight + Theme.Gap))
            .Width(344)
            .At(Anchor.LeftEdge);
        var right = Stack(SideButtons().At(Anchor.TopRight), Adventures().At(Anchor.BottomRight))
            .Margin(new(0, 88, Theme.Margin, Theme.Margin));
        var dock = Dock().At(Anchor.BottomEdge);
        // Undrawn from the start, so that the controls don't flash up at their final places during
        // the delay before the entrance.
        var controls = Stack(dock, left, right, top).With(node => node.Drawn = false);

        const float seconds = 0.45f;
        // The key at time 0 makes the controls drawn. They fade in over the first half, 0.225 of
        // 0.45 seconds, while each group glides for the full time from an offset to 0. Offsets of
        // opposite edges have opposite signs: the left column starts at -160 and the right side at
        // 160. The animator runs on real time, as does the wait in CoEnter.
        mAnimator = new(new UiClip(FocusInTrigger, seconds)
            .Track(_ => controls.Drawn = true, new CurveKey(0, 1))
            .Alpha(controls, new(0, 0), new(seconds / 2, 1))
            .ShiftY(top, new(0, 96), new(seconds, 0, Ease.Out))
            .ShiftX(left, new(0, -160), new(seconds, 0, Ease.Out))
            .ShiftX(right, new(0, 160), new(seconds, 0, Ease.Out))
            .ShiftY(dock, new(0, -DockHeight), new(seconds, 0, Ease.Out)))
        { UsesRealTime = true };
        return Stack(new LobbyScenery(offers, mPlayerCard), mIllustration, controls).With(mAnimator);
    }

    /// <summary>
    /// The mark is added to the button's icon and not to the button, so it is placed relative to
    /// the picture whatever the width of the label. Null leaves the icon unmarked.
    /// </summary>
    private static MenuButton Entry(Sprite? icon, int nameId, Action onClick, Node? mark = null, float size = SmallIcon)
    {
        var button = Kit.MenuButton(icon, nameId, onClick, size);
        if (mark is not null)
            button.Icon.Add(mark);
        return button;
    }

    private static Node ChatLine() =>
        Kit.Pressable(OnClickChatting, new ChatMessageArea(LOBBY_CHAT)).Height(40).Named("Chat");

    /// <summary>
    /// The spacer separates the player card on the left from the currencies, mail and settings on
    /// the right.
    /// </summary>
    private Node TopBar() =>
        Row(Theme.Padding,
                mPlayerCard,
                Spacer(),
                Row(Theme.Padding,
                        new TopCurrencyList(),
                        Stack(Kit.IconButton(Icons.Mail, OnClickMailBoxPopup).Named("Mail"), mNewMailIcon)
                            .At(Anchor.Center),
                        Kit.IconButton(Icons.Settings, OnClickGameSetting).Named("Settings"))
                    .Height(56)
                    .At(Anchor.Top))
            .Padding(new(Theme.Margin, Theme.Padding, Theme.Margin, 0));

    /// <summary>
    /// The moon entry goes through the instance handler because a press also has to put out
    /// mNewEventIcon.
    /// </summary>
    private Node Offers() =>
        Column(gap: 4,
            Entry(Icons.Moon, LOBBY_EVENTS, OnClickEventButton, mNewEventIcon),
            Entry(Icons.Attendance, LOBBY_ATTENDANCE, OnClickAttendance),
            Entry(Icons.Gift, LOBBY_GIFTS, OnClickSpecialAccessReward),
            new StayConnectRewardOpenButton(OnClickStayLogin));

    /// <summary>The entries keep a padding apart: their labels are wider than their icons in most languages.</summary>
    private Node SideButtons() =>
        Row(Theme.Gap,
            mSideButtons = Row(Theme.Padding,
                    Entry(Icons.Mission, LOBBY_MISSIONS, OnClickQuest, mNewQuestIcon),
                    Entry(Icons.Achievement, LOBBY_ACHIEVEMENTS, OnClickAchievement, mNewAchievementIcon),
                    Entry(Icons.Library, LOBBY_LIBRARY, OnClickLibrary, mNewSoulIcon),
                    Entry(Icons.Notice, LOBBY_NOTICE, OnClickNotice))
                .Named("SideEntries"),
            Stack(
                    mButtonClose = Kit.IconButton(Icons.Right, () => OnValueChangedToggle(true), 40).Named("Fold"),
                    mButtonOpen = Stack(
                        Kit.IconButton(Icons.Left, () => OnValueChangedToggle(false), 40).Named("Unfold"),
                        mRightCloseIcon))
                .At(Anchor.Top, x: 0, y: -Theme.Gap)
                .Margin((6, 0)));

    /// <summary>
    /// Six modes fill two rows of three above the battle button. Modes with a field of their own
    /// are those that show an unlock level or serve as a tutorial target; raid and practice do
    /// neither, so they are created in place.
    /// </summary>
    private Node Adventures() =>
        Column(gap: 12,
                Grid(columns: 3, Theme.Gap,
                    mDailyDungeonButton,
                    mTowerButton,
                    mArenaButton,
                    new ModeButton(Icons.Raid, LOBBY_RAID, Theme.Rose, OnClickRaid),
                    new ModeButton(Icons.Practice, LOBBY_PRACTICE, Theme.Water, OnClickPractice),
                    mDispatchButton),
                mBattleButton)
            .AtTextFloor((column, atFloor) => column.Width = atFloor ? AdventureWidthAtFloor : AdventureWidth);

    private Node Dock()
    {
        // Larger than the default SmallIcon of the offers and side entries.
        const float icon = 64;
        return Stack(
                new Box(Theme.Ink.WithAlpha(0)) { EndColor = Theme.Ink.WithAlpha(0.9f) },
                Row(Theme.Gap,
                        Entry(Icons.Souls, LOBBY_SOULS, OnClickSouls, size: icon).Grow(),
                        Entry(Icons.Inventory, LOBBY_INVENTORY, OnClickInventory, size: icon).Grow(),
                        Entry(Icons.Forge, LOBBY_FORGE, OnClickMakeItem, size: icon).Grow(),
                        Entry(Icons.Story, LOBBY_STORY, OnClickStory, size: icon).Grow(),
                        Entry(Icons.Friends, LOBBY_FRIENDS, OnClickFriend, size: icon).Grow(),
                        mClanButton.Grow(),
                        Entry(Icons.Store, LOBBY_STORE, OnClickShop, size: icon).Grow(),
                        Entry(Icons.Summon, LOBBY_SUMMON, OnClickSummon, mFreeSummonIcon, icon).Grow())
                    // Where a small window's text is larger, the entries close up for the adventures' wider column.
                    .AtTextFloor((entries, atFloor) =>
                    {
                        // The right margin is the adventures' width plus a margin on either side
                        // of that column: 344 plus two margins normally, 384 plus two at the text
                        // floor. The choice of width must match the one in Adventures, or the last
                        // entries would lie under its column.
                        entries.Margin = new(
                            Theme.Padding, 0, (atFloor ? AdventureWidthAtFloor : AdventureWidth) + Theme.Margin * 2, 12);
                        entries.Gap = atFloor ? 2 : Theme.Gap;
                    }))
            .Height(DockHeight);
    }
}
