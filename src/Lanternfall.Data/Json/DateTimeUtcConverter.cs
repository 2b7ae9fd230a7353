namespace Lanternfall.Data;

/// <summary>Dates travel in the server's local time and are held in UTC. The minimum date stands for none.</summary>
public sealed class DateTimeUtcConverter : JsonConverter
{
    public const string DateFormat = "yyyy-MM-dd HH:mm:ss";
    public const string NoDate = "0000-00-00 00:00:00";

    private const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    private static TimeSpan sTimeDifference;

    /// <summary>Learns the server's offset from one moment, given in its local time and in UTC.</summary>
    public static void SetTimeDifference(DateTime now, DateTime utcNow) => sTimeDifference = utcNow - now;

    public static void ClearTimeDifference() => sTimeDifference = TimeSpan.Zero;

    public override bool CanConvert(Type objectType) =>
        objectType == typeof(DateTime) || objectType == typeof(DateTime?);

    public override object? ReadJson(
        JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        reader.Value switch
        {
            _ when reader.TokenType == JsonToken.Null => null,
            NoDate => DateTime.MinValue,
            DateTime date => date + sTimeDifference,
            string text => DateTime.Parse(text, CultureInfo.InvariantCulture, AsUtc) + sTimeDifference,
            _ => throw new JsonSerializationException($"'{reader.Path}' is no date."),
        };

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is not DateTime date)
            writer.WriteNull();
        else if (date == DateTime.MinValue)
            writer.WriteValue(NoDate);
        else
            writer.WriteValue((date - sTimeDifference).ToString(DateFormat, CultureInfo.InvariantCulture));
    }
}
