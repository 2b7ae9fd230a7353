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

    protected override Node Build()
    {
        mScrollView = new(OnClickCell);
        mScrollView.SetEmptyText(ACHIEVEMENT_EMPTY);
        mTabButtons =
        [
            .. sCategories.Select(entry => new AchievementTabButton(entry.Category,
                new Tab(ACHIEVEMENT_CATEGORY_NAMES[entry.Category], entry.Icon).Named($"{entry.Category}"))),
        ];
        mTabGroup = Kit.SideTabs(OnTabClicked, mTabButtons.Select(button => button.Tab));
        // The side menu's frame reaches down to the list's foot at any height, so that a taller window shows no
        // backdrop under it.
        return Kit.FullPanel(LOBBY_ACHIEVEMENTS, Close,
            Column(12,
                Row(Theme.Padding,
                        mTabGroup.Width(SideWidth).Named("Categories"),
                        Kit.Well(mScrollView.Named("Achievements")).Padding(2).Grow())
                    .Align(Align.Stretch)
                    .Grow(),
                Kit.Small(ACHIEVEMENT_HINT)));
    }
}
