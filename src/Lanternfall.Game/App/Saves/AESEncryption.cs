/*
 * Turns text into Base64 ciphertext and back; GameSaveData uses it for the login. The string
 * overloads build a cipher from the key text, pass bytes through the byte overloads and dispose
 * the cipher.
 */
using System.Security.Cryptography;
using System.Text;

namespace Lanternfall.Game.App;

/// <summary>The cipher of the stored login: AES-128-CBC whose key and vector are both the zero-padded key text.</summary>
public static class AESEncryption
{
    private const int KeyBytes = 16;

    public static Aes GetRijndaelManaged(string secretKey)
    {
        var key = Encoding.UTF8.GetBytes(secretKey);
        // Pads or cuts to 16 bytes: a 5-byte key gains 11 zeros, a 20-byte one loses its last 4.
        Array.Resize(ref key, KeyBytes);
        var cipher = Aes.Create();
        cipher.Key = key;
        cipher.IV = key;
        return cipher;
    }

    public static byte[] Encrypt(byte[] plainBytes, Aes cipher) => cipher.EncryptCbc(plainBytes, cipher.IV);

    public static byte[] Decrypt(byte[] encryptedData, Aes cipher) => cipher.DecryptCbc(encryptedData, cipher.IV);

    public static string Encrypt(string plainText, string key)
    {
        using var cipher = GetRijndaelManaged(key);
        return Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(plainText), cipher));
    }

    public static string Decrypt(string encryptedText, string key)
    {
        using var cipher = GetRijndaelManaged(key);
        // Bad Base64 throws FormatException and a failed decryption CryptographicException;
        // GameSaveData.OnAfterLoad catches both.
        return Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(encryptedText), cipher));
    }
}
