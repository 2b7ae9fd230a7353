/*
 * Splits tagged text into plain characters and a style for each. Parse scans once and hands what
 * stands between brackets to TryApply, which changes the open colours and bold depth or refuses
 * the tag. Parse appends to both lists in step and clears neither, so callers pass them empty to
 * keep their indices matched.
 */
namespace Lanternfall.Engine.Text;

/// <summary>How one character is drawn. Without a colour, the label's own applies.</summary>
internal readonly record struct CharacterStyle(bool IsBold, Color? Color);

/// <summary>Reads the <c>color</c> and <c>b</c> tags. Anything else in angle brackets is ordinary text.</summary>
public static class RichText
{
    private const string ColorTag = "color=";

    private static readonly Dictionary<string, Color> sNamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.Rgb(0xFFFFFF),
        ["black"] = Color.Rgb(0x000000),
        ["grey"] = Color.Rgb(0x808080),
        ["red"] = Color.Rgb(0xFF0000),
        ["green"] = Color.Rgb(0x008000),
        ["blue"] = Color.Rgb(0x0000FF),
        ["yellow"] = Color.Rgb(0xFFFF00),
        ["orange"] = Color.Rgb(0xFFA500),
    };

    /// <summary>The text as the player reads it, without its tags.</summary>
    public static string Strip(string text)
    {
        List<char> characters = [];
        Parse(text, isBold: false, characters, []);
        return new string([.. characters]);
    }

    internal static void Parse(string text, bool isBold, List<char> characters, List<CharacterStyle> styles)
    {
        Stack<Color>? colors = null;
        int boldDepth = 0;
        for (int i = 0; i < text.Length; i++)
        {
            // Without a closing bracket this is -1, and the '<' stays as text. A refused tag also
            // gives up only its '<', so in "<<b>" the second bracket still opens bold.
            int tagLength = text[i] == '<' ? text.AsSpan(i).IndexOf('>') : -1;
            if (tagLength > 0 && TryApply(text.AsSpan(i + 1, tagLength - 1), ref colors, ref boldDepth))
            {
                // For "<b>" this adds 2 and lands on '>', which the loop's own increment then
                // passes.
                i += tagLength;
                continue;
            }

            characters.Add(text[i]);
            styles.Add(new CharacterStyle(isBold || boldDepth > 0, colors?.Count > 0 ? colors.Peek() : null));
        }
    }

    private static bool TryApply(ReadOnlySpan<char> tag, ref Stack<Color>? colors, ref int boldDepth)
    {
        switch (tag)
        {
            case "b":
                boldDepth++;
                return true;
            // A closing tag with nothing open is refused, so it stays visible, even where isBold
            // made the text bold.
            case "/b" when boldDepth > 0:
                boldDepth--;
                return true;
            case "/color":
                return colors != null && colors.TryPop(out _);
        }

        // The tag itself must be lower case, while colour names match in any case.
        if (!tag.StartsWith(ColorTag) || !TryParseColor(tag[ColorTag.Length..].Trim('"'), out Color color))
            return false;

        (colors ??= []).Push(color);
        return true;
    }

    private static bool TryParseColor(ReadOnlySpan<char> value, out Color color) =>
        Color.TryParse(value, out color)
        || sNamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out color);
}
