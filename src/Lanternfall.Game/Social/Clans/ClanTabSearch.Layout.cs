/*
 * Builds the search page as two panels: the name box, conditions and buttons above, the list
 * title, scroll view and empty note below. The buttons lead to handlers in the class's other half,
 * which reads mConditions when a search starts and sets the title, list and note when clans
 * arrive. Build creates mScrollView, so it has to run before a list is hidden or shown.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

public sealed partial class ClanTabSearch
{
    private readonly EmptyNote mText_Empty = Kit.EmptyNote(CLAN_SEARCH_EMPTY);
    private readonly ClanConditionPicker mConditions = new(isCompact: true);

    /// <summary>Which list is shown: the recommended one takes no conditions, a search takes those above it.</summary>
    private readonly Label mListTitle = Kit.Small(CLAN_SEARCH_RECOMMENDED_LIST).Colored(Theme.Quiet).Named("ListTitle");
    private ClanDataScrollView mScrollView = null!;

    protected override Node Build()
    {
        mScrollView = new ClanDataScrollView(new(OnClickInfo, Join: OnClickJoin)).Named("Clans");
        return Column(Theme.Gap,
            Kit.Panel(Column(Theme.Gap,
                    Row(Theme.Gap,
                        NameBox().Grow(),
                        Kit.MainButton(CLAN_TAB_SEARCH, OnClickSearch, Icons.Search).Named("SearchClans")),
                    new LinearGroup(false,
                        mConditions,
                        Spacer(),
                        Kit.Button(CLAN_RECOMMEND, OnClickRecommend, Icons.Star).Named("Recommend"))
                    { Gap = Theme.Gap, Align = Align.End }))
                .Padding(12),
            Kit.Panel(Column(Theme.Gap, mListTitle.Margin((4, 0)), Kit.Well(mScrollView, mText_Empty).Padding(2).Grow()))
                .Padding(12)
                .Grow());
    }
    private TextBox NameBox()
    {
        var box = Kit.TextBox(CLAN_SEARCH_HINT, InputStringCheckUtility.MaxWidth);
        box.Field.Named("SearchName");
        box.Field.EndEdit += OnValueEndEditClanName;

        // A press of a button may come before the field has lost its focus.
        box.Field.Changed += OnValueEndEditClanName;
        // The event's own text is ignored: OnClickSearch reads mLastInputClanName, so it relies on
        // the handlers above having stored the typed name.
        box.Field.Submitted += _ => OnClickSearch();
        return box;
    }
}
