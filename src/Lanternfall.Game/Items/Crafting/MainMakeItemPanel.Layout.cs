/*
 * Builds the forge's view: tabs at the left, the recipe list in the middle and the workbench at
 * the right. Clicks, typed counts and returns from fetching a material are wired to handlers in
 * the rest of the class, which write back into the controls held here. Several controls are
 * created while the tree is being composed, so Build has to run before a tab or a recipe is
 * chosen.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Items;

public sealed partial class MainMakeItemPanel
{
    private const float TabsWidth = 208;
    /// <summary>Wide enough that a two-word name, such as a Russian "tin sword", stands on one line beside its level.</summary>
    private const float ListWidth = 420;

    /// <summary>
    /// One icon for each tab, in the order of CRAFTING_TAB_NAMES; a name beyond the sixth would
    /// index past the end.
    /// </summary>
    private static readonly Sprite?[] sTabIcons =
        [Icons.Sword, Icons.Shield, Icons.Star, Icons.Library, Icons.Chest, Icons.Gift];

    private readonly MakeItemTabItemInfo mItemInfo = new();
    private readonly Label mText_Gold = Kit.Heading().OneLine();
    private MakeItemScrollView mScrollView = null!;
    private TabGroup mTabGroup = null!;
    private MakeItemTabMaterialInfo mMaterialInfo = null!;
    private WorkbenchMark mMark = null!;
    private CountField mInputField_ItemCount = null!;
    private TextButton mButton_Production = null!;

    protected override Node Build()
    {
        // Rows are matched by item ID. Before the first choice the right side is null, which
        // equals no ID, so no row is marked.
        mScrollView = new(OnClickCell) { IsSelectedFunc = item => item.ID == mLastSelectedItemData?.ID };
        mScrollView.SetEmptyText(CRAFTING_EMPTY);
        return Kit.FullPanel(CRAFTING_TITLE, Close,
            Kit.Tray(Row(Theme.Padding,
                    mTabGroup = Kit.SideTabs(OnValueChangedTab, Tabs()).Width(TabsWidth).At(Anchor.LeftEdge).Named("Tabs"),
                    // The recipes' well lies on a panel, as the tabs and the workbench do, so that no backdrop
                    // shows under a short list.
                    Kit.Panel(Kit.Well(mScrollView.Named("Recipes")).Padding(2).Grow()).Padding(Theme.Gap)
                        .Width(ListWidth).Named("RecipeList"),
                    Workbench().Grow())
                .Align(Align.Stretch)));
    }

    /// <summary>
    /// A tab's position picks its icon and is also its MakeItemType value, since OnValueChangedTab
    /// casts the index. Names, icons and enum values must therefore keep one order: the name at 0
    /// gets the sword and the type whose value is 0.
    /// </summary>
    private static IEnumerable<Tab> Tabs() =>
        CRAFTING_TAB_NAMES.Select((name, index) => new Tab(name, sTabIcons[index]).Named($"{(MakeItemType)index}"));

    /// <summary>
    /// The assignments inside the tree fill the fields that ChangeCount and RefreshProductionButton
    /// write to. The material rows report back through OnReturnFromGetWay, so that gold and button
    /// are judged again, and the count field sends its controls through OnCountControl.
    /// </summary>
    private Node Workbench() =>
        Kit.Panel(Column(Theme.Padding,
                mItemInfo,
                Kit.Divider(),
                Kit.Section(CRAFTING_MATERIALS, mMaterialInfo = new(OnReturnFromGetWay)),
                mMark = new WorkbenchMark().Named("Anvil"),
                Row(Theme.Padding,
                        Kit.Strong(CRAFTING_COUNT).OneLine(),
                        mInputField_ItemCount = new CountField(OnCountControl).Grow())
                    .Named("Quantity"),
                Row(Theme.Padding,
                        Spacer(),
                        Kit.Icon(Icons.Gold, 32),
                        mText_Gold,
                        mButton_Production = Kit.MainButton(CRAFTING_MAKE, OnClickMake, Icons.Forge).Named("Craft"))
                    .Justify(Align.End)))
            .Padding(Theme.Padding)
            .Named("Workbench");
}
