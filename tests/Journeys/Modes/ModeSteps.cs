using Lanternfall.Data;
using Lanternfall.Game.App;
using Lanternfall.Game.Data;
using Lanternfall.Game.Battle;
using Lanternfall.Game.Net;
using Lanternfall.Game.UI;

namespace Lanternfall.Journeys.Modes;

/// <summary>What the journeys of the temples, the tower and raids share.</summary>
public static class ModeSteps
{
    /// <summary>A session lapses after a day unused, so long waits are let pass a part at a time.</summary>
    private static readonly TimeSpan sLongestQuietSpell = TimeSpan.FromHours(20);

    /// <summary>The game's clock runs ahead of the server's by the time that its frames were stepped faster.</summary>
    private static readonly TimeSpan sPastMidnight = TimeSpan.FromHours(2);

    private static UserData Account => DataManager.UserData;

    /// <summary>Wins campaign stages without fighting them until the account has the level.</summary>
    public static Driver ReachLevel(this Driver game, int level)
    {
        for (var stage = 1; Account.AccountLevel < level; stage++)
            game.SkipStage(BattleSteps.CampaignStage((stage - 1) / 5 + 1, (stage - 1) % 5 + 1));

        return game;
    }

    /// <summary>Lets days pass until the server's calendar shows that weekday, and begins that day in the game.</summary>
    public static Driver WaitUntilWeekday(this Driver game, DayOfWeek weekday)
    {
        while (Clock.UtcNow.DayOfWeek != weekday || Account.DailyRefreshTime <= Clock.UtcNow)
        {
            var toMidnight = Clock.UtcNow.Date.AddDays(1) - Clock.UtcNow + sPastMidnight;
            game.LetTimePass(toMidnight < sLongestQuietSpell ? toMidnight : sLongestQuietSpell);
            game.Send<NewMailRequest, SimpleResponse>(new());
            if (Account.DailyRefreshTime + sPastMidnight / 2 <= Clock.UtcNow)
                game.Send<InitUserRequest, InitUserResponse>(new(Account.DailyRefreshTime)).Apply();
        }

        return game;
    }

    /// <summary>Gives up the running fight at once.</summary>
    public static Driver GiveUpFight(this Driver game) => game.WaitForBattleStart().Retreat();

    private static Driver WaitForBattleStart(this Driver game)
    {
        game.WaitUntil(() => GameInstance.IsInSceneTransition);
        game.WaitUntil(() => !GameInstance.IsInSceneTransition);
        return game.WaitForFight().WaitUntil(() => game.CanClick("Pause"));
    }
}
