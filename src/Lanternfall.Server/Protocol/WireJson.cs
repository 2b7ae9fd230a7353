/*
 * Turns request bytes into records and holds the options that replies are written with. Parse
 * gives the element that Read takes, and both turn a JsonException into a Refusal with
 * InvalidParameter, so malformed JSON and a body of the wrong shape fail alike. The two option
 * sets are not interchangeable: Requests matches camel-case names and has no converters added,
 * while Replies keeps names as declared and writes dates and the listed enums as text.
 */
using System.Reflection;
using System.Runtime.Serialization;
using System.Text.Encodings.Web;
using System.Text.Unicode;

namespace Lanternfall.Server;

/// <summary>The JSON of the wire: strict about what comes in, and writing members under their own names.</summary>
public static class WireJson
{
    /// <summary>A request record's parameters are required and not null, unless they have a default.</summary>
    public static JsonSerializerOptions Requests { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>
    /// An enum without a ByName line here, or a converter of its own, is written as its number.
    /// </summary>
    public static JsonSerializerOptions Replies { get; } = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        Converters =
        {
            new DateText(),
            ByName<ItemPropertyType>(),
            ByName<ProgressStatus>(),
            ByName<QuestMainType>(),
            ByName<RewardStatus>(),
            ByName<RewardType>(),
            ByName<StageDifficulty>(),
        },
    };

    /// <summary>The body as a request record; a body that does not fit is refused.</summary>
    public static T Read<T>(JsonElement body) where T : class
    {
        try
        {
            // A body that is the literal null deserializes to null without throwing, so OrRefuse
            // has to catch that case.
            return body.Deserialize<T>(Requests).OrRefuse(GameError.InvalidParameter);
        }
        catch (JsonException)
        {
            throw new Refusal(GameError.InvalidParameter);
        }
    }

    public static JsonElement Parse(ReadOnlySpan<byte> json)
    {
        try
        {
            return JsonElement.Parse(json);
        }
        catch (JsonException)
        {
            throw new Refusal(GameError.InvalidParameter);
        }
    }

    private static JsonConverter ByName<T>() where T : struct, Enum =>
        new JsonStringEnumConverter<T>(new WireNames<T>());

    private sealed class WireNames<T> : JsonNamingPolicy
    {
        /// <summary>
        /// The name is that of an enum member, found as a static field of T; a member without an
        /// EnumMember value keeps its own name.
        /// </summary>
        public override string ConvertName(string name) =>
            typeof(T).GetField(name)?.GetCustomAttribute<EnumMemberAttribute>()?.Value ?? name;
    }

    /// <summary>The server's local time is UTC.</summary>
    private sealed class DateText : JsonConverter<DateTime>
    {
        private const string Layout = "yyyy-MM-dd HH:mm:ss";
        private const string Never = "0000-00-00 00:00:00";

        /// <summary>
        /// The zero text is tested first because month 0 and day 0 are no date, and ParseExact
        /// would throw on them.
        /// </summary>
        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.ValueTextEquals(Never) ? default : DateTime.ParseExact(reader.GetString()!, Layout, provider: null);

        /// <summary>
        /// The default DateTime goes out as the zero text and is read back as the default;
        /// fractions of a second are dropped.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value == default ? Never : value.ToString(Layout));
    }
}
