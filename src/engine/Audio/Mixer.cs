using System.Collections.Concurrent;

namespace Tessavolant.Engine;

/// <summary>Adds up everything that plays. The host's audio device pulls the result from its own thread.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    static readonly ConcurrentQueue<Voice> started = new();
    static readonly List<VoiceStream> streams = [];

    /// <summary>Set by a host that calls <see cref="Mix"/>. Otherwise nothing is ever decoded.</summary>
    public static bool HasListener { get; set; }

    /// <summary>Fills a buffer with the next samples, left and right in turn.</summary>
    public static void Mix(Span<float> buffer)
    {
        buffer.Clear();
        while (started.TryDequeue(out var voice))
            streams.Add(new VoiceStream(voice));

        for (var i = streams.Count - 1; i >= 0; i--)
        {
            if (TryAdd(streams[i], buffer))
                continue;
            streams[i].Dispose();
            streams.RemoveAt(i);
        }
        foreach (ref var sample in buffer)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal static Voice Start(Voice voice)
    {
        if (HasListener)
            started.Enqueue(voice);
        return voice;
    }

    static bool TryAdd(VoiceStream stream, Span<float> buffer)
    {
        try
        {
            return stream.AddTo(buffer);
        }
        catch (Exception exception)
        {
            // A damaged file ends its own sound, not the audio thread.
            Log.Exception(exception);
            return false;
        }
    }
}
