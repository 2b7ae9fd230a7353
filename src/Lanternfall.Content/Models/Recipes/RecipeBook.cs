namespace Lanternfall.Content.Models;

/// <summary>What a block of a recipe file describes.</summary>
public enum BlockKind
{
    Part,
    Soul,
    Monster,
    Raid,

    /// <summary>Someone who is only ever seen in pictures.</summary>
    Speaker,
    Weapon,

    /// <summary>The material and ornament in which every weapon is made once.</summary>
    Make,
    Pose,
    Clip,
    Effect,
    Map,
}

/// <summary>A heading such as "part witch-hat" and the indented statements under it.</summary>
public sealed record RecipeBlock(BlockKind Kind, string Name, RecipeLine Heading, List<RecipeLine> Lines);

/// <summary>All the blocks of content/models, by name. The language is described in docs/models.md.</summary>
public sealed class RecipeBook
{
    private readonly OrderedDictionary<string, RecipeBlock> mBlocks = [];
    private readonly HashSet<string> mBones = [];

    public RecipeBook(IEnumerable<(string Path, string Text)> files)
    {
        foreach (var (path, text) in files)
            Parse(path, text);
    }

    public static RecipeBook Read(ContentFolder content) =>
        new(content.Files("models", "*.recipe").Select(file => (file.RelativePath, file.Text)));

    public IEnumerable<RecipeBlock> All(params BlockKind[] kinds) =>
        mBlocks.Values.Where(block => kinds.Contains(block.Kind));

    public RecipeBlock? Find(string name) => mBlocks.GetValueOrDefault(name);

    /// <summary>Whether any figure has such a bone, on one side or without a side.</summary>
    public bool KnowsBone(string name) => mBones.Contains(name);

    /// <summary>The words of some blocks and of every block that they mention: all that they depend on.</summary>
    public string TextBehind(params RecipeBlock[] blocks)
    {
        var reached = blocks.ToList();
        var names = blocks.Select(block => block.Name).ToHashSet();
        var words = new List<string>();
        for (int i = 0; i < reached.Count; i++)
        {
            foreach (var line in reached[i].Lines.Prepend(reached[i].Heading))
            {
                words.AddRange([.. line.Words, "\n"]);
                var mentioned = line.Words.Select(word => Find(word[(word.IndexOf('=') + 1)..])).OfType<RecipeBlock>();
                reached.AddRange(mentioned.Where(block => names.Add(block.Name)));
            }
        }

        return string.Join(' ', words);
    }

    private void Parse(string path, string text)
    {
        RecipeBlock? block = null;
        foreach (var (index, source) in text.Split('\n').Index())
        {
            string[] words = source.Split([' ', '\r'], StringSplitOptions.RemoveEmptyEntries);
            var line = new RecipeLine($"{path}:{index + 1}", words);
            if (line.Words is [] or ["#", ..])
                continue;

            if (words is ["bone", var bone, ..])
                mBones.UnionWith([bone, Sides.Swap(bone), bone.Replace(Sides.Right, "")]);
            if (source[0] != ' ')
                block = Begin(line);
            else if (line.Words[0] == "..." && block?.Lines is [.., var last])
                block.Lines[^1] = last with { Words = [.. last.Words, .. line.Words[1..]] };
            else
                (block ?? throw line.Error("a statement needs a heading above it")).Lines.Add(line);
        }
    }

    private RecipeBlock Begin(RecipeLine heading)
    {
        var words = heading.Read();
        var block = new RecipeBlock(words.Choice<BlockKind>(), words.Word(), heading, []);
        return mBlocks.TryAdd(block.Name, block)
            ? block
            : throw heading.Error($"'{block.Name}' is already defined at {mBlocks[block.Name].Heading.Place}");
    }
}
