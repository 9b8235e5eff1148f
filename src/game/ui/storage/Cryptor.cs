using System.Security.Cryptography;
using System.Text;

namespace Tessavolant.UI;

/// <summary>The save file's cipher: AES-128 in CBC mode, carried as Base64 text.</summary>
public static class Cryptor
{
    private const char ByteOrderMark = '\uFEFF';

    public static byte[] Key => Encoding.UTF8.GetBytes(GameApp.Settings.SaveKey);
    public static byte[] IV => Encoding.UTF8.GetBytes(GameApp.Settings.SaveIV);

    public static string Encrypt(string text)
    {
        using var aes = CreateCipher();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), IV));
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The text was enciphered with another key, or is damaged.</exception>
    public static string Decrypt(string text)
    {
        using var aes = CreateCipher();
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(text), IV)).TrimStart(ByteOrderMark);
    }

    private static Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = Key;
        return aes;
    }
}
