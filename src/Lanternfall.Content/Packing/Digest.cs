/*
 * Hashes the texts in order and gives the result as lowercase hex.
 */
using System.Security.Cryptography;

namespace Lanternfall.Content;

/// <summary>Names a list of texts by its SHA-256.</summary>
internal static class Digest
{
    public static string Of(IEnumerable<string> texts)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var text in texts)
        {
            // The length goes first, so that "ab", "c" and "a", "bc" give different digests.
            hash.AppendData(BitConverter.GetBytes(text.Length));
            hash.AppendData(Encoding.UTF8.GetBytes(text));
        }

        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }
}
