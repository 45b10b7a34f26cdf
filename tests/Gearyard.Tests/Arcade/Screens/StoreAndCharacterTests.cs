/*
 * Exercises buying and choosing machines in the two places that offer it, the chooser scene and
 * the shop in the arcade, and checks the pictures and meshes the machines are shown with. Both
 * places spend the same Kit.Coins and change the same Kit.Characters, so the tests press buttons
 * by name and compare those two with what the screen shows. Buying takes two steps in either
 * place: UnlockCharacter then ConfirmCharacter in the chooser, two taps on one tile in the shop.
 * Starting coins are written to the preferences as the stage is built.
 */
using System.Numerics;
using Gearyard.App;
using Gearyard.Arcade.Kit;

namespace Gearyard.Tests.Arcade;

public sealed class StoreAndCharacterTests
{
    /// <summary>
    /// The Tractor costs 30, so the cases stand well above, exactly at and one below its price: 100
    /// leaves 70, 30 leaves 0, and 29 buys nothing and stays 29.
    /// </summary>
    [Theory]
    [InlineData(100, true, 70)]
    [InlineData(30, true, 0)]
    [InlineData(29, false, 29)]
    public void The_chooser_asks_then_buys_a_locked_machine_only_with_enough_coins(int coins, bool bought, int left)
    {
        using var stage = new ArcadeStage(prefs: p => p.SetInt(CoinManager.CoinsKey, coins), scene: SceneNames.CharacterSelection);
        stage.Game.RunFrames(1);
        stage.Press("NextCharacter");
        // Makes sure that one step lands on the Tractor, the machine at index 1 whose unlocking is
        // checked below.
        Assert.Equal("Tractor", stage.Game.Find("Name")!.GetComponent<Gearyard.Engine.Text>()!.Value);
        // Cleared after the step to the Tractor, so that the sound looked for below can only come
        // from the taps on its price.
        stage.Game.SoundRecorder.ClearPlayed();
        stage.Press("UnlockCharacter");
        // The first tap only asks; too few coins ask nothing.
        Assert.Equal(coins, stage.Kit.Coins.Coins);
        Assert.False(stage.Kit.Characters.IsUnlocked(1));
        Assert.Equal(bought, stage.Game.Find("ConfirmCharacter") is not null);
        if (bought)
            stage.Press("ConfirmCharacter");
        Assert.Equal(left, stage.Kit.Coins.Coins);
        Assert.Equal(bought, stage.Kit.Characters.IsUnlocked(1));
        Assert.Equal(bought, stage.Game.Find("PlayCharacter") is not null);
        Assert.Contains(ArcadeClips.For(bought ? ArcadeSound.PerfectPlacing : ArcadeSound.TooFewCoins), stage.Game.Sounds);
        // Buying in the chooser does not choose: the first machine stays selected until
        // PlayCharacter is pressed. The shop differs, for there the paying tap also selects.
        Assert.Equal(0, stage.Kit.Characters.SelectedIndex);
    }

