using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Social;

public sealed partial class QuestPanel
{
    private readonly Label mHint = Kit.Small();
    private TabGroup mTabGroup = null!;

    protected override TabGroup Tabs => mTabGroup;
    private QuestScrollView mScrollView = null!;

    protected override Node Build()
    {
        mScrollView = new(OnClickCell);
        mScrollView.SetEmptyText(QUEST_EMPTY);
        mTabGroup = Kit.Tabs(OnTabClicked,
        [
            new Tab(QUEST_TAB_DAILY, Icons.Flame).Named("Daily"),
            new Tab(QUEST_TAB_WEEKLY, Icons.Moon).Named("Weekly"),
            new Tab(QUEST_TAB_MONTHLY, Icons.Star).Named("Monthly"),
        ]);
        return Kit.FullPanel(LOBBY_MISSIONS, Close,
            Column(12,
                mTabGroup,
                Kit.Well(mScrollView.Named("Missions")).Padding(2).Grow(),
                mHint.SetText(QUEST_HINT)));
    }
}
