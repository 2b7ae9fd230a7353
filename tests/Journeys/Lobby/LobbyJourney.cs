using Lanternfall.Data;
using Lanternfall.Game.Data;
using Lanternfall.Game.Lobby;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys;

/// <summary>The lobby, team setting and synergies, against the real server.</summary>
public sealed class LobbyJourney : Journey
{
    public override void Play(Driver game)
    {
        game.ReachLobby().Shot("lobby");
        MainWindowLinker.Instance.TeamSettingPanel.Open(0, StageType.DUNGEON);
        game.Wait(1).Shot("team").Click("Member0").Shot("no-leader").Click(SYNERGIES).Wait(1).Shot("synergies").ReturnToLobby();
        PopupSoulCollectComplete.Instance.Open(DataManager.UserData.OwnedSouls.First());
        game.Wait(1).Shot("new-soul").Click(CONFIRM).AssertAccountMatchesServer();
    }
}
