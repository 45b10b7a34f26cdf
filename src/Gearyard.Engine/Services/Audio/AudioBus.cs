namespace Gearyard.Engine;

/// <summary>Which volume setting a sound follows.</summary>
public enum AudioBus
{
    /// <summary>Sound effects, under <see cref="IAudioBackend.EffectsVolume"/>.</summary>
    Effects,

    /// <summary>Music, under <see cref="IAudioBackend.MusicVolume"/>.</summary>
    Music,
}
