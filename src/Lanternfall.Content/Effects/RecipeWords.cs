using System.Reflection;
using Lanternfall.Content.Models;
using Lanternfall.Engine.Scene3D;

namespace Lanternfall.Content.Effects;

/// <summary>The values that effects and maps add to the language of recipes.</summary>
public static class RecipeWords
{
    /// <summary>The code of the language, on which whatever is packed from it depends.</summary>
    public static readonly string[] Code = ["Lanternfall.Content/Models/Recipes", "Lanternfall.Content/Models/Geometry"];

    /// <summary>Sets the properties that the rest of the statement names, each to the value after its name.</summary>
    public static T Fill<T>(this WordReader words, T target, Palette palette) where T : class
    {
        const BindingFlags AnyCase = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;
        while (words.HasMore)
        {
            string name = words.Word();
            var property = typeof(T).GetProperty(name, AnyCase) ?? throw words.Error($"'{name}' is not a setting");
            property.SetValue(target, property.GetValue(target) switch
            {
                bool => true,
                int => (int)words.Number(),
                float => words.Number(),
                Vector2 => words.Pair(),
                Vector3 => words.Triple(),
                float[] => words.Series(),
                Vector3[] => palette.Gradient(words),
                _ => throw words.Error($"'{name}' cannot be set by name"),
            });
        }

        return target;
    }

    /// <summary>Reads an emitter: a style, a shape, then its settings.</summary>
    public static Emitter Emitter(this WordReader words, ShapeAtlas shapes, Palette palette)
    {
        var style = words.Choice<ParticleStyle>();
        string shape = words.Word();
        var picture = shapes.Find(shape) ?? throw words.Error($"there is no shape '{shape}'");
        return words.Fill(new Emitter { Style = style, Picture = picture }, palette);
    }

    public static Vector3 Color(this Palette palette, WordReader words) => palette.Resolve(words.Word(), words).Color;

    /// <summary>Reads paints joined by ">".</summary>
    public static Vector3[] Gradient(this Palette palette, WordReader words) =>
        [.. words.Word().Split('>').Select(paint => palette.Resolve(paint, words).Color)];

    public static RecipeBlock Part(this RecipeBook book, string name, WordReader askedBy) =>
        book.Find(name) is { Kind: BlockKind.Part } part ? part : throw askedBy.Error($"there is no part '{name}'");

    private static float[] Series(this WordReader words)
    {
        List<float> numbers = [words.Number()];
        while (words.IsAtNumbers)
            numbers.Add(words.Number());

        return [.. numbers];
    }
}
