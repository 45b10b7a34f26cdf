using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Front;
using Gearyard.Games.Lane;

namespace Gearyard.Tests.Games.Lane;

/// <summary>Opens the lane drive headless: the real scene, or one whose every barrier segment is a chosen template.</summary>
internal static class LaneGame
{
    /// <summary>The real game at <paramref name="level"/> (0: nothing stored), standing in the lane scene.</summary>
    public static HeadlessGame Open(int level, HeadlessOptions? options = null, Action<PreferenceStore>? prefs = null) =>
        GameRun.Open(SceneNames.LaneDrive, options, p =>
        {
            if (level > 0)
                p.SetInt(ProgressKeys.LaneLevel, level);
            prefs?.Invoke(p);
        });

    /// <summary>Level 1 with barrier template <paramref name="index"/> as its one barrier: start, plain, that barrier, plain, finish.</summary>
    public static HeadlessGame OpenWithBarrier(int index, HeadlessOptions? options = null, Action<PreferenceStore>? prefs = null)
    {
        var catalogue = new SceneCatalogue();
        catalogue.Add(SceneNames.Splash, SplashScene.Build);
        catalogue.Add(SceneNames.BigMenu, HubScene.Build);
        var only = LaneTemplates.Barriers(LaneSegments.Rows)[index];
        catalogue.Add(SceneNames.LaneDrive, LaneScene.With(Enumerable.Repeat(only, LaneSegments.Rows.Length).ToArray()));
        return GameRun.Open(SceneNames.LaneDrive, options, p =>
        {
            p.SetInt(ProgressKeys.LaneLevel, 1);
            prefs?.Invoke(p);
        }, catalogue);
    }

    /// <summary>Level 1 with <paramref name="segment"/> as its one barrier segment.</summary>
    public static HeadlessGame OpenWithSegment(SegmentRow segment, HeadlessOptions? options = null)
    {
        var catalogue = new SceneCatalogue();
        catalogue.Add(SceneNames.Splash, SplashScene.Build);
        catalogue.Add(SceneNames.BigMenu, HubScene.Build);
        var only = LaneTemplates.Barriers([segment])[0];
        catalogue.Add(SceneNames.LaneDrive, LaneScene.With(Enumerable.Repeat(only, LaneSegments.Rows.Length).ToArray()));
        return GameRun.Open(SceneNames.LaneDrive, options, p => p.SetInt(ProgressKeys.LaneLevel, 1), catalogue);
    }

    public static CarController Car(this HeadlessGame game) => game.FindObjectOfType<CarController>()!;

    public static LevelProgressGame Level(this HeadlessGame game) => game.FindObjectOfType<LevelProgressGame>()!;

    /// <summary>The names of the road segments in build order.</summary>
    public static List<string> Segments(this HeadlessGame game) => game.Within(() =>
    {
        var roads = game.Process.Objects.Find("Roads")!.Transform;
        var names = new List<string>();
        foreach (var child in roads.Children)
            names.Add(child.Owner.Name);
        return names;
    });
}
