namespace Lanternfall.Journeys;

/// <summary>
/// A player's second loop, around the items: gear is sold, dismantled, improved and made, and the stores are
/// visited. The account ends as a fresh load gives it.
/// </summary>
public sealed class ForgeJourney : Journey
{
    public override void Play(Driver game)
    {
        game.ReachLobby();
        game.Crafting();
        game.AssertAccountMatchesServer();
    }
}
