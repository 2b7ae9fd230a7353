namespace Lanternfall.Content.Models;

/// <summary>What a recipe makes: a mesh on a skeleton, at the size it was drawn, with its settings.</summary>
public sealed class Figure(RecipeBook book, RecipeBlock recipe)
{
    public RecipeBook Book => book;

    public string Name => recipe.Name;

    public BlockKind Kind => recipe.Kind;

    public Shape Shape { get; } = new();

    public Skeleton Skeleton { get; } = new();

    public Palette Palette { get; set; } = Palette.Empty;

    /// <summary>What "let" gave: settings, and the parts, poses and clips that stand behind a role's name.</summary>
    public Dictionary<string, string> Values { get; } = [];

    /// <summary>The factor between the figure as drawn and as it stands in the game.</summary>
    public float Size => Number("size");

    public string Text(string name) =>
        Values.GetValueOrDefault(name) ?? throw recipe.Heading.Error($"{Name} needs 'let {name}=...'");

    public float Number(string name) => ReadValue(name).Number();

    public Vector3 Triple(string name) => ReadValue(name).Triple();

    public T Choice<T>(string name) where T : struct, Enum => ReadValue(name).Choice<T>();

    /// <summary>The block that plays a role, or else the block of that name.</summary>
    public RecipeBlock Block(string role, BlockKind kind, RecipeLine? askedBy = null)
    {
        string name = Values.GetValueOrDefault(role, role);
        return book.Find(name) is { } block && block.Kind == kind
            ? block
            : throw (askedBy ?? recipe.Heading).Error($"{Name} has no {kind.ToString().ToLowerInvariant()} '{name}'");
    }

    private WordReader ReadValue(string name) => (recipe.Heading with { Words = [Text(name)] }).Read();
}
