using Lanternfall.Game.Data;
using Lanternfall.Game.Lobby;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys;

/// <summary>What a battle's preparation does with the team that the player chooses for it.</summary>
public static class TeamSteps
{
    /// <summary>
    /// Chooses the empty second team: the start gives up its gold and says why beside it, and a press says it again.
    /// The first team is chosen again after.
    /// </summary>
    /// <param name="shot">The name of the preparation's shot with the empty team.</param>
    public static Driver TryAnEmptyTeam(this Driver game, string shot)
    {
        game.ChooseTeam(1).Check(DataManager.UserData.GetParty(2).SoulIDs.All(id => id == 0), "the second team is empty");
        game.Wait(0.5f).Shot(shot).Check(game.Find("TeamEmpty").IsVisible);
        game.Click(BATTLE_START).WaitFor(TOAST_TEAM_EMPTY);
        return game.ChooseTeam(0).Wait(0.5f);
    }

    private static Driver ChooseTeam(this Driver game, int index) =>
        game.Click(PREPARE_EDIT_TEAM).WaitFor<TeamSettingPanel>().Wait(0.5f).Click(TEAM_NAME_TEXT[index])
            .Click(TEAM_DONE).WaitUntilGone<TeamSettingPanel>();
}
