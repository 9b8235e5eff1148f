using System.Security.Cryptography;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Tarnex;

/// <summary>
/// Single DES in CBC mode, with an eight-byte key and vector used as given. It is what the protocol speaks, and it
/// neither authenticates nor withstands an attacker: the local server listens on loopback only. The cipher is managed
/// code of its own, since not every platform's cryptography still offers single DES.
/// </summary>
public static class DesCBC
{
    const int BlockBytes = 8;

    /// <exception cref="CipherException">The cipher could not run, or the key or vector is not eight bytes.</exception>
    public static byte[] Encrypt(PaddingMode padding, byte[] key, byte[] iv, byte[] src) =>
        Run(true, padding, key, iv, src);

    /// <exception cref="CryptographicException">The bytes are not a whole message enciphered with this key.</exception>
    /// <exception cref="CipherException">The cipher could not run, or the key or vector is not eight bytes.</exception>
    public static byte[] Decrypt(PaddingMode padding, byte[] key, byte[] iv, byte[] src) =>
        Run(false, padding, key, iv, src);

    static byte[] Run(bool encrypt, PaddingMode padding, byte[] key, byte[] iv, byte[] src)
    {
        ArgumentNullException.ThrowIfNull(src);
        if (key.Length != BlockBytes || iv.Length != BlockBytes)
            throw new CipherException($"the key and the vector must be {BlockBytes} bytes each");
        try
        {
            return Cipher(encrypt, padding, key, iv, src);
        }
        catch (Exception fault) when (fault is InvalidCipherTextException or DataLengthException)
        {
            // What the peer sent is garbled or was enciphered otherwise: a fault of the message, not of this machine.
            throw new CryptographicException($"The message cannot be deciphered: {fault.Message}", fault);
        }
        catch (Exception fault)
        {
            throw new CipherException(fault.Message, fault);
        }
    }

    static byte[] Cipher(bool encrypt, PaddingMode padding, byte[] key, byte[] iv, byte[] src)
    {
        var chain = new CbcBlockCipher(new DesEngine());
        var cipher = padding switch
        {
            PaddingMode.PKCS7 => new PaddedBufferedBlockCipher(chain, new Pkcs7Padding()),
            PaddingMode.None => new BufferedBlockCipher(chain),
            _ => throw new ArgumentOutOfRangeException(nameof(padding), padding, "Only PKCS7 or no padding."),
        };
        cipher.Init(encrypt, new ParametersWithIV(new KeyParameter(key), iv));
        return cipher.DoFinal(src);
    }
}
