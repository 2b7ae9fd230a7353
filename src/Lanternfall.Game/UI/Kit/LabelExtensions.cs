namespace Lanternfall.Game.UI;

/// <summary>Chained settings for labels.</summary>
public static class LabelExtensions
{
    /// <summary>
    /// Shows a string id, and keeps it up to date with the language, or a finished text. A label that has ever shown an
    /// id must be changed this way, or the id's text comes back.
    /// </summary>
    public static Label SetText(this Label label, Caption caption)
    {
        label.Localized().StringTableId = caption.Id ?? LocalizedText.NoText;
        label.Text = caption.Text;
        return label;
    }

    /// <summary>Says how many are still missing, and shows only while some are.</summary>
    public static Label ShowShortfall(this Label label, int missing)
    {
        label.Active = missing > 0;
        label.Text = StringTable.GetStringFormatKey(StringConstants.COUNT_TO_GO, "Count", InterfaceUtility.FormatCurrency(missing));
        return label;
    }

    public static Label Styled(this Label label, TextStyle style) => label.With(style.ApplyTo);

    public static Label Colored(this Label label, Color color)
    {
        label.Color = color;
        label.BottomColor = null;
        return label;
    }

    public static Label Aligned(this Label label, TextAlignment alignment) =>
        label.With(_ => label.Alignment = alignment);

    public static Label Centered(this Label label) => label.Aligned(TextAlignment.Center);

    /// <summary>Shrinks instead of wrapping, and ends in an ellipsis if even that is not enough.</summary>
    public static Label OneLine(this Label label)
    {
        label.Wrap = false;
        label.Ellipsis = true;
        return label;
    }

    /// <summary>Shrinks on its one line down to a size, and takes a second line rather than go smaller.</summary>
    public static Label ShrinksThenWraps(this Label label, float downTo)
    {
        (label.Wrap, label.Ellipsis, label.OneLineDownTo) = (true, false, downTo);
        return label;
    }

    /// <summary>Keeps no word alone on the last line of a paragraph, as centred text does by itself.</summary>
    public static Label Balanced(this Label label) => label.With(_ => label.Balances = true);

    /// <summary>
    /// Keeps no word alone on the last line of a paragraph by carrying words down to it, so that the lines stay as wide
    /// as the box: for the lines of a dialogue, which run across the screen.
    /// </summary>
    public static Label CarriesWordsDown(this Label label) =>
        label.With(_ => (label.Balances, label.KeepsMeasure) = (true, true));

    /// <summary>Obeys colour and bold tags. Never for what a player typed.</summary>
    public static Label Rich(this Label label) => label.With(_ => label.RichText = true);

    internal static LocalizedText Localized(this Label label) =>
        label.Object.GetComponent<LocalizedText>() ?? label.Object.AddComponent(new LocalizedText());
}
