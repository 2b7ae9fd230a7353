namespace Lanternfall.Engine;

/// <summary>Where things lie in the folder of packed content.</summary>
public static class ContentLayout
{
    public const string BuiltInName = "builtin";

    /// <summary>The platform folder that every desktop client reads.</summary>
    public const string Platform = "Android";

    /// <summary>build/content, seen from a program in build/bin/PROJECT/CONFIGURATION.</summary>
    public static string Packed { get; } = Path.GetFullPath("../../../content", AppContext.BaseDirectory);

    /// <summary>What the server offers under its content root.</summary>
    public static string Public(string packed) => Path.Combine(packed, "public");

    public static string BundleRoot(string packed) => Path.Combine(Public(packed), "Patch", Platform);

    public static string BuiltInBundle(string packed) => Path.Combine(packed, BuiltInName);

    public static string BundlePath(string packed, string name) =>
        name == BuiltInName ? BuiltInBundle(packed) : Path.Combine(BundleRoot(packed), name);
}
