using System.Text.Json;

namespace Lanternfall.Journeys;

/// <summary>Finds journeys and benchmarks by their base class, and names them after their own.</summary>
public static class Catalogue
{
    public static IReadOnlyList<T> Of<T>() =>
    [
        .. typeof(T).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];

    /// <summary>"first-frame" for FirstFrameBenchmark, whose base class is Benchmark.</summary>
    public static string NameOf<T>(T entry) where T : notnull =>
        JsonNamingPolicy.KebabCaseLower.ConvertName(entry.GetType().Name.Replace(typeof(T).Name, ""));
}
