using System.Runtime.CompilerServices;

namespace Lanternfall.Content.Tables;

/// <summary>The CSV text of every sheet by name, and the English texts that they refer to by id.</summary>
public sealed record CompiledTables(IReadOnlyDictionary<string, string> Sheets, IReadOnlyDictionary<int, string> Texts);

/// <summary>Expands the compact sources in content/tables into the sheets that the game and the server load.</summary>
public static class TableCompiler
{
    private static readonly ConditionalWeakTable<ContentFolder, CompiledTables> sCompiled = [];

    public static CompiledTables Compile(ContentFolder content) =>
        sCompiled.GetValue(content, _ => Compile(path => content.File("tables/" + path).Text));

    /// <param name="readSource">Gives the text of a file by its path under content/tables.</param>
    public static CompiledTables Compile(Func<string, string> readSource)
    {
        var book = new Workbook(readSource);
        var roster = new Roster(book);
        var items = new Catalogue(book, roster);
        var bestiary = new Bestiary(book);
        var drops = new DropSheet(book, items);
        var stages = new StageSheet(book, bestiary);

        new ItemSheet(book, items).Write();
        new EquipmentSheets(book, items).Write();
        new RecipeSheet(book, items).Write();
        drops.WriteBoxes();

        var skills = new SkillSheets(book, items, new RuleBook(book, bestiary));
        skills.Write([.. roster.Souls, .. bestiary.Kinds]);
        roster.Write();
        LevelSheets.Write(book);

        new Campaign(book, items, stages, drops).Write();
        new Challenges(book, items, stages, drops).Write();
        bestiary.Write(skills);
        StorySheet.Write(book, roster);

        new StoreSheet(book, items).Write();
        new RewardSheets(book, items).Write();
        SettingSheet.Write(book, items);
        return book.Finish();
    }
}
