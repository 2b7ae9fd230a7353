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
    /// <summary>A wrapped note keeps no word alone on its last line: the line is wider than the note's last word.</summary>
    public static Driver CheckKeepsNoWordAlone(this Driver game, string target)
    {
        var note = (Label)game.Find(target);
        var lastWord = new Label(note.Text.Split(' ', '\n')[^1])
        {
            FontSize = note.ShownFontSize,
            Family = note.Family,
            Bold = note.Bold,
        };
        var lines = note.LineRects().ToList();
        return game.Check(lines.Count == 1 || lines[^1].Width > lastWord.Measure().X + 1, $"'{target}' keeps no word alone");
    }
}
