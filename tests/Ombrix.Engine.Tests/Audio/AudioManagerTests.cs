/*
 * Checks the bookkeeping of AudioManager: what plays, for how long and how loud, with no mixer set
 * by these tests. Time passes only through World.Run and World.Step, and the lengths come from the
 * sheets that AudioFixture declares.
 */
namespace Cavorin.Engine.Tests.Audio;

public class AudioManagerTests : AudioFixture
{
    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(0.5f, 1f, 1.5f)]
    [InlineData(0f, 0.25f, 4f)]
    public void ASoundPlaysForItsDelayAndLengthWithoutBeingSynthesised(float delay, float pitch, float seconds)
    {
        // The expected time is the delay plus the length divided by the pitch: the tone of 1
        // second at pitch 0.25 lasts 4 seconds.
        Audio.Play("beep", delay: delay, pitch: pitch);
        World.Run(seconds - 0.1f);
        Assert.True(Audio.IsPlaying("beep"));
        World.Run(0.2f);
        Assert.False(Audio.IsPlaying("beep"));
        Assert.Equal(0, Synthesised);
    }

    [Fact]
    public void ALoopRunsOnceHoweverOftenItIsStartedAndComesBackWholeAfterAFade()
    {
        Audio.Play("hum", volume: 0.5f);
        // The loop already runs, so this call changes nothing, not even the volume: 0.5 from the
        // first call times 0.8 of the group gives 0.4.
        Audio.Play("hum", volume: 1f);
        Audio.Group("hum")!.Volume = 0.8f;
        World.Run(5f);
        Assert.Equal(0.4f, Audio.VolumeOf("hum"), 0.001f);

        Audio.FadeOut("hum", 1f);
        World.Run(0.5f);
        Assert.Equal(0.2f, Audio.VolumeOf("hum"), 0.01f);
        // Playing during the fade brings the loop back at the volume of this call, 1 times 0.8,
        // and not at the 0.5 it began with.
        Audio.Play("hum");
        World.Run(2f);
        Assert.Equal(0.8f, Audio.VolumeOf("hum"), 0.001f);

        Audio.Stop("hum");
        Assert.False(Audio.IsPlaying("hum"));
    }

    [Fact]
    public void AFadeCancelsASoundThatStillWaits()
    {
        Audio.Play("beep", delay: 1f);
        Audio.FadeOut("beep", 5f);
        Assert.False(Audio.IsPlaying("beep"));
    }

    [Fact]
    public void OnlyPlayingAnUndeclaredIdIsAnError()
    {
        Audio.FadeOut("bat", 1f);
        Audio.Stop("bat");
        Assert.Empty(Errors);
        // Only the sheet of "Attic" declares this id, and that scene is not loaded.
        Audio.Play("bat");
        Assert.Contains("\"bat\"", Assert.Single(Errors));
        // The fixture fails a test that leaves errors behind, so the expected one is taken out.
        Errors.Clear();
    }

    [Fact]
    public void ASceneHasItsOwnSoundsAndTakesItsLoopsAndVolumesAwayWithIt()
    {
        World.Scenes.Load("Attic");
        World.Step();
        Assert.Equal(3f, Audio.Group("beep")!.Sound.Length);
        // Still waiting when the scene goes, so unloading must drop it too.
        Audio.Play("bat", delay: 10f);
        Audio.Play("hum");
        Audio.Group("hum")!.Volume = 0.1f;
        World.Step();

        World.Scenes.Unload("Attic");
        World.Run(1f);
        Assert.False(Audio.IsPlaying("hum") || Audio.IsPlaying("bat"));
        Assert.Null(Audio.Group("bat"));
        // The shared "beep" of 1 second is back in place of the scene's 3 seconds, and the group's
        // volume has returned to 1.
        Assert.Equal((1f, 1f), (Audio.Group("beep")!.Sound.Length, Audio.Group("hum")!.Volume));
    }

    [Fact]
    public void AnIdCannotBeDeclaredTwiceForOneScene() =>
        Assert.Throws<InvalidOperationException>(() => new SoundLibrary(new Sheet("A", ("x", Tone(1f))), new Sheet("A", ("x", Tone(2f)))));

    [Fact]
    public void APlaylistGoesRoundWithItsOverlap()
    {
        var (player, playlist) = (Audio.AddPlayer(1f), new Playlist { Overlap = 1f });
        Audio.Fill(playlist, "Songs");
        player.Start(playlist);
        // Songs of 4 seconds that overlap by 1 start 3 seconds apart, so the checks at 2.9, 3.1
        // and 6.1 seconds fall just around the changes.
        foreach (var (seconds, song) in new[] { (2.9f, "Songs/a"), (0.2f, "Songs/b"), (3f, "Songs/a") })
        {
            World.Run(seconds);
            Assert.Equal(song, player.Song!.Id);
        }
    }

    [Fact]
    public void AFadeThatIsReplacedNeverCompletes()
    {
        var (player, playlist) = (Audio.AddPlayer(1f), new Playlist());
        Audio.Fill(playlist, "Songs");
        player.Start(playlist);
        player.FadeTo(0f, 2f, then: player.Stop);
        World.Run(1f);
        Assert.Equal(0.5f, player.Volume, 0.01f);

        player.FadeTo(0.8f, 2f);
        // Runs past the end of both fades; had the first one's Stop survived, the player would be
        // silent by now.
        World.Run(3f);
        Assert.Equal((true, 0.8f), (player.IsPlaying, player.Volume));
    }
}
