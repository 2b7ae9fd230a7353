/*
 * Gathers the numbered members of one JSON object into an array, for reading only; with CanWrite
 * false, the serializer writes the array its usual way without calling WriteJson.
 */
namespace Lanternfall.Data;

/// <summary>
/// Reads an array of fixed length from an object whose members are named by index. Missing ones are default.
/// </summary>
public sealed class ArrayConverter<T>(string format, int min, int max) : JsonConverter
{
    private readonly int mMinIndex = Math.Min(min, max);
    private readonly int mMaxIndex = Math.Max(min, max);

    public override bool CanWrite => false;

    /// <summary>
    /// Matches no type, so a serializer's converter list never picks it; it has to be named
    /// explicitly, as by an attribute.
    /// </summary>
    public override bool CanConvert(Type objectType) => false;

    public override object ReadJson(
        JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var members = JObject.Load(reader);
        var array = new T?[mMaxIndex - mMinIndex + 1];
        for (var i = mMinIndex; i <= mMaxIndex; i++)
        {
            // With indexes 1 to 3, member 2 lands at position 1; a JSON null is skipped and leaves
            // the default.
            if (members[JsonConverterUtil.NameAt(format, i)] is { Type: not JTokenType.Null } member)
                array[i - mMinIndex] = member.ToObject<T>(serializer);
        }

        return array;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Such a member is written as an ordinary array.");
}
