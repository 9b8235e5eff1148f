using System.Buffers.Binary;

namespace Tessavolant.Engine;

/// <summary>An Ogg Vorbis file. Nothing of it is held in memory.</summary>
public sealed class AudioClip
{
    const int LargestPage = 65307;
    const int SampleRateOffset = 40;
    const int SampleCountOffset = 6;

    internal AudioClip(string name, string path, float length) => (Name, Path, Length) = (name, path, length);

    /// <summary>The file's name without its folders and extension.</summary>
    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal string Path { get; }

    /// <summary>Reads the length from the first and last pages, which is far quicker than setting up a decoder.</summary>
    internal static AudioClip? Open(string name, string path)
    {
        using var file = File.OpenHandle(path);
        var size = RandomAccess.GetLength(file);
        Span<byte> head = stackalloc byte[SampleRateOffset + sizeof(int)];
        var tail = new byte[Math.Min(size, LargestPage)].AsSpan();
        RandomAccess.Read(file, head, 0);
        RandomAccess.Read(file, tail, size - tail.Length);

        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(head[SampleRateOffset..]);
        var lastPage = tail[..Math.Max(0, tail.Length - SampleCountOffset)].LastIndexOf("OggS\0"u8);
        if (!head.StartsWith("OggS"u8) || sampleRate <= 0 || lastPage < 0)
            return null;
        return BinaryPrimitives.TryReadInt64LittleEndian(tail[(lastPage + SampleCountOffset)..], out var samples)
            ? new(name, path, (float)samples / sampleRate)
            : null;
    }
}
