namespace Lanternfall.Game.UI;

/// <summary>
/// One option of an item, with its grade in stars and, while it is being changed, the candidate beside it.
/// </summary>
public sealed class ItemPropertySlot : Node
{
    /// <summary>The colour that <see cref="SetColorOption"/> also gives to the stars.</summary>
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    private Label mPropertyText = null!;
    private StarRow mGradeStars = null!;
    private Node mChangeOption = null!;
    private Label mChangeText = null!;

    public void Setup(ItemPropertyType type, float value, int grade)
    {
        mPropertyText.SetText(WithValueHeld(DescriptionStringHelper.BuildPropertyString(type, value)));
        ShowStars(grade);
    }

    /// <summary>Shows a hint in place of an option.</summary>
    public void SetUpEnchantText(int stringIndex)
    {
        mPropertyText.SetText(stringIndex);
        mGradeStars.Active = false;
    }

    /// <summary>Each array holds the current option and then the candidate, which is shown if it differs.</summary>
    public void SetupChangeOption(ItemPropertyType[] type, float[] value, int[] grade)
    {
        mChangeOption.Active = (type[0], value[0], grade[0]) != (type[1], value[1], grade[1]);
        if (!mChangeOption.Active)
            return;

        mChangeText.Text = WithValueHeld(DescriptionStringHelper.BuildPropertyString(type[1], value[1]));
        ShowStars(grade[1]);
    }

    public void SetChangeOptionDisable() => mChangeOption.Active = false;

    /// <summary>
    /// The old option, an arrow and the new one when they differ; the new one alone when the slot was empty.
    /// </summary>
    public void ShowChange(ItemData.Property before, ItemData.Property after)
    {
        SetChangeOptionDisable();
        if (before.Type == ItemPropertyType.None)
        {
            Setup(after.Type, after.Value, after.Level);
            return;
        }

        Setup(before.Type, before.Value, before.Level);
        SetupChangeOption([before.Type, after.Type], [before.Value, after.Value], [before.Level, after.Level]);
    }

    public void SetColorOption(Color color)
    {
        mPropertyText.Color = color;
        mGradeStars.Tint = color == Gray ? Gray : Color.White;
    }

    protected override Node Build() =>
        Row(Theme.Gap,
            mPropertyText = Kit.Small().Colored(Theme.Text),
            mChangeOption = Row(Theme.Gap, Kit.Icon(Icons.Arrow, 20), mChangeText = Kit.Small().Colored(Theme.Good))
                .Hidden(),
            Spacer(),
            mGradeStars = Kit.Stars(size: 18));

    /// <summary>
    /// The value keeps to the last word of the option's name, so that a wrapped line never ends on "+8%" alone.
    /// </summary>
    public static string WithValueHeld(string option)
    {
        var space = option.LastIndexOf(" +", StringComparison.Ordinal);
        return space < 0 ? option : string.Concat(option.AsSpan(0, space), "\u00A0", option.AsSpan(space + 1));
    }

    private void ShowStars(int grade)
    {
        mGradeStars.Active = true;
        mGradeStars.SetCount(grade);
    }
}
