using static Lanternfall.Game.UI.StringConstants;
using Category = Lanternfall.Data.AchievementProto.CategoryType;

namespace Lanternfall.Game.Social;

public sealed partial class AchievementPanel
{
    private const float SideWidth = 260;

    private static readonly (Category Category, Sprite? Icon)[] sCategories =
    [
        (Category.ACCOUNT, Icons.User),
        (Category.SOUL, Icons.Souls),
        (Category.ENHANCE, Icons.Forge),
        (Category.ADVENTURE, Icons.Map),
        (Category.ARENA, Icons.Arena),
        (Category.ITEM, Icons.Inventory),
        (Category.CLAN, Icons.Clan),
        (Category.RAID, Icons.Raid),
        (Category.FRIEND, Icons.Friends),
    ];

    private TabGroup mTabGroup = null!;

    protected override TabGroup Tabs => mTabGroup;
    private AchievementTabButton[] mTabButtons = [];
    private AchievementScrollView mScrollView = null!;

    /// <summary>The category's emblem, which closes a short list in the room under its note.</summary>
    private readonly Image mCrest = Crest();

    protected override Node Build()
    {
        mScrollView = new(OnClickCell);
        mTabButtons =
        [
            .. sCategories.Select(entry => new AchievementTabButton(entry.Category,
                new Tab(ACHIEVEMENT_CATEGORY_NAMES[entry.Category], entry.Icon).Named($"{entry.Category}"))),
        ];
        mTabGroup = Kit.SideTabs(OnTabClicked, mTabButtons.Select(button => button.Tab)).SharingTheColumn();
        EndWithCrest(mScrollView, mCrest);
        // The list stands on a panel as the side menu does, both reach down to the window's foot at any height,
        // and both lie on one tray, so that no backdrop shows through, under or between them.
        return Kit.FullPanel(LOBBY_ACHIEVEMENTS, Close,
            Kit.Tray(Row(Theme.Padding,
                    mTabGroup.Width(SideWidth).Named("Categories"),
                    GoalList(mScrollView.Named("Achievements"), ACHIEVEMENT_EMPTY, ACHIEVEMENT_HINT).Named("AchievementList"))
                .Align(Align.Stretch))
                .Grow());
    }
}
