/*
 * Pins down what the recording backend remembers of loops, one-shots and bus volumes. Loops are
 * found by the voice number StartLoop returns and disappear when stopped, while one-shots go into
 * a history of limited length, stamped with the current Frame and pause state. xUnit makes a new
 * instance of the class for each test, so they all start with an empty recorder.
 */
namespace Gearyard.Engine.Tests.Services.Audio;

public sealed class RecordingAudioBackendTests
{
    private readonly RecordingAudioBackend audio = new();
    private readonly AudioClip engine = new("engine", new float[100], 8000);
    private readonly AudioClip music = new("music", new float[100], 8000);
    private readonly AudioClip click = new("click", new float[10], 8000);

    [Fact]
    public void Loops_keep_their_latest_pitch_and_volume_until_stopped()
    {
        // No bus is named here, and the loop is expected on the effects bus.
        var engineVoice = audio.StartLoop(engine, 0.8f, 1f);
        var musicVoice = audio.StartLoop(music, 0.5f, 1f, AudioBus.Music);

        audio.SetLoopPitch(engineVoice, 1.4f);
        audio.SetLoopVolume(engineVoice, 0.3f);

        Assert.NotEqual(engineVoice, musicVoice);
        var running = audio.FindLoop(engineVoice)!;
        Assert.Equal((engine, 0.3f, 1.4f, AudioBus.Effects), (running.Clip, running.Volume, running.Pitch, running.Bus));
        var background = audio.FindLoop(musicVoice)!;
        // The music loop keeps its starting values, which shows that the setters touch only the
        // voice they are given.
        Assert.Equal((music, 0.5f, 1f, AudioBus.Music), (background.Clip, background.Volume, background.Pitch, background.Bus));

        audio.StopLoop(engineVoice);
        Assert.Null(audio.FindLoop(engineVoice));
        Assert.Equal(new[] { musicVoice }, audio.Loops.Select(l => l.Voice));
    }

    [Fact]
    public void A_stopped_voice_is_never_handed_out_again_and_ignores_later_calls()
    {
        var first = audio.StartLoop(engine, 1f, 1f);
        audio.StopLoop(first);
        // Started after the first voice has ended, when a recycled number would come back. The
        // late calls to the old number would then change or stop this loop.
        var second = audio.StartLoop(engine, 1f, 1f);

        audio.SetLoopPitch(first, 2f);
        audio.SetLoopVolume(first, 0f);
        audio.StopLoop(first);
        // A number that was not handed out is ignored too, without an exception.
        audio.StopLoop(999);

        Assert.NotEqual(first, second);
        var running = Assert.Single(audio.Loops);
        Assert.Equal((second, 1f, 1f), (running.Voice, running.Volume, running.Pitch));
    }

    [Fact]
    public void One_shots_are_recorded_in_order_with_their_frame_and_pause_state()
    {
        audio.Frame = 3;
        audio.PlayOneShot(click, 1f, 1f);
        audio.Pause(true);
        audio.Frame = 7;
        audio.PlayOneShot(engine, 0.5f, 1.2f);
        audio.Pause(false);
        // Frame keeps its value until it is set again, so this sound is stamped 7 like the one
        // before, but no longer as paused.
        audio.PlayOneShot(click, 0.25f, 0.9f);

        Assert.Equal(new[] { "click", "engine", "click" }, audio.PlayedNames);
        Assert.Equal(
            new[] { new PlayedSound("click", 1f, 1f, 3, false), new PlayedSound("engine", 0.5f, 1.2f, 7, true), new PlayedSound("click", 0.25f, 0.9f, 7, false) },
            audio.Played);
        Assert.Equal(2, audio.CountPlayed("click"));

        audio.ClearPlayed();
        Assert.Empty(audio.Played);
        Assert.Empty(audio.PlayedNames);
    }

    [Fact]
    public void A_long_play_keeps_its_latest_one_shots_in_order()
    {
        // Past its room the recorder drops the oldest sounds, and keeps order across the wrap.
        const int kept = 4096;
        // Plays 4099 sounds at frames 0 to 4098. The first three drop out, so the history runs
        // from frame 3 to frame 4098.
        for (var i = 0; i < kept + 3; i++)
        {
            audio.Frame = i;
            audio.PlayOneShot(i % 2 == 0 ? click : engine, 1f, 1f);
        }

        Assert.Equal(kept, audio.Played.Count);
        Assert.Equal(kept, audio.PlayedNames.Count);
        Assert.Equal(3, audio.Played[0].Frame);
        Assert.Equal(kept + 2, audio.Played[^1].Frame);
        Assert.Equal(Enumerable.Range(3, kept).Select(i => (long)i), audio.Played.Select(p => p.Frame));
        // Frame 3 is odd, hence the engine. Names and sounds must drop their oldest entries
        // together.
        Assert.Equal("engine", audio.PlayedNames[0]);
        // Counts kept sounds only: 2050 clicks were played, but those at frames 0 and 2 are gone,
        // leaving 2048.
        Assert.Equal(kept / 2, audio.CountPlayed("click"));
        Assert.Throws<ArgumentOutOfRangeException>(() => audio.Played[kept]);

        audio.ClearPlayed();
        // After a wrap the oldest entry no longer sits at the start of the storage, so clearing
        // must leave the next sound as the first one read.
        audio.PlayOneShot(click, 1f, 1f);
        Assert.Equal(["click"], audio.PlayedNames);
    }

    [Theory]
    [InlineData(0.4f, 0.4f)]
    [InlineData(-1f, 0f)]
    [InlineData(3f, 1f)]
    public void Bus_volumes_stay_between_silent_and_full(float set, float expected)
    {
        // Values outside 0 to 1 are clamped rather than refused: -1 reads back as 0 and 3 as 1.
        audio.EffectsVolume = set;
        audio.MusicVolume = set;

        Assert.Equal(expected, audio.EffectsVolume);
        Assert.Equal(expected, audio.MusicVolume);
    }
}