    // A tap on a price the coins cannot pay must answer, in the shop and in the chooser alike: a
    // sound, the tapped thing shaking sideways, the coin counter blinking; then all stands as before.
    [Theory]
    [InlineData(SceneNames.Arcade, "Item2", "StoreGoldPill")]
    [InlineData(SceneNames.CharacterSelection, "UnlockCharacter", "GoldPill")]
    public void A_tap_the_coins_cannot_pay_shakes_the_price_and_blinks_the_coins(string scene, string tapped, string counter)
    {
        // Five coins are below both prices met here, 30 for the Tractor and 60 for Item2.
        using var stage = new ArcadeStage(prefs: p => p.SetInt(CoinManager.CoinsKey, 5), scene: scene);
        stage.Game.RunFrames(1);
        if (scene == SceneNames.Arcade)
            stage.Press("Shop");
        else
            stage.Press("NextCharacter");
        stage.Game.RunFrames(1);
        var rect = stage.Game.Find(tapped)!.GetComponent<Engine.RectControl>()!;
        var plate = stage.Game.Find(counter)!.GetComponent<Engine.Image>()!;
        // Place and colour at rest, taken before the tap, are the measure for both the movement
        // and the return.
        var (home, colour) = (rect.AnchoredPosition, plate.Color);
        stage.Game.SoundRecorder.ClearPlayed();
        stage.Press(tapped);
        Assert.Contains(ArcadeClips.For(ArcadeSound.TooFewCoins), stage.Game.Sounds);
        var (moved, blinked) = (0f, false);
        // Looks after every step and keeps the furthest shift and any change of colour, because a
        // single look could fall on a moment when the shake passes through its resting place.
        for (var i = 0; i < 40; i++)
        {
            stage.Game.Step();
            moved = MathF.Max(moved, MathF.Abs(rect.AnchoredPosition.X - home.X));
            blinked |= plate.Color != colour;
            Assert.Equal(home.Y, rect.AnchoredPosition.Y);
        }
        Assert.True(moved > 5f, $"shook only {moved}");
        Assert.True(blinked, "the coin counter did not blink");
        stage.Game.RunSeconds(1);
        // Compared without tolerance, so the effect has to put the exact values back and not
        // merely come close.
        Assert.Equal((home, colour), (rect.AnchoredPosition, plate.Color));
        Assert.Equal(5, stage.Kit.Coins.Coins);
    }

    // The chooser must show the machine the shop shows: its face (the eyes in the windscreen, at the
    // model's front) toward the player all the time, and a locked one in its own colours.
    [Fact]
    public void The_chooser_keeps_each_machines_face_toward_the_player_in_its_own_colours()
    {
        using var stage = new ArcadeStage(scene: SceneNames.CharacterSelection);
        stage.Game.RunFrames(1);
        var model = stage.Game.Find("Machine")!;
        var camera = stage.Game.Find("Main Camera")!.Transform.Position;
        // The smallest cosine met between the machine's front and the direction to the camera; 1
        // is face on, and lower is turned further away.
        var worst = 1f;
        for (var machine = 0; machine < 3; machine++)
        {
            // Each machine is watched for 420 frames and sampled at every tenth, 42 looks in all,
            // so that a slow turn away is not missed.
            for (var i = 0; i < 7 * 60; i += 10)
            {
                stage.Game.RunFrames(10);
                var at = model.Transform.Position;
                // Height is left out here and for the front below, so only the turn about the
                // upright axis counts and not how high the camera stands.
                var toCamera = Vector3.Normalize(new Vector3(camera.X - at.X, 0f, camera.Z - at.Z));
                var front = model.Transform.Forward;
                worst = MathF.Min(worst, Vector3.Dot(Vector3.Normalize(new Vector3(front.X, 0f, front.Z)), toCamera));
            }
            // A tint laid over a locked machine would show as a material colour other than white.
            Assert.Equal(Engine.Color.White, model.GetComponent<Engine.MeshRenderer>()!.SharedMaterial.Color);
            stage.Press("NextCharacter");
        }
        // A cosine of 0.6 is a turn of about 53 degrees to either side.
        Assert.True(worst > 0.6f, $"the front turned as far as {MathF.Acos(worst) * 180f / MathF.PI:0} degrees from the player");
    }

