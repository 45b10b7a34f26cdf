using System.Globalization;
using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Tests.Players;
using Gearyard.Workshop;

namespace Gearyard.Tests.Workshop;

/// <summary>
/// The workshop played with a child's hands: for each machine, the child looks at the screen, takes
/// the first icon whose part it can see a glowing place for (the part's own, or one that looks just
/// the same), and drags it there at a hand's pace, landing a little off; when no glow it can use shows,
/// it turns the view with a drag across the yard. Each machine must be built within twice its parts
/// in drags and <see cref="ChildTable.WorkshopTurns"/> view turns.
/// </summary>
public sealed class WorkshopChild : IChildGame
{
    /// <summary>How far one turn of the view drags across the screen, in pixels at 1280×720.</summary>
    public const float TurnDrag = 300f;

    public string Game => "workshop";

    public ChildReport Play(int seed)
    {
        var tries = new List<ChildTry>();
        var (built, drags, parts, turns) = (0, 0, 0, 0);
        for (var i = 0; i < Machines.All.Count; i++)
        {
            var m = Machines.All[i];
            var t = Build(m, seed * 100 + i, out var d, out var n, out var k);
            tries.Add(t);
            (drags, parts, turns) = (drags + d, parts + n, turns + k);
            if (t.Won)
                built++;
        }
        var figures = string.Create(CultureInfo.InvariantCulture,
            $"{built} of {Machines.All.Count} machines built; {drags} drags for {parts} parts, {turns} view turns in all");
        return new ChildReport(Game, built == Machines.All.Count, figures, tries);
    }

    /// <summary>One machine, from its scene opening to its last part in or to the child's giving up.</summary>
    /// <param name="turnedAway">Degrees someone turned the view by before the child looks.</param>
    public static ChildTry Build(MachinePlan machine, int seed, out int drags, out int parts, out int turns, float turnedAway = 0f)
    {
        var play = WorkshopPlay.Open(machine.Scene, options: new HeadlessOptions { Hands = Hands.Child(seed) });
        var g = play.Game;
        if (turnedAway != 0f)
        {
            var orbit = g.FindObjectOfType<DragPitchYaw>()!;
            g.Within(() => orbit.SetAngles(orbit._pitch, orbit._yaw + turnedAway));
            g.RunFrames(2);
        }
        var start = g.Input.Elapsed;
        parts = play.Icons().Count;
        (drags, turns) = (0, 0);
        while (play.Icons().Count > 0)
        {
            if (drags >= 2 * parts)
                return Lost(machine, g, start, $"gave up: {play.Icons().Count} parts left after {drags} drags and {turns} turns");
            if (Look(play) is { } aim)
            {
                play.Game.Input.Drag(g.Input.ScreenPointOf(aim.Icon), aim.At, 0.4);
                drags++;
                // A part that missed glides back before the child picks it up again.
                g.RunSeconds(0.6);
            }
            else
            {
                if (turns == ChildTable.WorkshopTurns)
                    return Lost(machine, g, start, $"gave up: no place in view for {play.Icons().Count} parts after {turns} turns");
                TurnView(g, turns);
                turns++;
            }
        }
        g.RunFrames(2);
        var end = string.Create(CultureInfo.InvariantCulture, $"built with {drags} drags for {parts} parts and {turns} turns");
        var won = play.Count("Level_complete") == 1 && drags <= 2 * parts && turns <= ChildTable.WorkshopTurns;
        return new ChildTry(machine.Name, won, g.Input.Elapsed - start, end);
    }

    /// <summary>What the child sees to do: the first icon, in row order, with a glow of its part's shape in view, and where that glow shows.</summary>
    private static (DraggableUIObject Icon, Vector2 At)? Look(WorkshopPlay play)
    {
        var g = play.Game;
        var framing = g.FindObjectOfType<MachineFraming>()!;
        return g.Within(() =>
        {
            var cam = play.Config.ViewCamera!;
            var records = play.Config.DragNDrops;
            foreach (var icon in play.Icons())
            {
                if (icon.IsGliding)
                    continue;
                var shape = icon._dragNDrop!.MovingPrefab.Prototype;
                foreach (var r in records)
                {
                    if (!SceneObject.Exists(r.Source) || !LooksLike(r.MovingPrefab.Prototype, shape))
                        continue;
                    var glow = r.Destination.GetComponent<MeshRenderer>()!;
                    if (MachineSight.VisiblePoint(cam, glow, framing.Parts, framing.FreeArea, out var at))
                        return ((DraggableUIObject, Vector2)?)(icon, at);
                }
            }
            return null;
        });
    }

    // The same picture: a part of the same name, mesh and size.
    private static bool LooksLike(SceneObject a, SceneObject b) =>
        a.Name == b.Name && a.GetComponent<MeshRenderer>()?.Mesh == b.GetComponent<MeshRenderer>()?.Mesh
        && Vector3.Distance(a.Transform.LocalScale, b.Transform.LocalScale) < 1e-3f;

    /// <summary>A drag across the yard above the machine, always the same way round, a little up or down by turns.</summary>
    private static void TurnView(HeadlessGame g, int turn)
    {
        var s = g.Input.Scale;
        var from = new Vector2(480f, 470f) * s;
        var to = from + new Vector2(TurnDrag, turn % 2 == 0 ? -60f : 40f) * s;
        g.Input.Drag(from, to, 0.5);
        g.RunSeconds(0.3);
    }

    private static ChildTry Lost(MachinePlan machine, HeadlessGame g, double start, string why) => new(machine.Name, false, g.Input.Elapsed - start, why);
}
