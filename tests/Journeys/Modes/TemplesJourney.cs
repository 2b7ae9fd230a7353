/*
 * Drives the daily temples on screen and checks the entries and gems they cost. Play brings the
 * account to the unlock level and a Saturday, then runs three steps in a fixed order:
 * PlayClassTemple spends the last free entry, so that PayForAnEntry meets the price in gems, and
 * ChooseAnElement turns to the element temples. Each battle fought on screen is given up and goes
 * through BackToHub, so the next step starts from the hub.
 */
using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Data;
using Lanternfall.Game.Modes;
using Lanternfall.Game.Net;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys.Modes;

/// <summary>
/// On a Saturday, plays the day's class temple until its free entries are gone and once more for gems, then chooses an
/// element temple for the day; each battle leads back to the hub.
/// </summary>
public sealed class TemplesJourney : Journey
{
    private static UserData Account => DataManager.UserData;

    private static DailyDungeonData Today => Account.DailyDungeon;

    public override void Play(Driver game)
    {
        game.IsDevelopment = true;
        game.ReachLobby().KeepScreenAwake().ReachLevel(DataManager.GameSettings.ContentsUnlockLevel_DailyDungeon);
        game.WaitUntilWeekday(DayOfWeek.Saturday).Check(Today.DayOfWeek == CustomDayOfWeek.Saturday);
        game.Click(LOBBY_TEMPLES).WaitFor<MainDailyDungeonPanel>().Wait(0.5f).Shot("help").Click("Got it");
        game.Wait(0.5f).Shot("hub");

        PlayClassTemple(game);
        PayForAnEntry(game);
        ChooseAnElement(game);
        game.Resize(1024, 768).Click(ELEMENT_TEMPLES).Wait(0.5f).Shot("elements-1024").Resize(1280, 720);
        game.ReturnToLobby().AssertAccountMatchesServer();
    }

    private static void PlayClassTemple(Driver game)
    {
        // One free entry stays for the battle on screen: with none left its start would ask for
        // gems, and with more PayForAnEntry would still find a free one.
        UseFreeEntriesBut(game, 1);
        game.Click(CLASS_TEMPLES).WaitFor<MainClassDailyDungeonPanel>().Wait(0.5f).Shot("class-temples");
        game.Click(OpenCard()).WaitFor(BATTLE_START).Wait(0.5f).Shot("class-prepare");
        var free = Today.FreeCount;
        game.Click(BATTLE_START).GiveUpFight().BackToHub();
        game.CheckEqual(free - 1, Today.FreeCount);
    }

    private static void PayForAnEntry(Driver game)
    {
        var gems = Account.TotalGem;
        game.Click(CLASS_TEMPLES).WaitFor<MainClassDailyDungeonPanel>().Click(OpenCard()).WaitFor(BATTLE_START);
        game.Click(BATTLE_START).WaitFor(CONFIRM).Shot("paid-entry").Click(CONFIRM).GiveUpFight().BackToHub();
        game.CheckEqual(gems - DataManager.GameSettings.DailyDungeonCashCost, Account.TotalGem);
    }

    private static void ChooseAnElement(Driver game)
    {
        game.Click(ELEMENT_TEMPLES).WaitFor<MainAttributeDailyDungeonPanel>().Wait(0.5f).Shot("element-temples");
        game.Click("Temple3").WaitFor(BATTLE_START).Wait(0.5f).Shot("element-prepare");
        game.Resize(1024, 768).Wait(0.3f).Shot("element-prepare-1024").Resize(1280, 720);
        game.Click(BATTLE_START).WaitFor(CONFIRM).Shot("choose-element").Click(CONFIRM).GiveUpFight().BackToHub();
        game.Click(ELEMENT_TEMPLES).WaitFor<MainAttributeDailyDungeonPanel>().Wait(0.5f).Shot("element-chosen");
        // The card named Temple3 is expected to store 4, so the card's number and the stored one
        // differ.
        game.Check(game.Find<MainAttributeDailyDungeonPanel>().Exists() && Account.DaliyDungeonAttrNum == 4);
        game.Press(Key.Escape);
    }

    /// <summary>Enters and leaves through the server, as a battle given up at once would.</summary>
    private static void UseFreeEntriesBut(Driver game, int kept)
    {
        // The count falls through the applied reply to the end request; without ApplyDailyDungeon
        // the loop would not stop. A count already at or below kept sends nothing.
        while (Today.FreeCount > kept)
        {
            var stage = DataManager.Temples.Values.First(row => row.DayOfWeek == Today.DayOfWeek).StageID;
            var start = game.Send<ClassDailyDungeonStartRequest, DailyDungeonStartResponse>(
                new(1, Today.DayOfWeek, StageDifficulty.Easy));
            game.Send<ClassDailyDungeonEndRequest, BattleEndResponse>(new(start.BattleToken, WinResult.Lose, 0))
                .ApplyDailyDungeon().ApplyPartySouls();
            game.Check(stage != 0);
        }
    }

    /// <summary>The cards follow the days in the order that the table first names them.</summary>
    private static string OpenCard() =>
        $"Temple{ClassDays().IndexOf(Today.DayOfWeek) + 1}";

    /// <summary>
    /// Element days are dropped before the counting. If the rows named Monday, Monday, Tuesday and
    /// Saturday, Saturday would have index 2 and OpenCard would give Temple3; a day not in the list
    /// has index -1 and would give Temple0.
    /// </summary>
    private static List<CustomDayOfWeek> ClassDays() =>
        [.. DataManager.Temples.Values.Select(row => row.DayOfWeek).Where(day => !TempleCalendar.IsAttribute(day)).Distinct()];
}

/// <summary>The way from a temple battle's result to the hub.</summary>
internal static class TempleSteps
{
    /// <summary>
    /// Finding the panel is not enough: the scene transition must also be over before the next step
    /// clicks in the hub.
    /// </summary>
    public static Driver BackToHub(this Driver game) =>
        game.FightToResult().SettleResult().Click(RESULT_TO_DUNGEONS).WaitFor<MainDailyDungeonPanel>()
            .WaitUntil(() => !GameInstance.IsInSceneTransition).Wait(0.5f);
}
