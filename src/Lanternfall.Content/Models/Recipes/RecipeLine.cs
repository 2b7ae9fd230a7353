using System.Globalization;

namespace Lanternfall.Content.Models;

/// <summary>One statement of a recipe, with the place that errors name.</summary>
public sealed record RecipeLine(string Place, string[] Words)
{
    public WordReader Read() => new(this);

    public ContentException Error(string message) => new($"{Place}: {message}");
}

/// <summary>Takes the words of a statement from left to right. Numbers joined by commas are one word.</summary>
public sealed class WordReader(RecipeLine line)
{
    private int mNext;

    public bool HasMore => mNext < line.Words.Length;

    public bool IsAtNumbers => HasMore && line.Words[mNext][0] is '-' or '.' or (>= '0' and <= '9');

    public ContentException Error(string message) => line.Error(message);

    /// <summary>A reader of the same statement that starts where this one stands.</summary>
    public WordReader Fork() => new(line) { mNext = mNext };

    public string Word() => HasMore ? line.Words[mNext++] : throw Error("the line ends too early");

    /// <summary>Takes the next word if it is the given one.</summary>
    public bool Take(string word)
    {
        bool matches = HasMore && line.Words[mNext] == word;
        mNext += matches ? 1 : 0;
        return matches;
    }

    public T Choice<T>() where T : struct, Enum => Choice<T>(Word());

    public T Choice<T>(string word) where T : struct, Enum =>
        Enum.TryParse(word, ignoreCase: true, out T choice)
            ? choice
            : throw Error($"'{word}' is none of {string.Join(", ", Enum.GetNames<T>())}");

    /// <summary>Takes the "name=value" words that come next.</summary>
    public IEnumerable<(string Name, string Value)> Assignments()
    {
        while (HasMore && line.Words[mNext].Split('=') is [var name, var value])
        {
            mNext++;
            yield return (name, value);
        }
    }

    public float Number() => Numbers(1).X;

    /// <summary>Reads exactly that many numbers, at most four; a single number stands for all of them.</summary>
    public Vector4 Numbers(int count)
    {
        string word = Word();
        string[] fields = word.Split(',');
        if (fields.Length != count && fields.Length != 1)
            throw Error($"'{word}' should be {count} numbers");

        Span<float> values = stackalloc float[4];
        for (int i = 0; i < count; i++)
        {
            if (!float.TryParse(fields[i % fields.Length], CultureInfo.InvariantCulture, out values[i]))
                throw Error($"'{word}' is not a number");
        }

        return new(values);
    }

    public Vector2 Pair() => Numbers(2).AsVector2();

    public Vector3 Triple() => Numbers(3).AsVector3();

    /// <summary>Reads points up to the next word. One that ends in "!" is a corner, and is given twice.</summary>
    public List<Vector4> Points(int size)
    {
        var points = new List<Vector4>();
        while (IsAtNumbers)
        {
            string word = Word();
            var point = (line with { Words = [word.TrimEnd('!')] }).Read().Numbers(size);
            points.AddRange(Enumerable.Repeat(point, word.EndsWith('!') ? 2 : 1));
        }

        return points.Count >= 2 ? points : throw Error("at least two points are needed");
    }
}
