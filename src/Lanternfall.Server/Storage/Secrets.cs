using System.Security.Cryptography;

namespace Lanternfall.Server;

/// <summary>Makes tokens, and keeps them and other proofs of identity out of the database.</summary>
public static class Secrets
{
    private const int TokenDigits = 64;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    public static string NewToken() => RandomNumberGenerator.GetHexString(TokenDigits, lowercase: true);

    public static string Hash(string secret) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>Encrypts a reply, which may hold a battle token, so that only its session's token opens it.</summary>
    public static byte[] Seal(byte[] reply, string token)
    {
        var box = new byte[HeaderSize + reply.Length];
        RandomNumberGenerator.Fill(box.AsSpan(..NonceSize));
        using var cipher = CipherOf(token);
        cipher.Encrypt(box.AsSpan(..NonceSize), reply, box.AsSpan(HeaderSize), box.AsSpan(NonceSize..HeaderSize));
        return box;
    }

    public static byte[] Unseal(byte[] box, string token)
    {
        var reply = new byte[box.Length - HeaderSize];
        using var cipher = CipherOf(token);
        cipher.Decrypt(box.AsSpan(..NonceSize), box.AsSpan(HeaderSize), box.AsSpan(NonceSize..HeaderSize), reply);
        return reply;
    }

    private static AesGcm CipherOf(string token) =>
        new(HMACSHA256.HashData(Encoding.UTF8.GetBytes(token), "reply"u8), TagSize);
}
