using System.Security.Cryptography;

namespace Lanternfall.Engine;

/// <summary>The list of a platform's bundles: the one asset of the bundle that is named after the platform.</summary>
public sealed record BundleManifest(IReadOnlyList<BundleManifest.Entry> Bundles)
{
    public const string AssetName = "AssetBundleManifest";

    /// <summary>A bundle's name and the hash of its bytes.</summary>
    public sealed record Entry(string Name, string Hash);

    public static BundleManifest? Read(Bundle platformBundle) => platformBundle.Load<BundleManifest>(AssetName);

    public static string HashOf(ReadOnlySpan<byte> bundle) => Convert.ToHexStringLower(SHA256.HashData(bundle));
}
