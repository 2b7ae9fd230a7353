namespace Lanternfall.Engine;

/// <summary>The assets that ship with the program and need no download.</summary>
public static class BuiltIn
{
    private static readonly Lazy<Bundle> sShipped =
        new(() => Bundle.Open(ContentLayout.BuiltInBundle(ContentLayout.Packed)));

    private static Bundle? sReplacement;

    static BuiltIn() => GameLoop.Resetting += () => sReplacement = null;

    /// <summary>The packed bundle beside the program, unless another has been put in its place.</summary>
    public static Bundle Bundle
    {
        get => sReplacement ?? sShipped.Value;
        set => sReplacement = value;
    }

    public static T? Load<T>(string name) where T : class => Bundle.Load<T>(name);
}
