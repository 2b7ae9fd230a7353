/*
 * Turns asset records into JSON and back through Newtonsoft.Json. Both directions share one set of
 * settings, so what Write or Token produces follows the same rules that Read applies. AssetFormats
 * uses the string form of Read to decode asset types it does not list.
 */
using System.Runtime.InteropServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace Lanternfall.Engine;

/// <summary>The JSON of asset records: enumerations by name, vectors as arrays, and no unknown keys.</summary>
public static class AssetJson
{
    public const string Extension = ".json";

    /// <summary>
    /// Replace makes a collection read from JSON supplant the one a record's initializer made,
    /// instead of adding to it. Ignore omits null members when writing and leaves the member's
    /// default when reading.
    /// </summary>
    private static readonly JsonSerializerSettings sSettings = new()
    {
        Converters =
        {
            new StringEnumConverter(),
            new FloatsConverter<Vector2>(),
            new FloatsConverter<Vector3>(),
            new FloatsConverter<Vector4>(),
            new FloatsConverter<Quaternion>(),
        },
        MissingMemberHandling = MissingMemberHandling.Error,
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    public static string Write(object record) => JsonConvert.SerializeObject(record, sSettings);

    public static JToken Token(object record) => JToken.FromObject(record, JsonSerializer.Create(sSettings));

    /// <summary>
    /// A JSON null yields no object, so it throws here rather than handing null to the caller.
    /// </summary>
    public static T Read<T>(JToken token) =>
        token.ToObject<T>(JsonSerializer.Create(sSettings))
        ?? throw new JsonSerializationException("The record is empty.");

    public static T Read<T>(string json) =>
        JsonConvert.DeserializeObject<T>(json, sSettings)
        ?? throw new JsonSerializationException("The record is empty.");

    /// <summary>Writes a structure made only of floats as an array of them.</summary>
    private sealed class FloatsConverter<T> : JsonConverter where T : unmanaged
    {
        /// <summary>
        /// The nullable form is claimed too, so an optional vector has the same array form.
        /// </summary>
        public override bool CanConvert(Type type) => type == typeof(T) || type == typeof(T?);

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            serializer.Serialize(writer, MemoryMarshal.Cast<T, float>([(T)value!]).ToArray());

        public override object? ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer)
        {
            if (reader.TokenType == JsonToken.Null)
                return null;

            ReadOnlySpan<float> numbers = [.. JArray.Load(reader).Values<float>()];
            // Checked before the cast, which would drop surplus floats silently: a 12-byte Vector3
            // needs exactly three numbers, and four make 16 bytes and throw.
            return numbers.Length * sizeof(float) == Marshal.SizeOf<T>()
                ? MemoryMarshal.Cast<float, T>(numbers)[0]
                : throw new JsonSerializationException($"{reader.Path} has the wrong length for a {typeof(T).Name}.");
        }
    }
}
