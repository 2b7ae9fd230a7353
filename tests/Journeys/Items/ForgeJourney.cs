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

/// <summary>Checks that the forge's and stores' notes read well in every language.</summary>
internal static class ForgeTextSteps
{
    /// <summary>A wrapped note keeps no word alone on its last line.</summary>
    public static Driver CheckKeepsNoWordAlone(this Driver game, string target)
    {
        var lines = ((Label)game.Find(target)).LineRects().ToList();
        return game.Check(lines.Count == 1 || lines[^1].Width > lines[0].Width / 3, $"'{target}' keeps no word alone");
    }
}
