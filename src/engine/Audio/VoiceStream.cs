using NVorbis;

namespace Tessavolant.Engine;

/// <summary>Decodes one voice a block at a time, and converts it to the mixer's rate. For the audio thread.</summary>
sealed class VoiceStream(Voice voice) : IDisposable
{
    const int BlockFrames = 2048;

    VorbisReader? reader;
    float[] block = [];
    int blockLength;
    int blockPosition;
    float? lastVolume;

    // The output lies between these two decoded frames, at this fraction of the way.
    Vector2 previous;
    Vector2 next;
    double fraction = 1;

    public void Dispose() => reader?.Dispose();

    /// <summary>Adds the voice's next samples to a buffer. False when there will be no more.</summary>
    public bool AddTo(Span<float> buffer)
    {
        if (voice.IsStopped && lastVolume is null)
            return false;
        if (voice is { IsPaused: true, IsStopped: false })
            return true;

        reader ??= new VorbisReader(voice.Clip.Path);
        var step = (double)reader.SampleRate / Mixer.SampleRate;
        // The volume glides over the buffer, since a sudden change or stop would click.
        var isLastBuffer = voice.IsStopped;
        var endVolume = isLastBuffer ? 0 : voice.Volume;
        var startVolume = lastVolume ?? endVolume;
        lastVolume = endVolume;

        for (var i = 0; i < buffer.Length; i += Mixer.Channels, fraction += step)
        {
            for (; fraction >= 1; fraction--)
                if (!Advance(reader))
                    return false;
            var volume = float.Lerp(startVolume, endVolume, (float)i / buffer.Length);
            var frame = Vector2.Lerp(previous, next, (float)fraction) * volume;
            buffer[i] += frame.X;
            buffer[i + 1] += frame.Y;
        }
        return !isLastBuffer;
    }

    bool Advance(VorbisReader source)
    {
        if (blockPosition == blockLength && !ReadBlock(source))
            return false;
        previous = next;
        next = new(block[blockPosition], block[blockPosition + Math.Min(1, source.Channels - 1)]);
        blockPosition += source.Channels;
        return true;
    }

    bool ReadBlock(VorbisReader source)
    {
        if (block.Length == 0)
            block = new float[BlockFrames * source.Channels];
        (blockPosition, blockLength) = (0, source.ReadSamples(block, 0, block.Length));
        if (blockLength == 0 && voice.Loops)
        {
            source.SamplePosition = 0;
            blockLength = source.ReadSamples(block, 0, block.Length);
        }
        return blockLength > 0;
    }
}
