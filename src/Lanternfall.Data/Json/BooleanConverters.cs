namespace Lanternfall.Data;

/// <summary>A switch that travels as "ON" or "OFF". Any text but "ON" is off.</summary>
public sealed class OnOffConverter : JsonConverter<bool>
{
    public override bool ReadJson(
        JsonReader reader, Type objectType, bool existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        JToken.Load(reader).ToString() == "ON";

    public override void WriteJson(JsonWriter writer, bool value, JsonSerializer serializer) =>
        writer.WriteValue(value ? "ON" : "OFF");
}

/// <summary>A flag that arrives as an integer, true above 0. A JSON true or false fails the read.</summary>
public sealed class IntToBooleanConverter : JsonConverter<bool>
{
    public override bool ReadJson(
        JsonReader reader, Type objectType, bool existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        int.Parse(JToken.Load(reader).ToString(), CultureInfo.InvariantCulture) > 0;

    public override void WriteJson(JsonWriter writer, bool value, JsonSerializer serializer) =>
        writer.WriteValue(value);
}
