using Gearyard.Arcade.Kit;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Tests.Content;

/// <summary>Every clip the game synthesises (its own and the arcade's), made once for the tests that read them.</summary>
internal static class ClipTable
{
    private static readonly Lazy<Dictionary<string, AudioClip>> clips = new(Make);

    /// <summary>The clips that loop; every other clip is a one-shot.</summary>
    public static readonly string[] Loops = [GameSounds.EngineLoop, GameSounds.Hydraulic, GameSounds.MusicBed, ArcadeClips.Music];

    /// <summary>The two music loops, made quieter than the effects.</summary>
    public static readonly string[] Music = [GameSounds.MusicBed, ArcadeClips.Music];

    public static IReadOnlyDictionary<string, AudioClip> All => clips.Value;

    public static float[] Samples(string name) => clips.Value[name].ToFloat32();

    private static Dictionary<string, AudioClip> Make()
    {
        var library = new ClipLibrary();
        GameSounds.RegisterAll(library);
        ArcadeClips.Ensure(library);
        var all = new Dictionary<string, AudioClip>(StringComparer.Ordinal);
        foreach (var clip in GameSounds.CreateAll())
            all.Add(clip.Name, library.Get(clip.Name));
        foreach (var name in ArcadeClips.SlotClips)
            all.Add(name, library.Get(name));
        all.Add(ArcadeClips.Music, library.Get(ArcadeClips.Music));
        return all;
    }
}