    [Fact]
    public void The_chosen_machine_survives_a_restart_of_the_game()
    {
        using var stage = new ArcadeStage(prefs: p => p.SetInt(CoinManager.CoinsKey, 500), scene: SceneNames.CharacterSelection);
        stage.Game.RunFrames(1);
        // Going left from index 0 wraps round to the end of the list, so two presses reach the
        // last machine but one, the Combine at index 4. Lengthening the list would move where they
        // land.
        stage.Game.Input.PressKey(Engine.Key.Left);
        stage.Game.Input.PressKey(Engine.Key.Left);
        Assert.Equal("Combine", stage.Game.Find("Name")!.GetComponent<Engine.Text>()!.Value);
        stage.Press("UnlockCharacter");
        stage.Press("ConfirmCharacter");
        stage.Press("PlayCharacter");
        stage.Game.RunFrames(1);
        Assert.Equal(SceneNames.Arcade, stage.Game.ActiveScene);
        Assert.Equal(4, stage.Kit.Characters.SelectedIndex);

        var again = stage.Restart();
        Assert.Equal("Combine", again.Kit.Characters.Selected.Name);
        // The Combine's price of 150 is gone from the 500, and stays gone after the restart.
        Assert.Equal(350, again.Kit.Coins.Coins);
        // The chooser must open on the chosen machine, not on the first one.
        again.Press("CharacterSelectBtn");
        again.Game.RunFrames(1);
        Assert.Equal("Combine", again.Game.Find("Name")!.GetComponent<Engine.Text>()!.Value);
    }

    [Fact]
    public void Esc_and_the_back_button_return_to_the_arcade()
    {
        using var stage = new ArcadeStage(scene: SceneNames.CharacterSelection);
        stage.Game.Input.PressKey(Engine.Key.Escape);
        Assert.Equal(SceneNames.Arcade, stage.Game.ActiveScene);
        stage.Press("CharacterSelectBtn");
        stage.Game.RunFrames(1);
        stage.Press("Back");
        stage.Game.RunFrames(1);
        Assert.Equal(SceneNames.Arcade, stage.Game.ActiveScene);
    }

    [Fact]
    public void The_shop_sells_a_machine_for_its_price_at_the_second_tap_and_a_tap_on_an_owned_one_chooses_it()
    {
        // Seventy coins pay for Item2 at 60 and leave 10, too few for Item3 afterwards.
        using var stage = new ArcadeStage(prefs: p => p.SetInt(CoinManager.CoinsKey, 70));
        stage.Press("Shop");
        Assert.False(stage.Ui.mainCanvas!.ActiveSelf);
        // Reads a part's own active flag, so the part must exist even while it is hidden.
        bool Showing(string item, string part) => stage.Game.Find(item)!.Transform.Find(part)!.Owner.ActiveSelf;

        // One tap asks (the price gives way to a "Buy?" tick) and spends nothing.
        stage.Press("Item2");
        stage.Game.RunFrames(1);
        Assert.Equal(70, stage.Kit.Coins.Coins);
        Assert.True(Showing("Item2", "Confirm"));
        Assert.False(Showing("Item2", "Price"));
        // A tap on another tile drops the question, and leaving the shop forgets it.
        stage.Press("Item1");
        stage.Game.RunFrames(1);
        Assert.False(Showing("Item2", "Confirm"));
        Assert.True(Showing("Item1", "Confirm"));
        stage.Press("Close");
        stage.Press("Shop");
        stage.Game.RunFrames(1);
        Assert.False(Showing("Item1", "Confirm"));
        Assert.Equal(70, stage.Kit.Coins.Coins);

        // No frame runs between the two taps, so the first must have armed the question by the
        // time the second pays.
        stage.Press("Item2");
        stage.Press("Item2");
        Assert.Equal(10, stage.Kit.Coins.Coins);
        Assert.Equal(2, stage.Kit.Characters.SelectedIndex);
        stage.Press("Item3");
        Assert.Equal(10, stage.Kit.Coins.Coins);
        Assert.False(stage.Kit.Characters.IsUnlocked(3));
        // An owned machine is chosen by a single tap, without a question and without spending.
        stage.Press("Item0");
        Assert.Equal(0, stage.Kit.Characters.SelectedIndex);
        // The kit's values are read straight after a tap, but the marks on the tiles are given a
        // frame to follow.
        stage.Game.RunFrames(1);
        Assert.True(stage.Game.Find("Item0")!.Transform.Find("Chosen")!.Owner.ActiveSelf);
        Assert.False(stage.Game.Find("Item2")!.Transform.Find("Chosen")!.Owner.ActiveSelf);
        Assert.True(stage.Game.Find("Item3")!.Transform.Find("Price")!.Owner.ActiveSelf);
        stage.Press("Close");
        Assert.True(stage.Ui.mainCanvas!.ActiveSelf);
    }

