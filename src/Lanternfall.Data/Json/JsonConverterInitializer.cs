namespace Lanternfall.Data;

/// <summary>
/// The JSON rules of the whole game: null members are neither written nor read, and dates are the server's.
/// </summary>
public static class JsonConverterInitializer
{
    private static bool sIsInitialized;

    public static JsonSerializerSettings Settings { get; } = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        Converters = { new DateTimeUtcConverter() },

        // Left to itself, the reader turns any text that looks like a date into one, a player's name included.
        DateParseHandling = DateParseHandling.None,
    };

    /// <summary>The rules of local saves, whose dates are UTC in ISO 8601 whatever the server's offset is.</summary>
    public static JsonSerializer CreateSaveSerializer() => JsonSerializer.Create(new JsonSerializerSettings
    {
        NullValueHandling = NullValueHandling.Ignore,
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
    });

    public static void InitializeDefaultJsonConvertSettings()
    {
        if (sIsInitialized)
            return;

        sIsInitialized = true;
        JsonConvert.DefaultSettings = () => Settings;
        DataLog.Info("Set up default json converters");
    }
}
