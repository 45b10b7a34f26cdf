/*
 * Drives the character chooser and the shop by pressing named objects, then checks coins, unlocks
 * and selection through stage.Kit, which reads the state behind the screen. Each test builds its
 * own ArcadeStage, and starting coins go in through the prefs callback. Frames are run where a
 * scene or a label has to catch up before the next lookup. The last test leaves the screens alone
 * and checks the machine meshes themselves.
 */
using System.Numerics;
using Gearyard.App;
using Gearyard.Arcade.Kit;

namespace Gearyard.Tests.Arcade;

public sealed class StoreAndCharacterTests
{
    /// <summary>
    /// The rows pin the price of 30 from both sides: 100 - 30 leaves 70, exactly 30 leaves 0, and
    /// 29 is one short, so the purchase is refused and the coins stay.
    /// </summary>
    [Theory]
    [InlineData(100, true, 70)]
    [InlineData(30, true, 0)]
    [InlineData(29, false, 29)]
    public void The_chooser_buys_a_locked_machine_only_with_enough_coins(int coins, bool bought, int left)
    {
        using var stage = new ArcadeStage(prefs: p => p.SetInt(CoinManager.CoinsKey, coins), scene: SceneNames.CharacterSelection);
        stage.Game.RunFrames(1);
        stage.Press("NextCharacter");
        Assert.Equal("Tractor", stage.Game.Find("Name")!.GetComponent<Gearyard.Engine.Text>()!.Value);
        // Cleared after browsing, so the sound found below can only come from the unlock press.
        stage.Game.SoundRecorder.ClearPlayed();
        stage.Press("UnlockCharacter");
        Assert.Equal(left, stage.Kit.Coins.Coins);
        Assert.Equal(bought, stage.Kit.Characters.IsUnlocked(1));
        Assert.Equal(bought, stage.Game.Find("PlayCharacter") is not null);
        Assert.Contains(ArcadeClips.For(bought ? ArcadeSound.PerfectPlacing : ArcadeSound.Placing), stage.Game.Sounds);
        // Buying in the chooser unlocks without selecting; the selection moves only when
        // PlayCharacter is pressed, as the next test shows.
        Assert.Equal(0, stage.Kit.Characters.SelectedIndex);
    }

    [Fact]
    public void The_chosen_machine_survives_a_restart_of_the_game()
    {
        using var stage = new ArcadeStage(prefs: p => p.SetInt(CoinManager.CoinsKey, 500), scene: SceneNames.CharacterSelection);
        stage.Game.RunFrames(1);
        // Two steps left from the first machine go round the start of the list and land on index
        // 4, which is checked after PlayCharacter.
        stage.Game.Input.PressKey(Engine.Key.Left);
        stage.Game.Input.PressKey(Engine.Key.Left);
        Assert.Equal("Combine", stage.Game.Find("Name")!.GetComponent<Engine.Text>()!.Value);
        stage.Press("UnlockCharacter");
        stage.Press("PlayCharacter");
        stage.Game.RunFrames(1);
        Assert.Equal(SceneNames.Arcade, stage.Game.ActiveScene);
        Assert.Equal(4, stage.Kit.Characters.SelectedIndex);

        var again = stage.Restart();
        Assert.Equal("Combine", again.Kit.Characters.Selected.Name);
        // 500 - 150 = 350: the price was taken once and the restart kept both the balance and the
        // choice.
        Assert.Equal(350, again.Kit.Coins.Coins);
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
    public void The_shop_sells_a_machine_for_its_price_and_a_tap_on_an_owned_one_chooses_it()
    {
        using var stage = new ArcadeStage(prefs: p => p.SetInt(CoinManager.CoinsKey, 70));
        stage.Press("Shop");
        Assert.False(stage.Ui.mainCanvas!.ActiveSelf);
        // Item2 costs 60, so 70 falls to 10. Unlike the chooser, the shop selects the machine in
        // the same press that buys it.
        stage.Press("Item2");
        Assert.Equal(10, stage.Kit.Coins.Coins);
        Assert.Equal(2, stage.Kit.Characters.SelectedIndex);
        // Ten coins do not cover Item3, so the tap must neither charge nor unlock.
        stage.Press("Item3");
        Assert.Equal(10, stage.Kit.Coins.Coins);
        Assert.False(stage.Kit.Characters.IsUnlocked(3));
        stage.Press("Item0");
        Assert.Equal(0, stage.Kit.Characters.SelectedIndex);
        stage.Game.RunFrames(1);
        Assert.True(stage.Game.Find("Item0")!.Transform.Find("Chosen")!.Owner.ActiveSelf);
        Assert.False(stage.Game.Find("Item2")!.Transform.Find("Chosen")!.Owner.ActiveSelf);
        Assert.True(stage.Game.Find("Item3")!.Transform.Find("Price")!.Owner.ActiveSelf);
        stage.Press("Close");
        Assert.True(stage.Ui.mainCanvas!.ActiveSelf);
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
                var facing = Vector3.Cross(b - a, d - a);
                // The sum is not normalised because only the sign of the dot product matters.
                var normal = mesh.Normals![t[i]] + mesh.Normals[t[i + 1]] + mesh.Normals[t[i + 2]];
                // The winding and the stored normals must agree within 90 degrees. Zero passes
                // too, so a triangle without area does not fail.
                Assert.True(Vector3.Dot(facing, normal) >= 0f, $"{c.Name}: triangle {i / 3} faces inward");
            }
        }
    }
}
