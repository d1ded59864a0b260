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

    // Decoded afresh at each play, a line left its whole samples behind as garbage every time it was spoken.
    [WindowFact]
    public void ASpokenLineIsDecodedOnceForAllItsPlays()
    {
        using var speakers = Speakers.Open();
        Assert.NotNull(speakers);
        long[] allocated = [.. Enumerable.Range(0, 2).Select(_ =>
        {
            long before = GC.GetTotalAllocatedBytes(precise: true);
            var voice = (Voice)speakers.Play(Voices.Common.LevelComplete, loop: false, volume: 0, pitch: 1)!;
            for (int wait = 0; wait < 100 && !voice.FreeIfOver(); wait++)
            {
                voice.Set(0, 1);
                Thread.Sleep(20);
            }
            voice.Stop();
            return GC.GetTotalAllocatedBytes(precise: true) - before;
        })];
        Assert.True(allocated[1] < allocated[0] / 20, $"{allocated[1]} bytes at the second play, {allocated[0]} at the first");
    }
}
