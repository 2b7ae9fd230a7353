using Newtonsoft.Json;

namespace Lanternfall.Engine;

/// <summary>
/// The player's key and text store. Changes reach its file at a flush; until a file is opened they stay in memory.
/// </summary>
public static class Preferences
{
    private const string DeviceIdKey = "DeviceId";

    private static OrderedDictionary<string, string> sValues = [];
    private static string? sPath;
    private static Task sWriting = Task.CompletedTask;

    /// <summary>A random id for this installation, made and stored on first use. It is a secret: never log it.</summary>
    public static string DeviceId
    {
        get
        {
            if (Get(DeviceIdKey) is { Length: > 0 } known)
                return known;

            Set(DeviceIdKey, System.Security.Cryptography.RandomNumberGenerator.GetHexString(32, lowercase: true));
            Flush();
            return sValues[DeviceIdKey];
        }
    }

    /// <summary>Reads the store from a file, or with none starts an empty one. A damaged file is set aside.</summary>
    public static void Open(string? path)
    {
        sWriting.Wait();
        sPath = path;
        sValues = [];
        if (!File.Exists(path))
            return;

        try
        {
            sValues = JsonConvert.DeserializeObject<OrderedDictionary<string, string>>(File.ReadAllText(path))
                ?? throw new JsonException("The file is empty.");
        }
        catch (Exception exception)
            when (exception is JsonException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences were damaged and have been set aside as {SetAside(path)}");
        }
    }

    public static bool Has(string key) => sValues.ContainsKey(key);

    public static string? Get(string key) => sValues.GetValueOrDefault(key);

    public static void Set(string key, string text) => sValues[key] = text;

    /// <summary>Replaces the file in one step, so that a kill leaves the old one or the new.</summary>
    public static void Flush()
    {
        if (sPath is null)
            return;

        sWriting.Wait();
        Write(sPath, Snapshot());
    }

    /// <summary>
    /// As <see cref="Flush"/>, but the file is written on a worker thread, after any write that is still under way, so
    /// that a frame never waits for the disk.
    /// </summary>
    public static void FlushInBackground()
    {
        if (sPath is not { } path)
            return;

        var snapshot = Snapshot();
        sWriting = sWriting.ContinueWith(_ => Write(path, snapshot), TaskScheduler.Default);
    }

    private static byte[] Snapshot() =>
        System.Text.Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(sValues, Formatting.Indented));

    /// <summary>A failure is logged from the thread that writes: the log hands it to the main thread.</summary>
    private static void Write(string path, byte[] snapshot)
    {
        try
        {
            AtomicFile.Write(path, snapshot);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
        }
    }

    private static string SetAside(string path)
    {
        var free = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}")
            .First(name => !File.Exists(name));
        File.Move(path, free);
        return free;
    }
}
