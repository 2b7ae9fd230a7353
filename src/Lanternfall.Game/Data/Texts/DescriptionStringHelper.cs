using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Lanternfall.Game.Data;

/// <summary>Fills the placeholders of the texts that describe skills, star conditions and item properties.</summary>
public static partial class DescriptionStringHelper
{
    [GeneratedRegex(@"\[#(\w+)?\]")]
    private static partial Regex CommonRegex { get; }

    [GeneratedRegex(@"^([+-]?)(\d[\d.,]*)%$")]
    private static partial Regex PercentRegex { get; }

    [GeneratedRegex(@"^[+-]?\d+\.\d+$")]
    private static partial Regex DecimalRegex { get; }

    public static string GetDescription(this SkillProto skill) =>
        GetDescriptionInternal(skill.iDescription, skill.DescriptionVal);

    public static string GetDescription(this LeaderSkillProto skill) =>
        GetDescriptionInternal(skill.iDescription, skill.DescriptionVal);

    public static string GetDescription(this PassiveProto passive) =>
        GetDescriptionInternal(passive.Description, passive.DescriptionVal);

    public static string GetDescription(this SweepProto.SweepInfo condition)
    {
        var (id, values) = (condition.SweepName, condition.SweepValue);
        return condition.Type switch
        {
            SweepType.TimeClear => StringTable.GetStringFormatKey(id, "Time", values[0]),
            SweepType.ATTR_EXCLUDE => StringTable.GetStringFormatKey(id, "Attr", ElementName()),
            SweepType.CLASS_EXCLUDE => StringTable.GetStringFormatKey(id, "Class", ClassName()),
            SweepType.SOUL_COUNT_BELOW => StringTable.GetStringFormatKey(id, "Count", values[0]),
            SweepType.ATTR_SOUL_COUNT_JOIN or SweepType.ATTR_SOUL_COUNT_BELOW =>
                GetRegexStringFormat([ElementName(), $"{values[1]}"], id),
            SweepType.CLASS_SOUL_COUNT_JOIN or SweepType.CLASS_SOUL_COUNT_BELOW =>
                GetRegexStringFormat([ClassName(), $"{values[1]}"], id),
            _ => StringTable.GetString(id),
        };

        string ElementName() => StringTable.GetString(StringConstants.ELEMENTAL_NAMES[(ElementalType)values[0]]);
        string ClassName() => StringTable.GetString(StringConstants.CLASS_NAMES[(CharacterType)values[0]]);
    }

    /// <summary>Writes each star condition into the label at its index.</summary>
    public static void SetupSweepNames(this SweepProto sweep, IReadOnlyList<Label> labels)
    {
        for (var i = 0; i < sweep.Values.Length; i++)
            labels[i].Text = sweep.Values[i].GetDescription();
    }

    /// <summary>Fills "{0}", "{1}" and so on. Unlike composite formatting, no text can make it fail.</summary>
    public static string GetDescriptionInternal(int id, string[] values)
    {
        var text = new StringBuilder(StringTable.GetString(id));
        for (var i = 0; i < values.Length; i++)
            text.Replace($"{{{i}}}", InLanguage(values[i]));
        return text.ToString();
    }

    /// <summary>
    /// A table's value as the language writes it: the tables write a percentage "0.5%", which Turkish writes "%0,5",
    /// and a number "4.2", which Russian, Turkish and Vietnamese write "4,2".
    /// </summary>
    private static string InLanguage(string value) => PercentRegex.Match(value) is { Success: true } percent
        ? percent.Groups[1].Value + Percent.Placed(percent.Groups[2].Value)
        : DecimalRegex.IsMatch(value) ? Percent.Number(value) : value;

    /// <summary>Fills the bracketed placeholders from left to right, whatever their keys. Surplus ones stay.</summary>
    public static string GetRegexStringFormat(string[] contents, int stringIndex)
    {
        var next = 0;
        return CommonRegex.Replace(StringTable.GetString(stringIndex), _ => contents[next++], contents.Length);
    }

    /// <summary>
    /// What a result names: the item, and "x3" after it when more than one came. One item is its name alone, as its
    /// slot shows no count for one.
    /// </summary>
    public static string MadeItemName(string name, int count) => count == 1
        ? name
        : GetRegexStringFormat([name, InterfaceUtility.FormatCurrency(count)], StringConstants.PRODUCTION_SUCCESS_ITEM);

    public static string BuildPropertyString(ItemPropertyType property, float value) =>
        $"{NameOf(property)} +{Amount(property, value)}";

    /// <summary>A range, or the one value when both ends are the same.</summary>
    public static string BuildPropertyString(ItemPropertyType property, float min, float max) =>
        Amount(property, min) == Amount(property, max)
            ? BuildPropertyString(property, min)
            : $"{BuildPropertyString(property, min)}~{Amount(property, max)}";

    /// <summary>The amount alone, signed: "+15%" for a percentage, "+120" for a flat bonus.</summary>
    public static string PropertyValue(ItemPropertyType property, float value) => $"+{Amount(property, value)}";

    private static string NameOf(ItemPropertyType property) =>
        StringTable.GetString(StringConstants.ITEM_PROPERTY_NAMES[property]);

    private static string Amount(ItemPropertyType property, float value) =>
        StatusHelper.IsPercentProperty(property)
            ? Percent.Of(value, "#,0")
            : value.ToString("0", CultureInfo.InvariantCulture);
}
