using Newtonsoft.Json;

namespace Lanternfall.Content;

/// <summary>One file of a bundle: how to make it, and every input besides code that its bytes depend on.</summary>
public sealed record PackJob(string Bundle, string File, Func<byte[]> Make, params string[] Inputs)
{
    public static PackJob Text(string bundle, string file, string text) =>
        new(bundle, file, () => Encoding.UTF8.GetBytes(text), text);

    public static PackJob Json(string bundle, string name, object record) =>
        Text(bundle, name + AssetJson.Extension, AssetJson.Write(record));

    /// <summary>A record that is authored as JSON. It is read first, so that a misspelt key stops the packing.</summary>
    public static PackJob Record<T>(string bundle, SourceFile file) where T : class
    {
        try
        {
            return Json(bundle, file.Name, AssetJson.Read<T>(file.Text));
        }
        catch (JsonException exception)
        {
            throw new ContentException($"{file}: {exception.Message}");
        }
    }
}

/// <summary>The two destinations that are not downloaded bundles.</summary>
public static class Bundles
{
    /// <summary>What the client needs before it has downloaded anything.</summary>
    public const string BuiltIn = ContentLayout.BuiltInName;

    /// <summary>Loose files under the server's content root.</summary>
    public const string Web = "web";
}

/// <summary>A fault in the content, told to its author in plain words and without a stack trace.</summary>
public sealed class ContentException(string message) : Exception(message);
