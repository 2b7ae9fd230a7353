using Lanternfall.Content.Models;
using Lanternfall.Engine.Scene3D;

namespace Lanternfall.Content.Effects;

/// <summary>Carries out the statements of one effect and of the parts that it uses.</summary>
public sealed class EffectBuilder(RecipeBook book, ShapeAtlas shapes)
{
    private const int DeepestUse = 8;

    private readonly Dictionary<string, string> mRoles = [];
    private Palette mPalette = Palette.Empty;

    /// <summary>The emitters of blocks read one after the other, such as an element's and then an effect's.</summary>
    public Emitter[] Build(params RecipeBlock[] blocks) => [.. blocks.SelectMany(block => Run(block, depth: 0))];

    private List<Emitter> Run(RecipeBlock block, int depth)
    {
        if (depth > DeepestUse)
            throw block.Heading.Error($"'{block.Name}' uses itself");

        var emitters = new List<Emitter>();
        foreach (var words in block.Lines.Select(line => line.Read()))
        {
            if (words.Take("paint"))
                mPalette = mPalette.With(words);
            else if (words.Take("let"))
                AssignRoles(words);
            else if (words.Take("use"))
                emitters.AddRange(Use(words, depth));
            else
                emitters.Add(words.Emitter(shapes, mPalette));
        }

        return emitters;
    }

    private void AssignRoles(WordReader words)
    {
        foreach (var (role, part) in words.Assignments())
            mRoles[role] = part;
    }

    /// <summary>The properties after a part's name go to each of its emitters.</summary>
    private IEnumerable<Emitter> Use(WordReader words, int depth)
    {
        string name = words.Word();
        var part = book.Part(mRoles.GetValueOrDefault(name, name), words);
        return Run(part, depth + 1).Select(emitter => words.Fork().Fill(emitter, mPalette));
    }
}
