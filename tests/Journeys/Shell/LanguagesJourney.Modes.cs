using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Data;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Modes;
using Lanternfall.Game.Net;
using Lanternfall.Game.Social;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;
using static Lanternfall.Game.UI.SupportedLanguage;

namespace Lanternfall.Journeys;

public sealed partial class LanguagesJourney
{
    /// <summary>The campaign and its battles, the temples, the tower, raids, the arena, dispatch and the stories.</summary>
    private static readonly Stop[] sModeScreens =
    [
        new("world-map", game => game.Click(LOBBY_BATTLE)),
        new("chapter-map", _ => Linker.ChapterMapPanel.OpenChapter(1)),
        new("stage-preparation", game => PrepareFirstStage(game)),
        new("helpers", _ => Linker.HelperFriendPopup.Open()),
        new("battle", game => PrepareFirstStage(game).StartStage(), LeaveBattle),
        new("defeat", game => PrepareFirstStage(game).StartStage().Retreat().FightToResult(), LeaveResult),
        new("temples", game => game.Click(LOBBY_TEMPLES)),
        new("class-temples", _ => Linker.ClassDailyDungeonPanel.Open(false)),
        new("element-temples", _ => Linker.AttributeDailyDungeonPanel.Open(false)),
        new("practice", _ => Linker.PracticePopup.Open()),
        new("tower", game => game.Click(LOBBY_TOWER)),
        new("raids", game => game.Click(LOBBY_RAID)),
        new("raid-ranking", _ => Linker.RaidRankingPopup.Open(0)),
        new("raid-store", _ => Linker.RaidRewardStorePopup.Open()),
        new("arena", game => game.Click(LOBBY_ARENA)),
        new("arena-tiers", _ => Linker.ArenaTierInfoPopup.Open()),
        new("arena-ranking", _ => Linker.ArenaRankingPopup.Open()),
        new("arena-records", _ => Linker.ArenaBattleRecordPopup.Open()),
        new("arena-ranking-rewards", _ => Linker.ArenaRankingRewardPopup.Open()),
        new("dispatch", game => game.Click(LOBBY_DISPATCH)),
        new("dispatch-develop", _ => Linker.DispatchDevelopPanel.Open()),
        new("story", game => game.Click(LOBBY_STORY)),
    ];
}
