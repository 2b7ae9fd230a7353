using System.Reflection;

namespace Lanternfall.Game.App;

/// <summary>A record kept on this device.</summary>
public abstract class SaveData
{
    protected internal virtual void OnAfterLoad() { }

    protected internal virtual void OnBeforeSave() { }

    /// <summary>What <see cref="OnBeforeSave"/> writes from, for the record's fingerprint.</summary>
    protected internal virtual long UnsavedFingerprint => 0;

    /// <summary>With a serialiser of its own, so that the server's date form and time shift never reach a save.</summary>
    private protected static string ToJson(object? value)
    {
        using var text = new StringWriter();
        JsonConverterInitializer.CreateSaveSerializer().Serialize(text, value);
        return text.ToString();
    }

    private protected static object? FromJson(string json, Type type) =>
        JsonConverterInitializer.CreateSaveSerializer().Deserialize(new StringReader(json), type);
}

/// <summary>Maps a record onto the preferences: one key for each saved field, holding its JSON.</summary>
public abstract class SaveData<T> : SaveData where T : SaveData<T>, new()
{
    private static readonly string sPrefix = typeof(T).Name + "_";

    private static readonly List<SaveGameFieldAttribute> sSaveGameKeys =
    [
        .. typeof(T).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .OrderBy(field => field.MetadataToken)
            .Select(field => field.GetCustomAttribute<SaveGameFieldAttribute>()?.BoundTo(field))
            .OfType<SaveGameFieldAttribute>(),
    ];

    private static readonly Func<T, long> sFingerprint =
        SaveFingerprint.For<T>(sSaveGameKeys.Select(saved => saved.FieldInfo));

    /// <summary>Changes whenever a saved field does; cheap enough to read every frame.</summary>
    public static long Fingerprint(T record) => sFingerprint(record) * 31 + record.UnsavedFingerprint;

    public static bool HasSavedData() => sSaveGameKeys is [var first, ..] && Preferences.Has(sPrefix + first.Key);

    /// <summary>A field that is missing, null or unreadable keeps its default.</summary>
    public static T Load()
    {
        var record = new T();
        foreach (var saved in sSaveGameKeys)
        {
            try
            {
                if (Read(saved) is { } value)
                    saved.FieldInfo.SetValue(record, value);
            }
            catch (JsonException exception)
            {
                Log.Exception(exception);
            }
        }

        record.OnAfterLoad();
        return record;
    }

    /// <summary>Writes to the preferences without flushing them.</summary>
    public static void Save(T toSave)
    {
        toSave.OnBeforeSave();
        foreach (var saved in sSaveGameKeys)
            Preferences.Set(sPrefix + saved.Key, ToJson(saved.FieldInfo.GetValue(toSave)));
    }

    private static object? Read(SaveGameFieldAttribute saved)
    {
        var type = saved.FieldInfo.FieldType;
        var value = Preferences.Get(sPrefix + saved.Key) is { } json ? FromJson(json, type) : null;
        return value is Enum && !Enum.IsDefined(type, value)
            ? throw new JsonSerializationException($"{value} is no {type.Name}.")
            : value;
    }
}
