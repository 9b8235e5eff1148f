using System.Security.Cryptography;

namespace Tarnex;

/// <summary>
/// Single DES in CBC mode, with an eight-byte key and vector used as given. It is what the protocol speaks, and it
/// neither authenticates nor withstands an attacker: the local server listens on loopback only.
/// </summary>
public static class DesCBC
{
    public static byte[] Encrypt(PaddingMode padding, byte[] key, byte[] iv, byte[] src)
    {
        using var cipher = Create(key);
        return cipher.EncryptCbc(src, iv, padding);
    }

    public static byte[] Decrypt(PaddingMode padding, byte[] key, byte[] iv, byte[] src)
    {
        using var cipher = Create(key);
        return cipher.DecryptCbc(src, iv, padding);
    }

    static DES Create(byte[] key)
    {
        var cipher = DES.Create();
        cipher.Key = key;
        return cipher;
    }
}
