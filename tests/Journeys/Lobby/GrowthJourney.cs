using Lanternfall.Game.Lobby;
using Lanternfall.Game.UI;
using static Lanternfall.Game.UI.StringConstants;

namespace Lanternfall.Journeys;

/// <summary>
/// A new player grows the soul panel's first soul to the top, and then changes the profile's representatives.
/// </summary>
public sealed class GrowthJourney : Journey
{
    public override void Play(Driver game)
    {
        game.ReachLobby().Click(LOBBY_SOULS).WaitFor<MainSoulPanel>();
        var soul = MainWindowLinker.Instance.SoulPanel.CurrentSelectedSoul!;
        game.ReceiveGrowthMaterials(soul).BackToSoulPanel();
        game.RaiseGrades().ShareMemories().EnchantUntilBothOutcomes();
        game.ReturnToLobby().ChooseRepresentatives(soul).AssertAccountMatchesServer();
    }
}
