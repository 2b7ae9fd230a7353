using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Battle;
using Lanternfall.Game.Data;
using Lanternfall.Game.Items;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.Modes;
using Lanternfall.Game.Net;
using Lanternfall.Game.UI;
using Newtonsoft.Json;
using static Lanternfall.Game.UI.StringConstants;
using static Lanternfall.Journeys.BattleSteps;

namespace Lanternfall.Journeys;

public sealed partial class LanguagesJourney
{
    /// <summary>What a language's sweep and fights spend, with some to spare.</summary>
    private const int BattlePointsForModes = 20;

    /// <summary>Long enough for a raid's team to land a few blows before it gives up.</summary>
    private const float RaidBlows = 1.5f;

    /// <summary>Longer than a result's entrance.</summary>
    private const float ResultEntrance = 0.8f;

    /// <summary>Longer than the unveiling of a new land.</summary>
    private const float NewChapterEntrance = 1.5f;

    /// <summary>Longer than a list's rows take to slide in.</summary>
    private const float ListEntrance = 0.5f;

    /// <summary>The souls that a mission takes.</summary>
    private const int DispatchPlaces = 3;

    /// <summary>What a mission finished at once brought back, shown again in each language.</summary>
    private static Dictionary<ulong, ItemData> sDispatchFinds = [];

    /// <summary>The campaign and its battles, the temples, the tower, raids, the arena, dispatch and the stories.</summary>
    /// <remarks>A fight of each kind is fought once in each language, and each of its windows is shown from it.</remarks>
    private static readonly Stop[] sModeScreens =
    [
        new("world-map", game => game.Click(LOBBY_BATTLE)),
        new("chapter-map", _ => Linker.ChapterMapPanel.OpenChapter(1)),
        new("stage-preparation", game => PrepareFirstStage(game))
        {
            Views = [new("stage-elements", game => game.Click("Elements"))],
        },
        new("helpers", _ => Linker.HelperFriendPopup.Open()),
        new("sweep", game => PrepareFirstStage(game).Click(SWEEP).WaitFor<PopupSweepCountSetting>())
        {
            Views = [new("sweep-result", SweepOnce)],
        },
        new("battle", game => PrepareFirstStage(game).StartStage(), LeaveBattle),
        new("temples", game => PastHelp(game.Click(LOBBY_TEMPLES))),
        new("class-temples", _ => Linker.ClassDailyDungeonPanel.Open(false))
        {
            Views = [new("class-temple-prepare", ChooseTodaysTemple)],
        },
        new("element-temples", _ => Linker.AttributeDailyDungeonPanel.Open(false))
        {
            Views = [new("element-temple-prepare", ChooseTodaysTemple)],
        },
        new("practice", _ => Linker.PracticePopup.Open()),
        new("tower", game => PastHelp(game.Click(LOBBY_TOWER))),
        new("tower-prepare", game => PrepareTheFloor(game), game => game.Click("Leave"))
        {
            Views = [new("tower-result", ClimbTheFloor)],
        },
        new("raids", game => game.Click(LOBBY_RAID).WaitFor("EnterRaid")
            .WaitUntil(() => NetworkManager.Instance.IsIdle && game.IsShown<RaidBossListCell>(), what: "the raids found")
            .Wait(ListEntrance)),
        new("raid-prepare", game => PrepareTheRaid(game), game => game.Click("RaidOk"))
        {
            Views = [new("raid-result", AttackTheBoss)],
        },
        new("raid-attackers", game => PrepareTheRaid(game).Click("RankTab")
            .WaitUntil(() => game.Sees(Account.UserName), what: "the raid's attackers")),
        new("raid-ranking", _ => Linker.RaidRankingPopup.Open(0)),
        new("raid-store", _ => Linker.RaidRewardStorePopup.Open()),
        new("arena-season-reward", game => CloseTheArenaWeek(game).Click(LOBBY_ARENA).WaitFor<PopupArenaSeasonReward>()),
        new("arena", game => OpenArena(game))
        {
            Views =
            [
                new("arena-world", game => ShowPool(game, ARENA_TAB_WORLD)),
                new("arena-friends", game => ShowPool(game, ARENA_TAB_FRIENDS)),
            ],
        },
        new("arena-result", FightADuel, game => game.Click("ToArena")),
        new("arena-tiers", _ => Linker.ArenaTierInfoPopup.Open()),
        new("arena-ranking", _ => Linker.ArenaRankingPopup.Open()),
        new("arena-records", _ => Linker.ArenaBattleRecordPopup.Open()),
        new("arena-ranking-rewards", _ => Linker.ArenaRankingRewardPopup.Open()),
        new("dispatch", game => OpenDispatch(game)),
        new("dispatch-souls", game => OpenDispatch(game).Click("Training").Click("Place")
            .WaitFor<PopupDispatchSoulSetting>())
        {
            Views = [new("dispatch-souls-chosen", ChooseTheMissionsSouls)],
        },
        new("dispatch-result", game =>
        {
            OpenDispatch(game);
            Linker.DispatchResultPopup.Open(sDispatchFinds);
        }),
        new("dispatch-develop", _ => Linker.DispatchDevelopPanel.Open()),
        new("dispatch-develop-result", _ => ShowNextDevelopment()),
        new("story", game => game.Click(LOBBY_STORY)),
    ];

