namespace Tarnex;

/// <summary>The sizes, in bytes, that both ends of a connection work with.</summary>
public static class Define
{
    public const int headerSize = 2;
    public const int packetSize = 65535;
    public const int bufferSize = 655370;
}
