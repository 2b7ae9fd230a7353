namespace Lanternfall.Journeys;

/// <summary>
/// A player's whole round of the items: sorting out the inventory, and ending with the account as a fresh load has it.
/// </summary>
public sealed class ForgeJourney : Journey
{
    public override void Play(Driver game)
    {
        game.ReachLobby();
        game.Inventory();
        game.AssertAccountMatchesServer();
    }
}
