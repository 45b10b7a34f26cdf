/*
 * Follows the game from its splash into the hub and on into games, checking the colour cover that
 * hides the scene change and the music loops that play meanwhile. Time is stepped by hand, so each
 * check falls at a chosen point of a fade. Music looks for the menu loop by clip name at any
 * volume, while Tunes lists all music loops that are audible, which is how the tests tell a silent
 * loop from a stopped one.
 */
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Tests.App;

public sealed class SplashAndMusicTests
{
    [Fact]
    public void The_splash_fades_out_as_the_hub_opens_and_the_hub_fades_in()
    {
        var game = GameRun.Start();
        var fade = game.FindObjectOfType<SplashFade>()!;
        game.RunSeconds(1.0);
        Assert.Equal(0f, fade.Cover);
        // With no cover there must be no overlay quad at all, not merely a transparent one.
        Assert.Empty(game.Process.Overlay.Quads);
        game.RunSeconds(0.35);
        Assert.Equal(SceneNames.Splash, game.ActiveScene);
        // At 1.35 seconds the cover is partly in while the splash is still the active scene, so
        // the fade out comes before the change.
        Assert.InRange(fade.Cover, 0.4f, 0.95f);
        Assert.Single(game.Process.Overlay.Quads);

        Assert.True(game.RunUntil(() => game.ActiveScene == SceneNames.BigMenu, 1));
        game.RunFrames(2);
        // The same fade object is read after the scene change, so it has to outlive the splash and
        // start the hub almost fully covered.
        Assert.InRange(fade.Cover, 0.8f, 1f);
        Assert.Equal(Palette.Sky.WithAlpha(1f).R, game.Process.Overlay.Quads[0].Color.R);
        // Once the hub is clear the fade object must be gone, not left idle in the scene.
        Assert.True(game.RunUntil(() => game.FindObjectOfType<SplashFade>() is null, SplashFade.InSeconds + 0.2));
        game.RunFrames(1);
        Assert.Empty(game.Process.Overlay.Quads);
    }

    [Fact]
    public void Music_plays_in_the_calm_places_at_the_music_volume_and_eases_out_in_a_game()
    {
        var game = GameRun.Start();
        game.RunFrames(1);
        var music = Music(game);
        Assert.NotNull(music);
        Assert.Equal(AudioBus.Music, music.Bus);
        Assert.Equal(GameSounds.MusicBed, music.Clip.Name);
        game.RunSeconds(MusicBed.FadeSeconds + 0.1);
        var full = music.Volume;
        Assert.True(full > 0.3f, $"the music should be up by now ({full})");

        // Through the hub it goes on without a break.
        Assert.True(game.RunUntil(() => game.ActiveScene == SceneNames.BigMenu, 2));
        game.RunFrames(5);
        // The very same loop must still be playing; a restarted one at equal volume would be a
        // break in the music.
        Assert.Same(music, Music(game));
        Assert.Equal(full, music.Volume, 3);

        // A game with sounds of its own: the music eases out, then stops.
        game.LoadScene(SceneNames.Boxes);
        game.RunSeconds(MusicBed.FadeSeconds * 0.5);
        // Halfway through the fade the volume must have dropped but not reached silence, which
        // rules out both no fade and a sudden cut.
        Assert.InRange(music.Volume, 0.01f, full * 0.9f);
        // Together the two waits make 1.1 fade lengths, just past the end, when the loop must be
        // gone from the recorder and not just silent.
        game.RunSeconds(MusicBed.FadeSeconds * 0.6);
        Assert.Null(Music(game));

        // Back in the hub it eases in again.
        game.LoadScene(SceneNames.BigMenu);
        game.RunSeconds(0.3);
        var again = Music(game);
        Assert.NotNull(again);
        // Soon after the return the loop is back but under half volume, so it rises again and does
        // not jump to full.
        Assert.InRange(again.Volume, 0.001f, full * 0.5f);
    }

    [Theory]
    [InlineData(SceneNames.Menu, true)]
    [InlineData(SceneNames.Shop, true)]
    [InlineData(SceneNames.LaneDrive, false)]
    [InlineData(SceneNames.Race, false)]
    public void Music_is_a_bed_for_menus_only(string scene, bool plays)
    {
        var game = GameRun.Start();
        game.RunFrames(1);
        game.LoadScene(scene);
        game.RunSeconds(MusicBed.FadeSeconds + 0.2);
        Assert.Equal(plays, Music(game) is not null);
    }

    [Fact]
    public void Opening_the_fire_ball_from_the_hub_plays_one_tune_at_a_time()
    {
        var game = GameRun.Start();
        Assert.True(game.RunUntil(() => game.ActiveScene == SceneNames.BigMenu, 3));
        game.RunSeconds(MusicBed.FadeSeconds);
        var bed = Assert.Single(Tunes(game));

        game.Within(() => game.FindObjectOfType<GameStart>()!.GameStart3());
        // The highest count over all 180 frames catches two tunes overlapping for even a single
        // frame, which a check at the end would miss.
        var most = 0;
        for (var frame = 0; frame < 180; frame++)
        {
            game.RunFrames(1);
            most = Math.Max(most, Tunes(game).Count);
        }
        Assert.Equal(SceneNames.FireBall, game.ActiveScene);
        Assert.Equal(1, most);
        // The one left is the fire ball's own, at its level; the hub's has stopped.
        var tune = Assert.Single(Tunes(game));
        Assert.NotSame(bed, tune);
        Assert.DoesNotContain(bed, game.SoundRecorder.Loops);
        Assert.Equal(0.6f, tune.Volume, 3);
    }

    [Fact]
    public void The_fire_ball_opened_straight_starts_its_tune_at_once()
    {
        var game = GameRun.Open(SceneNames.FireBall);
        game.RunFrames(2);
        var tune = Assert.Single(Tunes(game));
        // With no hub music to wait for, the tune is audible within two frames but still faint, as
        // it has only begun to rise.
        Assert.InRange(tune.Volume, 0.0001f, 0.1f);
    }

    /// <summary>The music loops that can be heard now.</summary>
    private static List<RecordedLoop> Tunes(HeadlessGame game) =>
        game.SoundRecorder.Loops.Where(l => l.Bus == AudioBus.Music && l.Volume > 0f).ToList();

    /// <summary>
    /// Returns the menu loop even at zero volume, and null only when the recorder holds no loop of
    /// that clip.
    /// </summary>
    private static RecordedLoop? Music(HeadlessGame game)
    {
        foreach (var loop in game.SoundRecorder.Loops)
        {
            if (loop.Clip.Name == GameSounds.MusicBed)
                return loop;
        }
        return null;
    }
}
