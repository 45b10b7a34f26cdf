/*
 * Opens the garage scene with a chosen number of built machines and checks its models, its paint
 * pots and the way into and out of a machine. The tests press the same buttons a player would and
 * read the results from the scene, the recorded sounds and the preferences. Machine and paint
 * buttons count from one while lists and GarageChoice.Chosen count from zero, so Machine2 is index
 * 1. Paint is stored per scene under a paint_level key, which is how the workshop and the garage
 * come to show the same colour.
 */
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Workshop;

namespace Gearyard.Tests.Workshop;

/// <summary>The garage shows the machines built so far as their own models in their last paint; the pots paint the chosen one, which opens built.</summary>
public sealed class GarageTests
{
    [Fact]
    public void Built_machines_turn_in_front_of_their_cards_the_next_waits_as_an_outline_and_a_tap_chooses_one()
    {
        var g = GameRun.Open(SceneNames.Shop, prefs: p => p.SetInt(ProgressKeys.ActualLevel, 3));
        var models = g.Process.Objects.FindObjectsOfType<HubIcon>();
        // Three built machines give four models, in ring order: indices 0 to 2 finished and index
        // 3 next in line. The Spanner checks below tell the two forms apart.
        Assert.Equal(["Bulldozer", "Cherry", "Crane", "Excavator 1"], models.ConvertAll(m => m.Name));
        Assert.Null(g.Within(() => FindDeep(models[2].Transform, "Spanner")));
        Assert.NotNull(g.Within(() => FindDeep(models[3].Transform, "Spanner")));
        // Nothing of the interface is drawn over a model: its tile is see-through, its card stands behind it.
        var cam = g.Within(() => g.Process.MainCamera!);
        // Z from WorldToScreenPoint is the distance from the camera, so the larger value lies
        // farther back. The card must be more than 2 units behind its model.
        foreach (var m in models)
        {
            Assert.Equal(0f, m.Face!.Owner.GetComponent<Image>()!.Color.A);
            var model = g.Within(() => cam.WorldToScreenPoint(m.Transform.Position).Z);
            var card = g.Within(() => cam.WorldToScreenPoint(m.Tile!.Position).Z);
            Assert.True(card > model + 2f, $"{m.Name}: its card at depth {card} is not behind it at {model}");
        }
        var choice = g.FindObjectOfType<GarageChoice>()!;
        Assert.Equal(0, choice.Chosen);

        // The fourth machine is not built yet, so tapping it neither chooses it nor leaves the
        // garage.
        g.Input.Press(g.Find("Machine4")!.GetComponent<Button>()!);
        g.RunFrames(2);
        Assert.Equal(SceneNames.Shop, g.ActiveScene);
        Assert.Equal(0, choice.Chosen);
        g.SoundRecorder.ClearPlayed();
        // The first tap on a built machine only chooses it; a second tap on the one already chosen
        // opens its scene.
        g.Input.Press(g.Find("Machine2")!.GetComponent<Button>()!);
        g.RunFrames(2);
        Assert.Equal(["clik"], g.Sounds);
        Assert.Equal(1, choice.Chosen);
        Assert.Equal(SceneNames.Shop, g.ActiveScene);
        g.Input.Press(g.Find("Machine2")!.GetComponent<Button>()!);
        g.RunFrames(2);
        Assert.Equal("level2", g.ActiveScene);
    }

