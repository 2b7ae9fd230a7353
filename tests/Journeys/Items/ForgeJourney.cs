namespace Lanternfall.Journeys;

/// <summary>
/// The items' second loop, chapter by chapter, ending with the account as a fresh load gives it.
/// </summary>
public sealed class ForgeJourney : Journey
{
    public override void Play(Driver game)
    {
        game.ReachLobby();
        game.Inventory();
        game.Enchant();
        game.Runes();
        game.Crafting();
        game.Stores();
        game.AssertAccountMatchesServer();
    }
}