    /// <summary>
    /// Once, before the languages: the first chapter cleared with every star, a raid boss found, the battle points
    /// and tickets that the fights spend, and both kinds of dispatch built, one mission back and another away.
    /// </summary>
    private static void PrepareModes(Driver game)
    {
        for (var number = 1; number <= BossStage; number++)
            game.MasterStage(CampaignStage(1, number));
        while (game.Send<FriendRaidListRequest, FriendRaidListResponse>(new()).Dic_MyRaidInfo.Count == 0)
            game.SkipStage(CampaignStage(1, 1));

        var sweepTicket = DataManager.Items.Values
            .First(item => item is ConsumableItemProto { SubType: ConsumableItemType.CLEARTICKET });
        game.ReceiveGift(SystemItemProto.BATTLE_POINT, sLanguages.Length * BattlePointsForModes)
            .ReceiveGift(sweepTicket.ID, sLanguages.Length)
            .ReceiveGift(SystemItemProto.FRIENDRAID_TICKET, sLanguages.Length - Account.RaidTicket.Current)
            .ReceiveGift(SystemItemProto.ARENA_TICKET, sLanguages.Length - Account.ArenaTicket.Current);
        BuildDispatch(game);
    }

    private static void BuildDispatch(Driver game)
    {
        foreach (var kind in new[] { DispatchType.Jewel, DispatchType.Training })
        {
            var built = game.Send<DispatchUpgradeRequest, DispatchUpgradeResponse>(new(kind));
            built.Apply();
            DispatchRows.SetLevel(kind, built.Level);
        }

        // The training hall always finds something; the mine's party stays away.
        int[] party = [.. Account.OwnedSouls.Take(3).Select(soul => soul.ProtoID)];
        var hall = Send(game, DispatchType.Training, party);
        var away = game.Send<DispatchListRequest, DispatchListResponse>(new()).Dic_DispatchData.Values.Single();
        var back = game.Send<DispatchEndRequest, DispatchEndResponse>(new(away.ID, 0, hall.ImmediateClearGem));
        back.Apply();
        sDispatchFinds = back.Dic_Items;
        Send(game, DispatchType.Jewel, party);
    }

    /// <summary>Sends the party on the first mission of the kind.</summary>
    private static DispatchProto Send(Driver game, DispatchType kind, int[] party)
    {
        var row = DataManager.Dispatchs.Values.First(row => (row.Type, row.Level) == (kind, 1));
        game.Send<DispatchStartRequest, DispatchStartResponse>(new(kind, row.Level, party)).Apply();
        return row;
    }

    /// <summary>Closes the help that a mode's first visit brings, as a player who has read it does.</summary>
    private static Driver PastHelp(Driver game) => WindowManager.Instance.Top is PopupHelpTutorial
        ? game.Press(Key.Escape).WaitUntilGone<PopupHelpTutorial>()
        : game;

    /// <summary>From a won stage: its result, then the land beyond announced, as the chapter's first clear does.</summary>
    private void LookAtTheVictory(Driver game)
    {
        game.FightToResult().SettleResult().WaitUntil(() => NetworkManager.Instance.IsIdle);
        Look(game, "victory");
        UnveilTheNextLand(game);
        Look(game, "new-chapter");
        LeaveResult(game.Press(Key.Escape));
        game.ReturnToLobby();
    }

    /// <summary>From a lost stage: the advice that a defeat brings, then its result.</summary>
    private void LookAtTheDefeat(Driver game)
    {
        game.FightToResult().WaitFor<PopupDefeatedTip>().WaitUntil(() => NetworkManager.Instance.IsIdle);
        Look(game, "defeat-tip");
        game.Press(Key.Escape).SettleResult();
        Look(game, "defeat");
        LeaveResult(game);
        game.ReturnToLobby();
    }

    /// <summary>Through the card of the temple that is open today.</summary>
    private static void ChooseTodaysTemple(Driver game)
    {
        string[] cards = [.. Enumerable.Range(1, MainClassDailyDungeonPanel.Cards).Select(card => $"Temple{card}")];
        game.WaitUntil(() => cards.Any(game.CanClick), what: "a temple open today").Click(cards.First(game.CanClick))
            .WaitFor(BATTLE_START);
    }