    [Fact]
    public void Every_model_stays_inside_its_tile()
    {
        // With 17 built, the machines at indices 0 to 16 stand finished, so nearly the whole range
        // of model sizes is measured.
        var g = GameRun.Open(SceneNames.Shop, prefs: p => p.SetInt(ProgressKeys.ActualLevel, 17));
        g.RunFrames(30);
        var cam = g.Within(() => g.Process.MainCamera!);
        foreach (var m in g.Process.Objects.FindObjectsOfType<HubIcon>())
        {
            var tile = m.Face!.LaidOutRect;
            foreach (var r in m.Owner.GetComponentsInChildren<MeshRenderer>())
            {
                // Pieces that are not shown have no say in whether the model fits.
                if (!r.Owner.ActiveInHierarchy)
                    continue;
                var box = g.Within(() => MachineSight.ScreenRect(cam, r));
                // Each edge may pass the tile by up to 2 pixels.
                Assert.True(box.X >= tile.X - 2f && box.Y >= tile.Y - 2f && box.X + box.Width <= tile.X + tile.Width + 2f && box.Y + box.Height <= tile.Y + tile.Height + 2f,
                    $"{m.Name}: {r.Owner.Name} at {box} spills out of its tile {tile}");
            }
        }
    }

    [Fact]
    public void The_paint_pots_paint_the_chosen_machine_and_it_opens_built_in_that_paint_ready_to_drive()
    {
        var g = GameRun.Open(SceneNames.Shop, prefs: p => p.SetInt(ProgressKeys.ActualLevel, 3));
        g.Input.Press(g.Find("Machine3")!.GetComponent<Button>()!);
        g.Input.Press(g.Find("Paint4")!.GetComponent<Button>()!);
        // The pot's own number is stored, counting from one, and 0 means no pot was used. Pot 4 is
        // therefore WorkshopPaints.All[3], and the machine that was not chosen stays at 0.
        Assert.Equal(4, g.Prefs.GetInt("paint_level3"));
        Assert.Equal(0, g.Prefs.GetInt("paint_level1"));
        var crane = g.Process.Objects.FindObjectsOfType<HubIcon>()[2];
        var deck = g.Within(() => FindDeep(crane.Transform, "Deck"))!;
        Assert.Equal(WorkshopPaints.All[3].Color, deck.GetComponent<MeshRenderer>()!.SharedMaterial.Color);

        // Cleared before leaving the garage, so a finish sound played while the machine opens
        // would be caught below.
        g.SoundRecorder.ClearPlayed();
        g.Input.Press(g.Find("Drive")!.GetComponent<Button>()!);
        g.RunFrames(3);
        Assert.Equal("level3", g.ActiveScene);
        var view = g.FindObjectOfType<InstallPartsSizeView>()!;
        Assert.True(view._panelControl!.ActiveInHierarchy && view._panelColor!.ActiveInHierarchy, "the cab and paint panels are not up");
        // No part icons to drag and a framing that reports itself built: the machine arrives
        // assembled, with no part placed by the test.
        Assert.Empty(g.Process.Objects.FindObjectsOfType<DraggableUIObject>());
        Assert.True(g.FindObjectOfType<MachineFraming>()!.IsBuilt);
        // Built before: nothing more is unlocked, and no finish is played again.
        Assert.Equal(3, g.Prefs.GetInt(ProgressKeys.ActualLevel));
        Assert.DoesNotContain("Level_complete", g.Sounds);
        var shown = g.Find("Crane")!;
        var paintedDeck = g.Within(() => FindDeep(shown.Transform, "Deck"))!;
        Assert.Equal(WorkshopPaints.All[3].Color, paintedDeck.GetComponent<MeshRenderer>()!.SharedMaterial.Color);
        // It drives: its controls work.
        g.Input.Press(g.Find("Motor")!.GetComponent<Button>()!);
        Assert.Contains("motor", g.Sounds);
        // Opened from the carousel afterwards, it is to be built again.
        g.LoadScene("level3");
        // This load does not go through the garage's Drive button, so the part icons are back
        // although the machine was built before.
        g.RunFrames(2);
        Assert.NotEmpty(g.Process.Objects.FindObjectsOfType<DraggableUIObject>());
    }

