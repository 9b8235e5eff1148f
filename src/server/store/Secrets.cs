using System.Security.Cryptography;
using System.Text;

namespace Tessavolant.Server;

/// <summary>Makes player ids, passwords and tokens, and the hashes under which the secret ones are kept.</summary>
static class Secrets
{
    // Without l, o, I and O, which the recovery form rejects as easily misread.
    const string Alphabet = "0123456789abcdefghijkmnpqrstuvwxyzABCDEFGHJKLMNPQRSTUVWXYZ";
    const int IdLength = 10;
    const int PasswordLength = 16;
    const int TokenLength = 32;

    public static string NewPlayerId(Random random) => new(random.GetItems(Alphabet.AsSpan(), IdLength));

    public static string NewPassword() => RandomNumberGenerator.GetString(Alphabet, PasswordLength);

    public static string NewToken() => RandomNumberGenerator.GetString(Alphabet, TokenLength);

    // Players never choose these secrets. Over ninety random bits cannot be guessed, so a fast hash is enough.
    public static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    public static bool Matches(string secret, string hash) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(Hash(secret)), Encoding.UTF8.GetBytes(hash));
}
