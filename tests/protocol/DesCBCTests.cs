/*
 * Checks DesCBC against a second implementation and checks which exception each kind of bad input
 * raises. Fixed pairs of text and cipher run everywhere, while random messages are compared with
 * the openssl command where it can be used. The padding is PKCS7 throughout, as in openssl's enc,
 * so results can be compared byte for byte.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Tarnex;

namespace Tessavolant.Tests;

public class DesCBCTests
{
    // Enciphered once with `openssl enc -des-cbc -K <key> -iv <vector>`, which shares no code with ours.
    public static TheoryData<string, string, string, string> ByAnotherCipher =>
        new()
        {
            { "sunEaves", "gathered", "", "FpRtfO2v09M=" },
            { "sunEaves", "gathered", "seven!!", "BDP2kGud8rE=" },
            { "sunEaves", "gathered", "eight!!!", "oOVlSXzK4ESfeE7vsIMdMg==" },
            { "Café 1!", "window-0", "晴檐拾光 a café by the sea", "9wLxCVNwPandmOLNQrOUvPebpRAeBCZuoXUEWJ4/tX8=" },
        };

    [Theory]
    [MemberData(nameof(ByAnotherCipher))]
    public void EnciphersAsAnotherImplementationDoes(string key, string iv, string text, string enciphered)
    {
        // Key and vector must each come to 8 bytes in UTF-8, not 8 characters: "Café 1!" has 7
        // characters, but its é takes two bytes.
        var (keyBytes, ivBytes) = (Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(iv));
        var bytes = Convert.FromBase64String(enciphered);

        // The texts include lengths around a block. Seven bytes gain one byte of padding and stay
        // within 8; eight gain a whole block and become 16.
        Assert.Equal(
            enciphered,
            Convert.ToBase64String(DesCBC.Encrypt(PaddingMode.PKCS7, keyBytes, ivBytes, Utf8(text)))
        );
        Assert.Equal(text, Encoding.UTF8.GetString(DesCBC.Decrypt(PaddingMode.PKCS7, keyBytes, ivBytes, bytes)));
    }

    [Fact]
    public void AgreesWithOpensslWhereItOffersSingleDes()
    {
        // The fixed seed gives the same keys and messages on each run, so a failure can be
        // repeated.
        var random = new Random(26);
        foreach (var length in new[] { 1, 8, 15, 16, 300, 4099 })
        {
            var (key, iv, plain) = (Bytes(random, 8), Bytes(random, 8), Bytes(random, length));
            // Without a usable openssl the test ends here and passes, leaving the fixed pairs to
            // do the checking.
            if (Openssl(key, iv, plain) is not { } theirs)
                return;
            Assert.Equal(theirs, DesCBC.Encrypt(PaddingMode.PKCS7, key, iv, plain));
        }
    }

    [Fact]
    public void AGarbledMessageIsTheMessagesFaultAndABadKeyTheCiphers()
    {
        var (key, iv) = (Utf8("sunEaves"), Utf8("gathered"));
        var enciphered = DesCBC.Encrypt(PaddingMode.PKCS7, key, iv, Utf8("a message"));

        // The 9 bytes of text become 16; without the last one, 15 are left, which is not a whole
        // number of blocks.
        Assert.Throws<CryptographicException>(() => DesCBC.Decrypt(PaddingMode.PKCS7, key, iv, enciphered[..^1]));
        // A wrong key is noticed only through the padding it spoils. Some wrong keys yield valid
        // padding by chance, so other strings here could make this fail.
        Assert.Throws<CryptographicException>(() =>
            DesCBC.Decrypt(PaddingMode.PKCS7, Utf8("otherKey"), iv, enciphered)
        );
        Assert.Throws<CipherException>(() => DesCBC.Encrypt(PaddingMode.PKCS7, Utf8("short"), iv, enciphered));
        Assert.Throws<CipherException>(() => DesCBC.Decrypt(PaddingMode.PKCS7, key, [], enciphered));
    }

    static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    static byte[] Bytes(Random random, int count)
    {
        var bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }

    // Null where openssl is missing or keeps single DES from us.
    static byte[]? Openssl(byte[] key, byte[] iv, byte[] plain)
    {
        var start = new ProcessStartInfo("openssl")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // OpenSSL 3 keeps single DES in its legacy provider, and naming one provider stops the
        // default from loading by itself, so both are named.
        string[] arguments = ["enc", "-des-cbc", "-provider", "legacy", "-provider", "default"];
        foreach (var argument in arguments.Concat(["-K", Convert.ToHexString(key), "-iv", Convert.ToHexString(iv)]))
            start.ArgumentList.Add(argument);
        Process process;
        try
        {
            process = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
        using (process)
        {
            var output = new MemoryStream();
            // Reading starts before anything is written. Otherwise a long message could fill both
            // pipes and leave each process waiting for the other; the error stream is drained for
            // the same reason.
            var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
            process.StandardError.ReadToEndAsync();
            process.StandardInput.BaseStream.Write(plain);
            // Closing the input marks the end of the message, without which openssl would not
            // write the final padded block.
            process.StandardInput.Close();
            // The copy must be complete before the bytes are taken from the stream.
            reading.Wait();
            process.WaitForExit();
            return process.ExitCode == 0 ? output.ToArray() : null;
        }
    }
}
