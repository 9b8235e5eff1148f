using System.Text;

namespace Tarnex;

/// <summary>Standard Base64 text, held as UTF-8 bytes.</summary>
public static class Base64
{
    public static byte[] Encode(byte[] src) => Encoding.UTF8.GetBytes(Convert.ToBase64String(src));

    public static byte[] Decode(byte[] src) => Convert.FromBase64String(Encoding.UTF8.GetString(src));
}
