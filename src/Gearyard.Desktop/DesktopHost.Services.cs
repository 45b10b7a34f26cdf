using Gearyard.Engine;

namespace Gearyard.Desktop;

public sealed partial class DesktopHost
{
    private PauseReason soundPause;

    /// <summary>Why sound (and the scene) may be held.</summary>
    [Flags]
    private enum PauseReason
    {
        None = 0,
        Window = 1,
        Advert = 2,
    }

    /// <summary>Whether something of the host covers the game, so that it gets no input.</summary>
    private bool IsCovered => ads?.Card is not null || IsHostPanelOpen;

    /// <summary>Whether one of the host's own panels (settings, the grown-up check) is up.</summary>
    private bool IsHostPanelOpen => panel is { IsOpen: true } || GrownUp.IsOpen;

    private RaylibAudioBackend? audio;
    private HouseAdService? ads;
    private float scaleBeforeHold = 1f;
    private double lastServiceTick;
    private bool holding;
    private InterfacePainter? painter;

    private void OpenServices(GameProcess p, PreparedFonts fonts)
    {
        painter = new InterfacePainter(renderer!.Textures, fonts);
        if (!painter.HasSystemFont)
            p.Log.Warning("no system font found: texts use the built-in font");
        audio = new RaylibAudioBackend(p.Log);
        p.UseAudio(audio);
        p.UseAds(q => ads = new HouseAdService(q, p.Options.Seed, adverts, () => p.Scenes.ActiveSceneName));
        OpenSettings(p);
        AnswerRequests(p);
    }

    private void UpdateServices()
    {
        audio?.Update();
        var now = clock.Seconds;
        // Only time the child plays counts towards the adverts' pacing.
        if (!pausedByWindow && !holding)
            ads?.Pacing.Play(Math.Min(now - lastServiceTick, MaxFrameSeconds));
        lastServiceTick = now;
        ads?.Tick(now);
        var card = ads?.Card is not null;
        // While a card or the settings panel is up the scene's clock stands still; a card also holds
        // the sound, the panel lets it play so that a child hears the volume being changed.
        var hold = card || IsHostPanelOpen;
        if (hold != holding)
        {
            holding = hold;
            if (hold)
            {
                scaleBeforeHold = process!.Time.Scale;
                process.Time.Scale = 0f;
            }
            else
            {
                process!.Time.Scale = scaleBeforeHold;
            }
        }
        if (card == ((soundPause & PauseReason.Advert) != 0))
            return;
        SoundPausedBy(PauseReason.Advert, card);
        process!.Log.Info(card ? $"house advert shown: {ads!.Card!.Game.Caption}" : "house advert closed");
    }

    private void SoundPausedBy(PauseReason reason, bool on)
    {
        var before = soundPause;
        soundPause = on ? soundPause | reason : soundPause & ~reason;
        if ((before == PauseReason.None) != (soundPause == PauseReason.None))
            process?.Audio.Pause(soundPause != PauseReason.None);
    }

    private void CloseServices()
    {
        painter?.Dispose();
        painter = null;
        audio?.Dispose();
        audio = null;
    }

    private void PaintInterface(GameProcess p, int width, int height) => painter!.Paint(p, height);

    private void PaintShell(int width, int height)
    {
        PaintSettingsPanel(width, height);
        GrownUp.Paint(width, height, painter!.Fonts.BoldFont, painter.Fonts.Regular);
        if (ads?.Card is not { } card)
            return;
        card.DrawModel(renderer!, height, clock.Seconds);
        var answer = card.PaintAndAsk(width, height, clock.Seconds, painter!.Fonts.BoldFont);
        if (answer == HouseAdAnswer.None)
            return;
        var game = ads.CloseCard();
        if (answer == HouseAdAnswer.Play && game is { Scene.Length: > 0 })
            PlayAdvertisedGame(game);
    }

    /// <summary>"Play" on a house advert: the click, then the advertised game opens.</summary>
    private void PlayAdvertisedGame(HouseAdvert game)
    {
        var p = process!;
        if (p.Clips.TryGet("clik", out var clip))
            p.Audio.PlayOneShot(clip, 1f, 1f);
        p.Log.Info($"house advert opens {game.Scene}");
        p.Scenes.LoadScene(game.Scene);
    }
}
