/*
 * Checks how the hub and its neighbouring scenes look: captions contrast with their backing,
 * pressed tiles squash and spring back, and each game has a different model. The caption test
 * pairs each text with the image found by Backing and measures the two colours with Contrast,
 * whose own arithmetic is tested separately. The tile test drives the pointer and follows one
 * icon's Squash value over time.
 */
using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Tests.App;

public sealed class HubLookTests
{
    [Theory]
    [InlineData(SceneNames.BigMenu, 0)]
    [InlineData(SceneNames.Menu, 0)]
    [InlineData(SceneNames.Shop, 0)]
    [InlineData(SceneNames.Shop, 18)]
    [InlineData(SceneNames.FireBall, 0)]
    [InlineData(SceneNames.Splash, 0)]
    public void Every_caption_reads_clearly_on_what_it_is_written_on(string scene, int machinesBuilt)
    {
        // Stored progress is handed over when the game is opened, so the scene is built with it
        // already in place.
        void Prefs(PreferenceStore p) => p.SetInt(ProgressKeys.ActualLevel, machinesBuilt);
        var game = scene == SceneNames.Splash ? GameRun.Start(prefs: Prefs) : GameRun.Open(scene, prefs: Prefs);
        game.RunFrames(1);
        var checkedAny = false;
        foreach (var text in game.Within(() => game.Process.Objects.FindObjectsOfType<Text>()))
        {
            // Text with no opaque image above it has no single colour to be measured against, so
            // it is skipped.
            if (Backing(text) is not { } back)
                continue;
            checkedAny = true;
            var ratio = Contrast.Ratio(text.Color, back.Color);
            Assert.True(ratio >= Contrast.Readable, $"\"{text.Value}\" in {scene} has contrast {ratio:0.00} on {back.Owner.Name}");
        }
        // Without this the test would pass when each text was skipped. The splash scene is exempt,
        // as it may have no caption on a panel.
        Assert.True(checkedAny || scene == SceneNames.Splash, "no caption on a panel or button was found");
    }

    [Fact]
    public void The_contrast_ratio_matches_known_pairs_and_deepening_reaches_it()
    {
        // Black on white is the largest possible ratio: (1 + 0.05) / (0 + 0.05) = 21. Equal
        // colours give 1, the smallest.
        Assert.Equal(21f, Contrast.Ratio(Color.Black, Color.White), 2);
        Assert.Equal(1f, Contrast.Ratio(Palette(0.4f), Palette(0.4f)), 3);
        // White on the road puzzle's yellow is the pair that was hard to read.
        var yellow = new Color(0.95f, 0.75f, 0.1f);
        Assert.True(Contrast.Ratio(yellow, Color.White) < 2f);
        var deep = Contrast.DeepenFor(yellow, Color.White);
        // The upper bound checks that the colour is darkened only about as far as needed, not
        // close to black.
        Assert.InRange(Contrast.Ratio(deep, Color.White), Contrast.Readable, 6f);
        Assert.True(deep.R > deep.G && deep.G > deep.B, "deepening keeps the hue");
        // A colour that already reads well, such as black under white, comes back unchanged.
        Assert.Equal(Color.Black, Contrast.DeepenFor(Color.Black, Color.White));
    }

    [Fact]
    public void A_pressed_tile_squashes_and_springs_back_past_its_rest()
    {
        var game = GameRun.Open(SceneNames.BigMenu);
        game.RunFrames(2);
        var icon = game.Find("Icon3")!.GetComponent<HubIcon>()!;
        var button = game.Find("Game3")!.GetComponent<Button>()!;
        var at = game.Input.ScreenPointOf(button);
        var rest = icon.Transform.LocalScale;

        game.Input.HoldPointer(at);
        game.RunSeconds(0.3);
        Assert.InRange(icon.Squash, 0.8f, 0.92f);
        Assert.True(icon.Transform.LocalScale.Y < rest.Y * 0.92f, "the model squashes with its tile");

        // Slide off before letting go, so the hub stays open and the spring can be watched.
        game.Input.MovePointer(new Vector2(5f, 5f));
        game.Input.ReleasePointer();
        var most = 0f;
        // The overshoot is brief, so the peak is gathered frame by frame; a single later reading
        // could miss it.
        for (var i = 0; i < 30; i++)
        {
            game.RunFrames(1);
            most = MathF.Max(most, icon.Squash);
        }
        Assert.True(most > 1.01f, $"the tile should overshoot as it springs back (at most {most})");
        game.RunSeconds(0.5);
        Assert.Equal(1f, icon.Squash, 2);
        // Letting go away from the button must not count as a click, which would have left the
        // hub.
        Assert.Equal(SceneNames.BigMenu, game.ActiveScene);
    }

    [Fact]
    public void Every_hub_game_has_its_own_model()
    {
        var names = new HashSet<string>();
        var game = GameRun.Open(SceneNames.BigMenu);
        for (var i = 1; i <= HubGames.All.Count; i++)
        {
            var model = game.Find("Icon" + i)!.Transform;
            // Exactly one child is required, so GetChild(0) below is the model and nothing is left
            // uncompared.
            Assert.Equal(1, model.ChildCount);
            // Add returns false for a name already in the set, which is how a repeated model is
            // caught.
            Assert.True(names.Add(model.GetChild(0).Owner.Name), $"button {i} repeats the model {model.GetChild(0).Owner.Name}");
        }
    }

    /// <summary>
    /// Makes a grey with equal channels, used where only the brightness matters.
    /// </summary>
    private static Color Palette(float v) => new(v, v, v);

    /// <summary>The nearest opaque image at or above the text: what the text is painted on.</summary>
    private static Image? Backing(Text text)
    {
        // The walk starts at the text's parent and goes up to the root, so the closest match wins.
        for (var t = text.Transform.Parent; t is not null; t = t.Parent)
        {
            // A translucent image lets what lies behind it show through, so the search goes on
            // past it.
            if (t.Owner.GetComponent<Image>() is { } image && image.Color.A >= 0.99f)
                return image;
        }
        return null;
    }
}
