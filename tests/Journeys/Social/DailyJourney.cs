/*
 * Plays one account through a single new day, in an order that matters. The stage won to bring the
 * lobby back also supplies the stars that the event step claims, and the ten souls summoned midway
 * come before the mission and achievement claims. The steps pass nothing to each other directly:
 * each reads the shared account record, acts on the screen, and compares the record afterwards.
 * The last step checks that record against the server's.
 */
using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Data;
using Lanternfall.Game.Modes;
using Lanternfall.Game.Social;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys.Social;

/// <summary>
/// A new day: the attendance calendar and the first week's gifts greet the player, an hour-glass step is played for
/// and claimed, and a mission and an achievement earned by summoning are claimed; a mission's shortcut leads on.
/// </summary>
public sealed class DailyJourney : Journey
{
    /// <summary>The name of the server's banner event.</summary>
    private const int Festival = 974002;

    private static UserData Account => DataManager.UserData;

    public override void Play(Driver game)
    {
        game.IsDevelopment = true;
        game.ReachLobby();
        WelcomeTheNewDay(game);
        StayForAStep(game);
        ClaimAnEventStep(game);
        game.SummonTenSouls();
        ClaimAMission(game);
        ClaimAnAchievement(game);
        game.ReturnToLobby().AssertAccountMatchesServer();
    }

    /// <summary>The lobby notices the new day when its scene loads again, here after a battle.</summary>
    private static void WelcomeTheNewDay(Driver game)
    {
        var attended = Account.AttendCount;
        // Jumps to thirty seconds past the next UTC midnight: from 21:00:00 that is 3 h + 30 s,
        // landing on 00:00:30.
        game.LetTimePass(Clock.UtcNow.Date.AddDays(1) - Clock.UtcNow + TimeSpan.FromSeconds(30));
        game.OpenChapter(1).PrepareStage("1-1").WinStage().Click(RESULT_TO_LOBBY);

        game.WaitFor<DailyAttendRewardPopup>().Wait(1).Shot("attendance").CheckEqual(attended + 1, Account.AttendCount);
        // The first week's popup is awaited only after this one is skipped, so the two must be
        // dismissed in this order.
        game.Resize(1024, 768).Shot("attendance-1024").Resize(1280, 720).Click("Skip");
        game.WaitFor<SpecialConnectRewardPopup>().Wait(1).Shot("first-week").Click("Skip");
        game.ReturnToLobby().Check(!GameInstance.GameSave.ShowDailyReward);
    }

    private static void StayForAStep(Driver game)
    {
        game.LetTimePass(TimeSpan.FromMinutes(6));
        // The clock's jump alone is not taken as proof; the helper's index is polled until it
        // reaches 1, with 400 as the limit.
        game.WaitUntil(() => StayConnectRewardHelper.GetNextRewardIndex() >= 1, 400, "the first step to be played for");
        game.Wait(1).Shot("lobby-vigil").Click("Vigil").WaitFor<StayConnectRewardPopup>().Wait(0.5f).Shot("vigil");
        game.Click(STAY_CONNECT_RECEIVE).WaitFor(POPUP_CHECK_YOUR_MAILBOX).Shot("vigil-claimed").Click(CONFIRM);
        // An absolute count, not a difference, so the account must not have claimed a step before.
        game.CheckEqual(1, Account.StayConnectRewardedCount).ReturnToLobby();
    }

    /// <summary>The stars of the stage just won reach the first step of the progress event.</summary>
    private static void ClaimAnEventStep(Driver game)
    {
        game.Click(LOBBY_EVENTS).WaitFor<EventDetailCell>().Wait(1).Shot("events").Click("Claim");
        // The pattern looks at the last cell alone and fails on an empty list, so the wait goes on
        // until that cell is complete.
        game.WaitFor(POPUP_CHECK_YOUR_MAILBOX).Click(CONFIRM).WaitUntil(() =>
            game.Find<EventDetailScrollView>().CellData is [.., { Rewarded: "COMPLETE" }] && !game.CanClick("Claim"));
        game.Wait(0.5f).Shot("event-claimed");
        game.Click(Festival).WaitForPicture("FullBanner").Wait(1).Shot("festival");
        game.Resize(1024, 768).Shot("festival-1024").Resize(1280, 720);
        game.Click(EVENT_SEVEN_DAY_TAB).WaitFor<SpecialConnectRewardPopup>().Press(Key.Escape);
        game.WaitUntilGone<SpecialConnectRewardPopup>().WaitFor("Banner").ReturnToLobby();
    }

    private static void ClaimAMission(Driver game)
    {
        // Counted before the claim, since the wait below needs exactly one more: 3 finished must
        // become 4, and a jump to 5 would not pass.
        var finished = Finished(Account.Quests.Values);
        game.Click(LOBBY_MISSIONS).WaitFor<QuestPanel>().Wait(0.5f).Shot("missions");
        game.Click("Claim").WaitUntil(() => Finished(Account.Quests.Values) == finished + 1 && game.CanClick("Go"));
        game.Wait(0.3f).Shot("mission-claimed").Resize(1024, 768).Shot("missions-1024")
            .Click("Monthly").Wait(0.5f).Shot("missions-monthly-1024").Resize(1280, 720).Shot("missions-monthly")
            .Click("Daily").Wait(0.5f);
        // Relies on the daily list being back in view, and on its shortcut leading to the chapter
        // map.
        game.Click("Go").WaitFor<MainChapterMapPanel>().ReturnToLobby();
    }

    private static void ClaimAnAchievement(Driver game)
    {
        var finished = Finished(Account.Achievements.Values);
        // Opens the soul category, where the summoning counts.
        game.Click(LOBBY_ACHIEVEMENTS).WaitFor<AchievementPanel>().Click(nameof(AchievementProto.CategoryType.SOUL));
        game.Wait(0.5f).Shot("achievements").Click("Claim");
        game.WaitUntil(() => Finished(Account.Achievements.Values) == finished + 1).Wait(0.5f).Shot("achievement-claimed");
    }

    private static int Finished(IEnumerable<AchievementData> goals) =>
        goals.Count(goal => goal.Status == ProgressStatus.Finished);
}
