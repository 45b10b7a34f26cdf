namespace Gearyard.Engine;

// The process's services as a test reads them: its clock, log, store, adverts and sound.
public sealed partial class HeadlessGame
{
    /// <summary>The process's log.</summary>
    public GameLog Log => Process.Log;

    /// <summary>The process's clock.</summary>
    public Clock Time => Process.Time;

    /// <summary>The process's preference store.</summary>
    public PreferenceStore Prefs => Process.Prefs;

    /// <summary>The scripted advert service: choose how adverts load, count what was shown.</summary>
    public ScriptedAdService Ads =>
        Process.Ads as ScriptedAdService ?? throw new InvalidOperationException("this game's adverts are not scripted");

    /// <summary>The recorder that stands in for the sound device.</summary>
    public RecordingAudioBackend SoundRecorder =>
        Process.AudioRecorder ?? throw new InvalidOperationException("this game's sound is not recorded");

    /// <summary>The names of the one-shot sounds played so far, in order.</summary>
    public IReadOnlyList<string> Sounds => SoundRecorder.PlayedNames;
}
