using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

public sealed partial class QuestPanel
{
    private TabGroup mTabGroup = null!;

    protected override TabGroup Tabs => mTabGroup;
    private QuestScrollView mScrollView = null!;

    protected override Node Build()
    {
        mScrollView = new(OnClickCell);
        mTabGroup = Kit.Tabs(OnTabClicked,
        [
            new Tab(QUEST_TAB_DAILY, Icons.Flame).Named("Daily"),
            new Tab(QUEST_TAB_WEEKLY, Icons.Moon).Named("Weekly"),
            new Tab(QUEST_TAB_MONTHLY, Icons.Star).Named("Monthly"),
        ]);
        return Kit.FullPanel(LOBBY_MISSIONS, Close,
            Column(Theme.Padding, mTabGroup,
                GoalList(mScrollView.Named("Missions"), QUEST_EMPTY, QUEST_HINT).Named("MissionList")));
    }
}
