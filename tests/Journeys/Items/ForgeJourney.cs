namespace Lanternfall.Journeys.Items;

/// <summary>
/// A player turns gear into something better and shops: sells and dismantles, enchants, changes options, upgrades and
/// mixes runes, crafts, and buys in every store, and the account still equals a fresh load.
/// </summary>
public sealed class ForgeJourney : Journey
{
    public override void Play(Driver game)
    {
        game.ReachLobby();
        game.Stores();
        game.AssertAccountMatchesServer();
    }
}