    [Fact]
    public void Each_shop_tile_shows_a_picture_of_its_own_machine()
    {
        using var stage = new ArcadeStage();
        stage.Press("Shop");
        var seen = new List<byte[]>();
        for (var i = 0; i < stage.Kit.Characters.Characters.Count; i++)
        {
            var picture = stage.Game.Find("Item" + i)!.Transform.Find("Stage/Picture")?.Owner.GetComponent<Engine.Image>()?.Picture;
            Assert.NotNull(picture);
            var rgba = picture.Rgba;
            var opaque = 0;
            var colours = new HashSet<int>();
            for (var p = 0; p < rgba.Length; p += 4)
            {
                // Leaves out see-through and half-covered pixels, whose blended edges would
                // otherwise add to the count of colours.
                if (rgba[p + 3] < 250)
                    continue;
                // Counts solid pixels. They must fill between a fifth and four fifths of the
                // picture: for 100 by 100 pixels, from 2000 to 8000.
                opaque++;
                // Packs red, green and blue into one number so that the set counts distinct
                // colours: 255, 128, 0 becomes 16744448.
                colours.Add(rgba[p] << 16 | rgba[p + 1] << 8 | rgba[p + 2]);
            }
            // The machine fills a good part of its picture, in colours and shades of its own.
            Assert.InRange(opaque, rgba.Length / 4 / 5, rgba.Length / 4 * 4 / 5);
            Assert.True(colours.Count > 20, $"machine {i} is drawn in {colours.Count} colours");
            // Compares the bytes themselves with those of all earlier tiles, as two separate
            // arrays with the same content would not count as equal by reference.
            Assert.DoesNotContain(seen, other => other.AsSpan().SequenceEqual(rgba));
            seen.Add(rgba);
        }
    }

    [Fact]
    public void Every_machine_is_one_vertex_coloured_mesh_about_a_unit_big_with_its_faces_outward()
    {
        using var stage = new ArcadeStage();
        var characters = stage.Kit.Characters.Characters;
        Assert.True(characters.Count >= 5);
        Assert.Equal(0, characters[0].Price);
        foreach (var c in characters)
        {
            var mesh = c.Mesh;
            // Colours are given per vertex, so the two arrays must match in length.
            Assert.Equal(mesh.Vertices!.Length, mesh.Colors!.Length);
            Assert.Equal(Engine.Color.White, c.Material.Color);
            Assert.InRange(mesh.Bounds.Size.X, 0.6f, 1.2f);
            Assert.InRange(mesh.Bounds.Size.Y, 0.6f, 1.2f);
            Assert.InRange(mesh.Bounds.Size.Z, 0.8f, 1.4f);
            Assert.True(mesh.Bounds.Center.Length() < 0.3f, c.Name);
            var t = mesh.Triangles!;
            for (var i = 0; i < t.Length; i += 3)
            {
                var (a, b, d) = (mesh.Vertices[t[i]], mesh.Vertices[t[i + 1]], mesh.Vertices[t[i + 2]]);
                // The order of the corners decides which way the cross product points: (0,0,0),
                // (1,0,0), (0,1,0) gives (0,0,1), and swapping the last two gives (0,0,-1).
                var facing = Vector3.Cross(b - a, d - a);
                // The sum is not normalised, because only the sign of the product below matters.
                var normal = mesh.Normals![t[i]] + mesh.Normals[t[i + 1]] + mesh.Normals[t[i + 2]];
                // Zero is let through, so a triangle without area does not fail.
                Assert.True(Vector3.Dot(facing, normal) >= 0f, $"{c.Name}: triangle {i / 3} faces inward");
            }
        }
    }
}