    [Fact]
    public void A_machine_painted_in_the_workshop_shows_that_paint_in_the_garage()
    {
        var play = WorkshopPlay.Open("level1");
        play.AssembleAll();
        play.Game.Input.Press(play.Game.Find("color4")!.GetComponent<Button>()!);
        // The garage is loaded in the same running game, so it reads the preferences the workshop
        // has just written.
        play.Game.LoadScene(SceneNames.Shop);
        play.Game.RunFrames(2);
        var bulldozer = play.Game.Process.Objects.FindObjectsOfType<HubIcon>()[0];
        var hood = play.Game.Within(() => FindDeep(bulldozer.Transform, "Hood"))!;
        Assert.Equal(WorkshopPaints.All[3].Color, hood.GetComponent<MeshRenderer>()!.SharedMaterial.Color);
    }

    [Theory]
    [InlineData(true, SceneNames.Shop)]
    [InlineData(false, SceneNames.LevelMenu)]
    public void Back_from_a_machine_goes_where_the_child_came_from(bool fromGarage, string backTo)
    {
        // Each way out gets a game of its own, so the Escape round owes nothing to the button
        // round.
        foreach (var esc in new[] { false, true })
        {
            // Without the garage the machine's scene is opened directly, and leaving it must then
            // lead to the carousel.
            var g = GameRun.Open(fromGarage ? SceneNames.Shop : "level2", prefs: p => p.SetInt(ProgressKeys.ActualLevel, 3));
            if (fromGarage)
            {
                g.Input.Press(g.Find("Machine2")!.GetComponent<Button>()!);
                g.Input.Press(g.Find("Drive")!.GetComponent<Button>()!);
                g.RunFrames(3);
                Assert.Equal("level2", g.ActiveScene);
            }
            if (esc)
                g.Input.PressKey(Key.Escape);
            else
                g.Input.Press(g.Find("Back")!.GetComponent<Button>()!);
            g.RunFrames(3);
            Assert.Equal(backTo, g.ActiveScene);
            // Back in the garage, the machine just driven is still the chosen one.
            if (fromGarage)
                Assert.Equal(1, g.FindObjectOfType<GarageChoice>()!.Chosen);
        }
    }

    [Fact]
    public void The_chosen_machines_paint_pot_wears_a_mark_and_no_other_does()
    {
        var g = GameRun.Open(SceneNames.Shop, prefs: p =>
        {
            p.SetInt(ProgressKeys.ActualLevel, 3);
            // Machine 2 starts with pot 5 already stored, while machine 1, chosen at the start,
            // has none.
            p.SetInt("paint_level2", 5);
        });
        // Joins the numbers of all marked pots, so comparing with "2" proves that pot 2 is marked
        // and no other is. Marks on 2 and 5 together would read "25".
        string Marked()
        {
            var marked = "";
            for (var k = 1; k <= WorkshopPaints.All.Count; k++)
            {
                // A pot with no Chosen child gives null here, which counts as unmarked.
                if (g.Find("Paint" + k)!.Transform.Find("Chosen")?.Owner.ActiveInHierarchy == true)
                    marked += k;
            }
            return marked;
        }
        // The bulldozer wears its own paint: no pot is marked.
        Assert.Equal("", Marked());
        g.Input.Press(g.Find("Paint2")!.GetComponent<Button>()!);
        Assert.Equal("2", Marked());
        g.Input.Press(g.Find("Machine2")!.GetComponent<Button>()!);
        Assert.Equal("5", Marked());
        // Going back to machine 1 must bring back the 2 it was painted with a moment ago, so the
        // mark follows the machine and not the last pot pressed.
        g.Input.Press(g.Find("Machine1")!.GetComponent<Button>()!);
        Assert.Equal("2", Marked());
    }

    /// <summary>
    /// Searches depth first: a child's whole subtree is tried before its next sibling. The name of
    /// t itself is not compared, and null means no descendant has the name.
    /// </summary>
    private static SceneObject? FindDeep(Transform t, string name)
    {
        foreach (var c in t.Children)
        {
            if (c.Owner.Name == name)
                return c.Owner;
            if (FindDeep(c, name) is { } found)
                return found;
        }
        return null;
    }
}
