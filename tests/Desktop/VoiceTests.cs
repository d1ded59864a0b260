using System.Diagnostics;
using Orvane.Assets;
using Orvane.Desktop.Audio;

namespace Orvane.Tests.Desktop;

public sealed class VoiceTests
{
    // Sped up by a third or more, clips corrupted the sound library's memory in seconds: a racing engine must not be.
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(1.3f, 0f)]
    [InlineData(2.4f, 0f)]
    [InlineData(8f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(0.5f, -1f)]
    [InlineData(0f, -4f)]
    public void AClipIsSlowedButNeverSpedUp(float rate, float octaves) => Assert.Equal(octaves, Voice.PitchOf(rate), 4);

    // The engine is baked at its highest pitch, so that it rises from 1 to 2.4 by being slowed less.
    [Theory]
    [InlineData(2.4f, 0f)]
    [InlineData(1.2f, -1f)]
    [InlineData(4f, 0f)]
    public void AClipBakedAtItsTopRisesToIt(float rate, float octaves) => Assert.Equal(octaves, Voice.PitchOf(rate, 2.4f), 4);

    // Decoded at its first play, a line left a megabyte of garbage behind and began up to 68 ms late. Baked as plain
    // samples, it is sounding as its first play returns, and has cost no more than a voice of any sound costs.
    [WindowFact]
    public void ASpokenLinesFirstPlayCostsNoGarbageAndNoWait()
    {
        using var speakers = Speakers.Open();
        Assert.NotNull(speakers);
        speakers.Play(Voices.Common.GreatJob, loop: false, volume: 0, pitch: 1)!.Stop();

        long before = GC.GetTotalAllocatedBytes(precise: true);
        var clock = Stopwatch.StartNew();
        var voice = (Voice)speakers.Play(Voices.Common.LevelComplete, loop: false, volume: 0, pitch: 1)!;
        var (waited, allocated) = (clock.Elapsed.TotalMilliseconds, GC.GetTotalAllocatedBytes(precise: true) - before);
        Assert.True(voice.IsSounding);
        voice.Stop();
        Assert.True(allocated < 4096 && waited < 5, $"{allocated} bytes and {waited:0.0} ms at the first play");
    }
}
