/*
 * Checks playback timing without a listener and the mixed samples with one. One source playing a
 * half-second tone is shared by the tests; Run moves its time on when nothing listens, while Mix
 * pulls samples straight from the mixer.
 */
namespace Tessavolant.Tests;

public sealed class AudioTests : EngineTest
{
    // Half a second of 441 Hz at half amplitude, in mono and at half the mixer's rate.
    static readonly AudioClip Tone = AudioClip.Open(
        "tone",
        Path.Combine(AppContext.BaseDirectory, "engine/audio/tone.ogg")
    )!;

    readonly AudioSource source = new() { Clip = Tone };

    public AudioTests() => Show(new Node()).Add(source);

    public override void Dispose()
    {
        base.Dispose();
        // The flag is static and would otherwise carry over into the next test.
        Mixer.HasListener = false;
    }

    [Fact]
    public void WithoutADeviceAClipLastsItsLengthAndPausesDoNotCount()
    {
        source.Play();
        Run(0.3f);
        source.Pause();
        Run(2);
        Assert.False(source.IsPlaying);

        source.Resume();
        // 0.3 + 0.16 = 0.46 s is short of the clip's 0.5 s; 0.08 s more passes it. The 2 s pause
        // adds nothing.
        Run(0.16f);
        Assert.True(source.IsPlaying);
        Run(0.08f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopThatIsSwitchedOffFinishesItsTurn()
    {
        source.Loop = true;
        source.Play();
        // 2.2 s is four turns and 0.2 s of the fifth, which leaves 0.3 s to play out.
        Run(2.2f);
        source.Loop = false;
        Assert.True(source.IsPlaying);
        Run(0.4f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void TheMixKeepsPitchAddsOneShotsAndLoopsUntilStopped()
    {
        Mixer.HasListener = true;
        (source.Loop, source.Volume) = (true, 0.5f);
        source.Play();
        source.PlayOneShot(Tone);

        // Loop and one-shot each peak at 0.5 × 0.5 = 0.25, together 0.5; once the one-shot has
        // ended, 0.25 remains.
        var both = Mix(0.4f);
        Assert.InRange(both.Max(), 0.45f, 0.55f);
        // Pairs each sample with the next of its own channel and counts upward zero crossings, one
        // per wave.
        var rises = both.Zip(both.Skip(Mixer.Channels)).Count(pair => pair is (< 0, >= 0)) / Mixer.Channels;
        Assert.InRange(rises, 441 * 0.4 - 2, 441 * 0.4 + 2);

        Mix(1.2f);
        Assert.InRange(Mix(0.2f).Max(), 0.22f, 0.28f);

        source.Stop();
        // Discarded, since silence is required just after this first hundredth of a second.
        Mix(0.01f);
        Assert.Equal(0, Mix(0.1f).Max());
    }

    static float[] Mix(float seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Mix(samples);
        return samples;
    }
}
