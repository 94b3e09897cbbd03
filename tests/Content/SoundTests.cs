using Tidemoor.Content;

namespace Tidemoor.Tests;

public sealed class SoundTests
{
    [Fact]
    public async Task EverySoundIsAudibleUnclippedAndFreeOfClicksAtItsEnds()
    {
        foreach (var clip in Sounds.All)
        {
            var samples = await clip.Prepare();
            Assert.InRange(samples.Max(MathF.Abs), 0.15f, 0.7f);
            // The music's last sample leads into its first; an effect starts from silence and returns to it.
            var (first, last) = (samples[0], samples[^Mixer.Channels]);
            var jump = clip == Sounds.Music ? MathF.Abs(first - last) : MathF.Abs(first) + MathF.Abs(last);
            Assert.True(jump < 0.01f, $"{clip.Name} jumps by {jump}.");
        }
        // Long enough that an hour of play does not hear it repeat too often.
        var music = await Sounds.Music.Prepare();
        Assert.True(music.Length >= 45 * Mixer.SampleRate * Mixer.Channels, $"The music lasts {music.Length}.");
    }
}
