/*
 * Lays out the arena window: a column of fixed width with the standing, the countdown and the
 * popup buttons, and beside it the opponents tab, which takes the remaining width. It also joins
 * the two tabs, which do not know each other. The opponents tab's refresh action goes to
 * OnClickRefresh, which calls back into its StartRefresh, and its StandingChanged runs
 * mUserInfo.Open, so a standing received with a list is redrawn on the left.
 */
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Game.Modes;

public sealed partial class MainArenaPanel
{
    public const float StandingWidth = 392;

    private readonly ArenaTabUserInfo mUserInfo = new();
    private readonly ArenaTabOpponentsInfo mOpponentsInfo = new();
    /// <summary>
    /// Left empty here; the panel's OnUpdate writes the time left until the account's
    /// ArenaRefreshTime into it.
    /// </summary>
    private readonly Label mText_InitTime = Kit.Small().OneLine();

    protected override Node Build() =>
        Kit.FullPanel(ARENA_TITLE, Close,
                Row(Theme.Padding,
                    Column(Theme.Gap,
                            mUserInfo.Grow(),
                            Kit.Well(Row(Theme.Gap, Kit.Icon(Icons.Clock, 24), mText_InitTime.Grow()))
                                .Padding((Theme.Padding, Theme.Gap)),
                            Row(Theme.Gap,
                                Kit.Button(ARENA_TIERS, OnClickTierInfo, Icons.Shield).Compact().Named("Tiers").Grow(),
                                Kit.Button(ARENA_RANKING, OnClickRanking, Icons.Crown).Compact().Named("Ranking").Grow()),
                            Row(Theme.Gap,
                                Kit.Button(ARENA_RECORDS, OnClickBattleRecord, Icons.Clock).Compact().Named("Records")
                                    .Grow(),
                                Kit.Button(ARENA_TIER_REWARDS, OnClickSeasonReward, Icons.Chest).Compact()
                                    .Named("TierRewards").Grow()),
                            Row(Theme.Gap,
                                Kit.Button(ARENA_BATTLE_BOARD, OnClickBattleBoard, Icons.Sword).Compact()
                                    .Named("BattleBoard").Grow(),
                                Kit.Button(ARENA_START_BATTLE, OnClickStartBattle, Icons.Arena).Compact()
                                    .Named("StartBattle").Grow()))
                        .Width(StandingWidth),
                    mOpponentsInfo.Grow().With(tab => (tab.RefreshAction, tab.StandingChanged) =
                        (OnClickRefresh, mUserInfo.Open))),
                Currency.ArenaTickets, Currency.ArenaPoints)
            .WithGuide(WebGuideLinkType.Arena);
}
