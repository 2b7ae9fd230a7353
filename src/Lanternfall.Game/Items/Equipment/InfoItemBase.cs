namespace Lanternfall.Game.Items;

/// <summary>An owned item told in words: its name, and its grade in the grade's colour.</summary>
public abstract class InfoItemBase : Node
{
    /// <summary>
    /// How hard sparkles may fly from an item shown beside its description: they settle within the item's own stage and
    /// never over the words, however many lines a language takes.
    /// </summary>
    public const float BurstReachBeside = 96;

    /// <summary>The size down to which a long name shrinks on its line before it takes a second one.</summary>
    private static readonly float NameShrinksTo = TextStyle.Body.Size;

    /// <summary>How far the grade sits below the name's top, so that the two share a baseline.</summary>
    private static readonly float GradeDrop = TextStyle.Heading.Size - TextStyle.Small.Size;

    /// <summary>
    /// How far the grade stands from a name that fills its line: further than two of the name's spaces, so that the
    /// grade never reads as the name's last word ("Оловянный шлем Обычный").
    /// </summary>
    private const float NameToGrade = 2 * Theme.Gap;

    protected Label mText_Name { get; } = Kit.Heading().ShrinksThenWraps(NameShrinksTo);

    protected Label mText_Grade { get; } = Kit.Small().OneLine();

    /// <summary>
    /// A quiet caption over the lines it names ("Options" over an equipment's random options, "Information" over a
    /// consumable's description); hidden unless a screen shows it.
    /// </summary>
    public Label Heading { get; } = Kit.Strong().OneLine();

    /// <summary>The heading as a section's gold heading with its hairline, as "Options" reads on the forge's popups.</summary>
    protected Node HeadingRow => field ??= Kit.SectionHeading(Heading).Hidden();

    /// <summary>Shows the heading with a text, or hides it.</summary>
    public void SetHeading(Caption text, bool shown)
    {
        HeadingRow.Active = shown;
        Heading.SetText(text);
    }

    /// <summary>The name and, level with its first line however many lines the name takes, the grade.</summary>
    protected Node NameRow() =>
        Row(NameToGrade, mText_Name.Grow(), mText_Grade.At(Anchor.Top).Margin(new Insets(Top: GradeDrop)));

    public virtual void SetItemInfo(ItemData item)
    {
        mText_Name.SetText(item.Proto!.iName);
        mText_Grade.SetText(StringConstants.ITEM_GRADE_NAMES[item.GradeType]);
        mText_Grade.Color = StaticResourceManager.Instance.ItemGradeColors[item.GradeType];
    }

    public virtual void SetNameColorWithGrade(ItemGradeType grade) =>
        mText_Name.Color = StaticResourceManager.Instance.ItemGradeColors[grade];

    /// <summary>
    /// The name, then the enchant level as "+7", which a wrapped name keeps on the line of its last word; nothing after
    /// it at level 0.
    /// </summary>
    public virtual void SetNameWithEnchantLevel(int nameIndex, int enchantLevel) =>
        mText_Name.Text = $"{StringTable.GetString(nameIndex)}\u00A0{(enchantLevel == 0 ? "" : $"+{enchantLevel}")}";
}
