/*
 * Checks what opening the fire ball scene builds from the stored level, and the data the nine
 * layouts are made from. Three of the tests open a headless game through FireBallGame.Open, which
 * stores the level before the scene starts, and then read the finished scene without playing a
 * frame themselves. The layout test opens no game and walks the templates and hazard tables
 * directly. Levels count from 1 while the speed and hazard tables count from 0, hence the "- 1" in
 * their indexes.
 */
using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;
using Gearyard.Games.FireBall;

namespace Gearyard.Tests.Games.FireBall;

/// <summary>What the scene builds for the stored level: title, layout, bar labels, and the layouts themselves.</summary>
public sealed class LevelSetupTests
{
    [Theory]
    [InlineData(0, 1, "Layout1")]
    [InlineData(-3, 1, "Layout1")]
    [InlineData(4, 4, "Layout4")]
    [InlineData(9, 9, "Layout9")]
    [InlineData(12, 1, "Layout1")]
    [InlineData(int.MaxValue, 1, "Layout1")]
    public void The_stored_level_picks_the_title_the_layout_and_the_bar_labels(int stored, int level, string layout)
    {
        var game = FireBallGame.Open(stored);
        var lv = game.Level();
        // A level outside 1 to 9 must also be corrected in the preferences: 12 goes in and 1 is
        // read back.
        Assert.Equal(level, game.Prefs.GetInt(ProgressKeys.FireBallLevel));
        Assert.Equal("LEVEL " + level, lv.levelCauntText!.Value);
        Assert.Equal(layout, lv.newObstracles!.Name);
        Assert.Same(game.Find("BuildPoint")!.Transform, lv.newObstracles.Transform.Parent);
        Assert.Equal(level.ToString(System.Globalization.CultureInfo.InvariantCulture), lv.uiStartText!.Value);
        // Level 9 is the last, so the bar has no next level to name at its end.
        Assert.Equal(level == 9 ? "" : (level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), lv.uiEndText!.Value);
        Assert.Equal(0f, lv.uiFillImage!.FillAmount, 2);
        Assert.False(game.Ball().completeGameOverUI!.ActiveSelf);
        Assert.False(game.Ball().completeGameWonUI!.ActiveSelf);
        Assert.Equal(FireBallLayouts.Speeds[level - 1], game.Ball().AutoMovementSpeed);
    }

    [Fact]
    public void Every_layout_has_its_obstacles_inside_the_course_before_the_end_line()
    {
        // Templates are indexed by the level number itself, so slot 0 stays null and nine layouts
        // need ten slots.
        var templates = FireBallTemplates.Layouts();
        Assert.Null(templates[0]);
        Assert.Equal(10, templates.Length);
        for (var n = 1; n <= 9; n++)
        {
            foreach (var r in FireBallLayouts.All[n - 1])
            {
                Assert.InRange(r.Z, 8f, FireBallScene.EndLineZ - 6f);
                Assert.InRange(r.X, -FireBallScene.HalfWidth, FireBallScene.HalfWidth);
                // A bridge the ball cannot keep on, or a log or swing that never comes back, would be a layout no one can win.
                if (r.Kind == HazardKind.Bridge)
                    Assert.InRange(r.Width, 1.5f, 2f * FireBallScene.HalfWidth);
                if (r.Kind is HazardKind.Log or HazardKind.Swing)
                    Assert.True(r.Period > 0f, $"layout {n}: a {r.Kind} at z = {r.Z} has no period");
            }
        }
    }

    [Fact]
    public void The_level_title_reads_on_its_plate_whatever_lies_behind_it()
    {
        var game = FireBallGame.Open(3);
        var title = game.Level().levelCauntText!;
        var plate = title.Transform.Parent!.Owner.GetComponent<Image>();
        Assert.NotNull(plate);
        // The plate lets the world show through: the course's sand, the meadow, the sky and a white cloud.
        foreach (var behind in (Color[])[Palette.Sand, Palette.Grass, Palette.Sky, Color.White])
        {
            // Mixes the backdrop with the plate's colour by the plate's alpha: at alpha 0.75, a
            // quarter of the backdrop remains. The plate's own alpha is set to 1 first so that it
            // is not counted twice.
            var seen = Color.Lerp(behind, plate.Color with { A = 1f }, plate.Color.A);
            var ratio = Contrast.Ratio(title.Color, seen);
            Assert.True(ratio >= 4.5f, $"\"{title.Value}\" has contrast {ratio:0.00} over {behind}");
        }
    }

    [Fact]
    public void The_finish_is_drawn_without_faces_that_fight_and_its_line_is_square_checks()
    {
        var game = FireBallGame.Open(1);
        game.Within(() =>
        {
            var line = game.Level().endLineTransform!;
            var pad = game.Find("Finish")!.GetComponent<MeshRenderer>()!;
            var parts = new List<MeshRenderer>(line.Owner.GetComponentsInChildren<MeshRenderer>()) { pad };
            // Without this, a line with no renderers would pass the loops below unchecked.
            Assert.True(parts.Count > 10, "the line is made of checks");
            foreach (var check in line.Owner.GetComponentsInChildren<MeshRenderer>())
            {
                var size = check.WorldBounds.Size;
                Assert.Equal(size.X, size.Z, 3);
                Assert.Equal(TextureKind.None, check.SharedMaterial.Texture);
            }
            // Two drawn blocks that overlap share a stretch of the same plane: that is where the stripes flickered.
            for (var i = 0; i < parts.Count; i++)
            {
                for (var j = i + 1; j < parts.Count; j++)
                {
                    var (a, b) = (parts[i].WorldBounds, parts[j].WorldBounds);
                    // Per axis, a positive value is the depth shared and a negative one the gap.
                    // Checks side by side share an edge, giving 0 across, and pass. Height is
                    // stricter: a block resting exactly on another gives 0, which is above
                    // -0.0001, so it fails if they also overlap in x and z.
                    var overlap = Vector3.Min(a.Max, b.Max) - Vector3.Max(a.Min, b.Min);
                    Assert.False(overlap.X > 1e-4f && overlap.Y > -1e-4f && overlap.Z > 1e-4f, $"{parts[i].Owner.Name} and {parts[j].Owner.Name} overlap at {overlap}");
                }
            }
        });
    }
}
