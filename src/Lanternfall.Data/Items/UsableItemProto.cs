namespace Lanternfall.Data;

/// <summary>A ticket, booster or choice box.</summary>
public sealed class UsableItemProto : ItemProto
{
    [DataKey("sub_type")] public UsableItemType eSubType;
    private const string LastingProperty = "TIME";

    [SubData(1, 3)] public Property[] MainProperties = [];

    /// <summary>
    /// The skill books that a selection ticket offers, and how many of the chosen one it gives. Its first two
    /// parameters filter the books by their own first two, 0 matching any.
    /// </summary>
    public (List<ConsumableItemProto> Books, int Count) GetSkillBookChoices()
    {
        var (first, second, count) = (NumberAt(0), NumberAt(1), NumberAt(2));
        var books = GameTables.Current.Items.Values.OfType<ConsumableItemProto>()
            .Where(book => book.SubType == ConsumableItemType.SKILLBOX)
            .Where(book => book.MainProperties[0].Type != ConsumablePropertyType.NONE)
            .Where(book => first == 0 || book.MainProperties[0].Value == first)
            .Where(book => second == 0 || book.MainProperties[1].Value == second);
        return ([.. books], count);
    }

    /// <summary>How long a booster runs once it is used; none for a ticket.</summary>
    public TimeSpan? Lasting => MainProperties.LastOrDefault(entry => entry.Type == LastingProperty)?.Value is { } minutes
        && int.TryParse(minutes, CultureInfo.InvariantCulture, out var count)
            ? TimeSpan.FromMinutes(count)
            : null;

    private int NumberAt(int index) => int.Parse(MainProperties[index].Value ?? "", CultureInfo.InvariantCulture);

    /// <summary>One parameter, kept as text.</summary>
    public sealed class Property
    {
        [DataKey("property_type_{0}")] public string? Type;
        [DataKey("property_value_{0}")] public string? Value;
    }
}