    private static void SweepOnce(Driver game) => game.Click("ConfirmSweep").WaitFor<PopupSweepResult>()
        .WaitUntil(() => game.Find<StageResultTeam>().IsAnimationDone, what: "the sweep's experience");

    /// <summary>The announcement of the land that the chapter's last stage opens, as its first clear shows it.</summary>
    private static void UnveilTheNextLand(Driver game)
    {
        BattleWindowLinker.Current.NewChapterOpenPopup.Open(timeOut: null);
        game.Wait(NewChapterEntrance);
    }

    private static Driver PrepareTheFloor(Driver game) => PastHelp(game.Click(LOBBY_TOWER)).Click("Challenge")
        .WaitUntil(() => StageMonsterViewer.Instance.Monsters.Count > 0, what: "the floor's guardians");

    /// <summary>The floor's fight, won at once.</summary>
    private static void ClimbTheFloor(Driver game) => game.Click(BATTLE_START).WaitForBattle().WaitUntil(() =>
    {
        ClearTheField();
        return game.CanClick("Leave");
    }, LongestBattle, "the tower's result").Wait(ResultEntrance);

    private static Driver PrepareTheRaid(Driver game) =>
        game.Click(LOBBY_RAID).WaitFor("EnterRaid").Click("EnterRaid").WaitFor("Attack");

    /// <summary>A few blows, then the fight given up: the damage dealt counts as the raid's result.</summary>
    private static void AttackTheBoss(Driver game) =>
        game.Click("Attack").WaitForBattle().Wait(RaidBlows).Retreat()
            .WaitUntil(() => game.CanClick("RaidOk"), LongestBattle, "the raid's result").Wait(ResultEntrance);

    /// <summary>
    /// Ends the arena's week for the player now, as the server does on Monday, with what the standing's tier earns by
    /// the arena's rules: the next visit offers that reward, and claiming it sends it by mail.
    /// </summary>
    private static Driver CloseTheArenaWeek(Driver game)
    {
        var standing = Account.ArenaInfos.Arena;
        var (coins, gems) = DataManager.GameSettings.RewardOf(standing.Grade) is [var c, var g, ..] ? (c, g) : (0, 0);
        var reward = new
        {
            standing.Rank,
            Points = standing.Exp,
            standing.Grade,
            Gems = gems,
            Coins = coins,
            Chest = ArenaTiers.ChestOf(standing.Grade),
        };
        return game.ChangeDatabase(
            "UPDATE players SET state = json_set(state, '$.Arena.Waiting', json($value)) WHERE id = $player",
            JsonConvert.SerializeObject(reward));
    }

    /// <summary>The arena with this server's opponents listed.</summary>
    private static Driver OpenArena(Driver game) =>
        game.Click(LOBBY_ARENA).WaitUntil(() => IsListLoaded(game), what: "the arena's opponents").Wait(ListEntrance);

    private static Driver ShowPool(Driver game, int pool) =>
        game.Click(pool).Step().WaitUntil(() => IsListLoaded(game), what: "the pool's opponents").Wait(ListEntrance);

    private static bool IsListLoaded(Driver game) =>
        NetworkManager.Instance.IsIdle && game.IsShown<ArenaOpponentsScrollView>();

    /// <summary>A duel won against the first opponent not yet fought, abroad once this server's list is used up.</summary>
    private static void FightADuel(Driver game)
    {
        OpenArena(game);
        if (game.Find<ArenaOpponentsScrollView>().CellData.All(opponent => opponent.Result != ""))
            ShowPool(game, ARENA_TAB_WORLD);
        game.KeepScreenAwake().Click("Fight").DecideDuel(win: true).Wait(ResultEntrance);
    }

    private static Driver OpenDispatch(Driver game) => PastHelp(game.Click(LOBBY_DISPATCH))
        .WaitUntil(() => NetworkManager.Instance.IsIdle && game.IsShown<DispatchScrollView>(), what: "the missions");

    /// <summary>The first souls of the list placed, each with its bonus beside it.</summary>
    private static void ChooseTheMissionsSouls(Driver game)
    {
        for (var index = 0; index < DispatchPlaces; index++)
            game.Click(game.Find<SoulScrollView>().ShownCells.First(cell => cell.DataIndex == index));
    }

    /// <summary>What developing the mine shows, before the level is stored: the step from its present level.</summary>
    private static void ShowNextDevelopment()
    {
        Linker.DispatchDevelopPanel.Open();
        var mine = MainDispatchDevelopPanel.CardsOf(DataManager.Dispatchs.Values).First(row => row.Type == DispatchType.Jewel);
        Linker.DispatchDevelopResultPopup.Open(mine);
    }
}
