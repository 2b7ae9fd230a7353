namespace Lanternfall.Data;

/// <summary>Helps records rebuild what the wire spreads over numbered members.</summary>
public static class JsonConverterUtil
{
    /// <summary>
    /// One element for each index from min to max; default where the member is missing, null or empty.
    /// </summary>
    public static T?[] GetArray<T>(
        IDictionary<string, JToken?> extensionDic, string format, int min, int max, Func<JToken, T>? customParser = null)
    {
        var array = new T?[max - min + 1];
        for (var i = min; i <= max; i++)
        {
            if (extensionDic.TryGetValue(NameAt(format, i), out var member) && member?.ToString() is { Length: > 0 })
                array[i - min] = customParser != null ? customParser(member) : member.ToObject<T>();
        }

        return array;
    }

    /// <summary>The member with exactly this wire name, or null.</summary>
    public static object? GetValueOfEnum(Type type, string name) => EnumTexts.FindMember(type, name);

    internal static string NameAt(string format, int index) =>
        string.Format(CultureInfo.InvariantCulture, format, index);
}
