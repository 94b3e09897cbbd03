/*
 * Checks that the first SoundManager outlives a scene change and obeys the sound switches.
 */
namespace Tidemoor.Tests;

public sealed class SoundManagerTests : WorldTest
{
    [Fact]
    public void TheFirstSoundManagerOutlivesItsSceneAndObeysTheSwitches()
    {
        Settings.SfxEnabled = false;
        var first = Scenes.Add(Content.Sounds.Player()).Require<SoundManager>();
        Scenes.Register("Next", Content.Sounds.Player);
        Scenes.Load("Next");
        Step(2);
        Assert.Equal([first], Scenes.FindAll<SoundManager>());
        Assert.Equal((false, true), (first.music.Mute, first.sfx.Mute));

        first.PlayMusic(first.coin);
        // A null clip logs an error and leaves the current clip in place.
        first.PlayMusic(null);
        Assert.Same(first.coin, first.music.Clip);
        Assert.Equal(["No audio clip!!!"], TakeErrors());
    }
}
