using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Front;

namespace Gearyard.Tests.App;

/// <summary>
/// Nothing flashes when a scene opens: what the first frame after a load draws (its controls and models)
/// is still drawn a few frames later. A panel, card or hint hidden only once its scene starts would show
/// for that one frame, on every open and every new try.
/// </summary>
public sealed class FirstFrameTests
{
    // Long enough for a hide that waits for a Start made a frame late, or a routine's first wait.
    private const int FramesAfter = 3;

    public static TheoryData<string> Scenes()
    {
        var data = new TheoryData<string>();
        foreach (var e in GameCatalogue.Create().Entries)
        {
            if (e.Name != SceneNames.Splash)
                data.Add(e.Name);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_opened_from_the_hub_shows_nothing_in_its_first_frame_that_goes_a_moment_later(string scene)
    {
        var game = GameRun.Open(SceneNames.BigMenu);
        game.RunFrames(5);
        var flashes = Flashes(game, () => game.Process.Scenes.LoadScene(scene), scene);
        Assert.True(flashes.Count == 0, string.Join('\n', flashes));
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_new_try_and_the_next_level_show_nothing_in_their_first_frame_that_goes_a_moment_later(string scene)
    {
        var game = GameRun.Open(scene);
        game.RunFrames(30);
        var flashes = Flashes(game, () => game.Process.Scenes.LoadScene(game.Process.Scenes.ActiveSceneIndex), scene);
        // The level-complete panel's next-level control reloads the scene on a raised level.
        var next = game.Within(() => FindInScene<LevelAdvance>(game));
        if (next is not null)
        {
            game.RunFrames(30);
            flashes.AddRange(Flashes(game, () => next.NextLevevel(), scene));
        }
        Assert.True(flashes.Count == 0, string.Join('\n', flashes));
    }

    /// <summary>Loads through <paramref name="load"/> inside a frame, as a button does, and names what its first drawn frame shows only briefly.</summary>
    private static List<string> Flashes(HeadlessGame game, Action load, string scene)
    {
        game.Within(load);
        game.RunFrames(1);
        Assert.Equal(scene, game.ActiveScene);
        var controls = game.Within(() => DrawnControls(game));
        var models = game.Within(() => DrawnModels(game));
        game.RunFrames(FramesAfter);
        var laterControls = game.Within(() => DrawnControls(game));
        var laterModels = game.Within(() => DrawnModels(game));
        var flashes = new List<string>();
        foreach (var g in controls)
        {
            if (!laterControls.Contains(g) && !g.Owner.IsDestroyed)
                flashes.Add($"control {Path(g.Owner)}");
        }
        foreach (var r in models)
        {
            if (!laterModels.Contains(r) && !r.Owner.IsDestroyed)
                flashes.Add($"model {Path(r.Owner)}");
        }
        return flashes;
    }

    private static HashSet<Graphic> DrawnControls(HeadlessGame game)
    {
        var set = new HashSet<Graphic>();
        foreach (var g in game.Process.Controls.Drawn)
        {
            if (g.DrawColor.A > 0f)
                set.Add(g);
        }
        return set;
    }

    private static HashSet<MeshRenderer> DrawnModels(HeadlessGame game)
    {
        var set = new HashSet<MeshRenderer>();
        foreach (var r in game.Process.View.Renderers)
        {
            if (r.Enabled && r.Owner.ActiveInHierarchy && r.Mesh is not null)
                set.Add(r);
        }
        return set;
    }

    private static T? FindInScene<T>(HeadlessGame game) where T : class
    {
        foreach (var root in game.Process.Objects.RootObjects())
        {
            if (root.GetComponentInChildren<T>(includeInactive: true) is { } found)
                return found;
        }
        return null;
    }

    private static string Path(SceneObject o) => o.Transform.Parent is { } p ? Path(p.Owner) + "/" + o.Name : o.Name;
}
