/*
 * Builds the mission window: three period tabs above one list that they share, ending in the
 * chosen tab's emblem.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

public sealed partial class QuestPanel
{
    /// <summary>
    /// Indexed by tab, here and in RefreshTab, so it follows the order daily, weekly, monthly.
    /// </summary>
    private static readonly Sprite?[] sTabIcons = [Icons.Flame, Icons.Moon, Icons.Star];

    private TabGroup mTabGroup = null!;

    protected override TabGroup Tabs => mTabGroup;
    private QuestScrollView mScrollView = null!;

    /// <summary>The tab's sign, which closes a short list in the room under its note.</summary>
    private readonly Image mCrest = Crest();

    protected override Node Build()
    {
        // Created before the calls below, which attach the crest, the empty text and the closing
        // note to it.
        mScrollView = new(OnClickCell);
        mTabGroup = Kit.Tabs(OnTabClicked,
        [
            new Tab(QUEST_TAB_DAILY, sTabIcons[0]).Named("Daily"),
            new Tab(QUEST_TAB_WEEKLY, sTabIcons[1]).Named("Weekly"),
            new Tab(QUEST_TAB_MONTHLY, sTabIcons[2]).Named("Monthly"),
        ]);
        EndWithCrest(mScrollView, mCrest);
        return Kit.FullPanel(LOBBY_MISSIONS, Close,
            Column(Theme.Padding, mTabGroup,
                GoalList(mScrollView.Named("Missions"), QUEST_EMPTY, QUEST_HINT).Named("MissionList")));
    }
}
