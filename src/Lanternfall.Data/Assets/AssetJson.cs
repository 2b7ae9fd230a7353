/*
 * Turns records into JSON text and back. Write and Read share one set of settings, so what one
 * writes the other accepts; the nested converter gives each vector type a fixed-length number
 * array.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Lanternfall.Data;

/// <summary>The JSON form of bundled records: enumerations by name, vectors as arrays, no unknown keys.</summary>
public static class AssetJson
{
    /// <summary>
    /// An unknown key throws, nulls are left out when writing, and a list that an initializer
    /// filled is replaced, not appended to.
    /// </summary>
    private static readonly JsonSerializerSettings sSettings = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        Converters =
        {
            new StringEnumConverter(),
            new VectorConverter<Vector2>(2, parts => new(parts), vector => [vector.X, vector.Y]),
            new VectorConverter<Vector3>(3, parts => new(parts), vector => [vector.X, vector.Y, vector.Z]),
        },
    };

    public static string Write(object asset) => JsonConvert.SerializeObject(asset, sSettings);

    /// <summary>
    /// The text "null" yields no object and throws, so callers need no null check.
    /// </summary>
    public static T Read<T>(string json) =>
        JsonConvert.DeserializeObject<T>(json, sSettings)
        ?? throw new JsonSerializationException($"The text holds no {typeof(T).Name}.");

    private sealed class VectorConverter<T>(int length, Func<float[], T> join, Func<T, float[]> split)
        : JsonConverter<T> where T : struct
    {
        public override void WriteJson(JsonWriter writer, T value, JsonSerializer serializer) =>
            serializer.Serialize(writer, split(value));

        public override T ReadJson(JsonReader reader, Type type, T existing, bool hasExisting, JsonSerializer serializer)
        {
            // A null or an array of the wrong length throws: [1, 2] fails for a Vector3, which
            // needs three.
            var parts = serializer.Deserialize<float[]>(reader);
            return parts?.Length == length
                ? join(parts)
                : throw new JsonSerializationException($"Expected {length} numbers at {reader.Path}.");
        }
    }
}
