namespace Lanternfall.Game.UI;

/// <summary>Keeps the label on its object in the current language's font.</summary>
public class LocalizedFont : LocalizationBase
{
    /// <summary>None leaves the label its own font, as titles have.</summary>
    public StringFontStyle? FontStyle { get; set; }

    protected override void OnLanguageChanged()
    {
        if (FontStyle is { } style && Object.Node is Label label)
            label.Family = StringTable.GetFont(style);
    }
}

/// <summary>Keeps the label on its object showing a string id in the current language.</summary>
public sealed class LocalizedText : LocalizedFont
{
    /// <summary>The id that leaves the label's text alone.</summary>
    public const int NoText = -1;

    public int StringTableId { get; set; } = NoText;

    protected override void OnLanguageChanged()
    {
        base.OnLanguageChanged();
        if (StringTableId >= 0 && Object.Node is Label label)
            label.Text = StringTable.GetString(StringTableId);
    }
}

/// <summary>
/// Keeps the image on its object showing the built-in sprite that a string id names in the current language.
/// </summary>
public sealed class LocalizedImage : LocalizationBase
{
    public int StringTableId { get; set; } = LocalizedText.NoText;

    protected override void OnLanguageChanged()
    {
        if (Object.Node is Image image)
            image.Sprite = BuiltIn.Load<Sprite>(StringTable.GetString(StringTableId));
    }
}

/// <summary>
/// Keeps the options of the drop-down on its object in the current language. Options without an id stay.
/// </summary>
public sealed class LocalizedDropDown : LocalizationBase
{
    public IReadOnlyList<int> StringIndexList { get; set; } = [];

    protected override void OnLanguageChanged()
    {
        if (Object.Node is DropDown dropDown)
            dropDown.Options = [.. dropDown.Options.Select(Localized)];
    }

    private string Localized(string option, int index) =>
        index < StringIndexList.Count ? StringTable.GetString(StringIndexList[index]) : option;
}

/// <summary>
/// Writes its object's texts again in the current language, for a text made of parts that no single string id names,
/// such as a mission's description with its count.
/// </summary>
public sealed class LocalizedRefresh(Action write) : LocalizationBase
{
    protected override void OnLanguageChanged() => write();
}
