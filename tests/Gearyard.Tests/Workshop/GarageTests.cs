using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Workshop;

namespace Gearyard.Tests.Workshop;

/// <summary>The garage shows the machines built so far as their own models in their last paint, and a tap opens one.</summary>
public sealed class GarageTests
{
    [Fact]
    public void Built_machines_turn_in_their_tiles_the_next_waits_as_an_outline_and_a_tap_opens_one()
    {
        var g = GameRun.Open(SceneNames.Shop, prefs: p => p.SetInt(ProgressKeys.ActualLevel, 3));
        var models = g.Process.Objects.FindObjectsOfType<HubIcon>();
        Assert.Equal(["Bulldozer", "Cherry", "Crane", "Excavator 1"], models.ConvertAll(m => m.Name));
        Assert.Null(g.Within(() => FindDeep(models[2].Transform, "Spanner")));
        Assert.NotNull(g.Within(() => FindDeep(models[3].Transform, "Spanner")));

        g.Input.Press(g.Find("Machine4")!.GetComponent<Button>()!);
        g.RunFrames(2);
        Assert.Equal(SceneNames.Shop, g.ActiveScene);
        g.SoundRecorder.ClearPlayed();
        g.Input.Press(g.Find("Machine2")!.GetComponent<Button>()!);
        g.RunFrames(2);
        Assert.Equal(["clik"], g.Sounds);
        Assert.Equal("level2", g.ActiveScene);
    }

    [Fact]
    public void A_machine_painted_in_the_workshop_shows_that_paint_in_the_garage()
    {
        var play = WorkshopPlay.Open("level1");
        play.AssembleAll();
        play.Game.Input.Press(play.Game.Find("color4")!.GetComponent<Button>()!);
        play.Game.LoadScene(SceneNames.Shop);
        play.Game.RunFrames(2);
        var bulldozer = play.Game.Process.Objects.FindObjectsOfType<HubIcon>()[0];
        var hood = play.Game.Within(() => FindDeep(bulldozer.Transform, "Hood"))!;
        Assert.Equal(WorkshopPaints.All[3].Color, hood.GetComponent<MeshRenderer>()!.SharedMaterial.Color);
    }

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
