namespace Gearyard.Engine;

/// <summary>One one-shot a <see cref="RecordingAudioBackend"/> was asked to play.</summary>
/// <param name="ClipName">The clip's name.</param>
/// <param name="Volume">The volume asked for, before the effects volume.</param>
/// <param name="Pitch">The pitch asked for.</param>
/// <param name="Frame">The recorder's <see cref="RecordingAudioBackend.Frame"/> at the time.</param>
/// <param name="WhilePaused">Whether sound was paused at the time.</param>
public readonly record struct PlayedSound(string ClipName, float Volume, float Pitch, long Frame, bool WhilePaused);
