using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.Boxes;
using Gearyard.Games.Lane;

namespace Gearyard.Bench;

/// <summary>
/// The frame benchmark's player, deciding before each frame from what the scene shows: the fire ball
/// run is steered by its automated player; in the lane drive it holds the pointer so the car drives;
/// in box clearing it taps the level's crates in their winning order whenever the loader has come to
/// rest; on the bridge it drives as the tests' careful player (gas, brake before a deck out of line,
/// a stop tap when the deck lines up); in a machine scene it drags each part onto its place, then presses the cab's
/// buttons and holds the linkage's controls; the tractor snake it steers with the on-screen stick; the road puzzle it solves by
/// tapping the road's crooked tiles and watches the truck drive.
/// A level that has ended, or a scene that moved on by itself (the splash), is opened again with the chosen preferences, so every frame measured is
/// one of the asked scene. Being deterministic, it plays two copies of a game the same way.
/// </summary>
internal sealed partial class FramePlayer(HeadlessGame game, string scene, List<(string Key, int Value)> prefs)
{
    // Frames the player waits after a tap, and after a level's end before opening it again.
    private const int TapPause = 30;
    private const int EndPause = 90;

    // How far ahead of the car (metres) the way must be clear for it to drive on.
    private const float Ahead = 1.5f;

    private readonly List<Collider> barriers = new();
    private CarController? car;
    private Gearyard.Tests.Games.FireBall.FireBallPlayer? ball;
    private Gearyard.Games.Race.CarUserControl? race;
    private List<SceneObject> crates = new();
    private int[] order = [];
    private int nextTap;
    private int wait;
    private int ended;
    private bool pressed;

    /// <summary>Scene loads the player made after the first (set back to zero when measuring starts).</summary>
    public int Reloads { get; private set; }

    /// <summary>Machine parts the player has dragged into place.</summary>
    public int Installed { get; private set; }

    /// <summary>Cab buttons tapped and linkage controls held in the finished machines.</summary>
    public int Worked { get; private set; }

    /// <summary>Frames in which the finished machine's hydraulics hummed (some joint moving).</summary>
    public int LinkageMoving { get; private set; }

    /// <summary>Crops the tractor has eaten.</summary>
    public int Eaten { get; private set; }

    /// <summary>Tractor snake runs that ended through the gate.</summary>
    public int Won { get; private set; }

    /// <summary>Starts the counts afresh, for the frames measured.</summary>
    public void StartCounting()
    {
        Reloads = Installed = Worked = LinkageMoving = Eaten = Won = Finished = 0;
        StartCountingArcade();
    }

    public void Open(bool again)
    {
        foreach (var (k, v) in prefs)
            game.Prefs.SetInt(k, v);
        game.LoadScene(scene);
        if (again)
            Reloads++;

        game.Within(() =>
        {
            car = game.Process.Objects.FindObjectOfType<CarController>();
            race = game.Process.Objects.FindObjectOfType<Gearyard.Games.Race.CarUserControl>();
            barriers.Clear();
            if (car is not null && game.Process.Objects.Find("Roads") is { } roads)
            {
                foreach (var b in roads.GetComponentsInChildren<Gearyard.Games.Lane.Barrier>())
                    barriers.AddRange(b.Owner.GetComponentsInChildren<Collider>());
            }
            crates = scene == SceneNames.Boxes ? game.Process.Objects.FindAllWithTag("BoxRemov") : new List<SceneObject>();
            var level = Math.Clamp(game.Prefs.GetInt(ProgressKeys.BoxesLevel), 1, BoxLevels.All.Count);
            order = crates.Count > 0 ? BoxLevels.All[level - 1].Order : [];
        });
        // The fire ball run is steered by its automated player, which reads the course as it is built.
        ball = scene == SceneNames.FireBall ? new Gearyard.Tests.Games.FireBall.FireBallPlayer(game) : null;
        FindTruck();
        FindWorkshop();
        FindTractor();
        FindArcade();
        FindBoard();
        nextTap = 0;
        wait = TapPause;
        ended = 0;
        pressed = false;
    }

    /// <summary>Sets this frame's input, or opens the scene again; call before each frame.</summary>
    public void BeforeFrame()
    {
        if (game.ActiveScene != scene)
        {
            Open(again: true);
            return;
        }
        if (ball is not null)
            Roll();
        else if (car is not null)
            Drive();
        else if (bridge is not null)
            Cross();
        else if (race is not null)
            Race();
        else if (workshop is not null)
            Build();
        else if (scene == SceneNames.Snake)
            Steer();
        else if (arcade is not null)
            Stop();
        else if (board is not null)
            Solve();
        else if (crates.Count > 0)
            Clear();
    }

    private void Roll()
    {
        if (Gearyard.Tests.Games.FireBall.FireBallGame.Outcome(game) is not null && ++ended > EndPause)
        {
            Open(again: true);
            return;
        }
        if (ended == 0)
            ball!.BeforeFrame();
        else
            game.Input.ReleasePointer();
    }

    private void Drive()
    {
        if (car!._levelOver && ++ended > EndPause)
        {
            Open(again: true);
            return;
        }
        if (game.Within(WayClear))
            game.Input.HoldPointer();
        else
            game.Input.ReleasePointer();
    }

    // The race: hold to a steady speed that every track's tightest bend allows.
    private const float RaceSpeed = 55f;

    private void Race()
    {
        if ((race!.Panels?.IsOpen ?? false) && ++ended > EndPause)
        {
            Open(again: true);
            return;
        }
        if (game.Within(() => race._carController?.TopSpeed ?? 0f) < RaceSpeed)
            game.Input.HoldPointer();
        else
            game.Input.ReleasePointer();
    }

    /// <summary>Whether no obstacle is in the car's path just ahead (bounding boxes of the shapes as they are now).</summary>
    private bool WayClear()
    {
        var (min, max) = Bounds(car!.Owner.GetComponentsInChildren<Collider>());
        max.Z += Ahead;
        foreach (var b in barriers)
        {
            if (!b.Live)
                continue;
            foreach (var s in b.Shapes)
            {
                var box = s.WorldBoundingBox;
                if (box.Min.X < max.X && box.Max.X > min.X && box.Min.Z < max.Z && box.Max.Z > min.Z && box.Min.Y < max.Y && box.Max.Y > min.Y)
                    return false;
            }
        }
        return true;
    }

    private static (Jitter2.LinearMath.JVector Min, Jitter2.LinearMath.JVector Max) Bounds(IEnumerable<Collider> colliders)
    {
        var min = new Jitter2.LinearMath.JVector(float.MaxValue);
        var max = new Jitter2.LinearMath.JVector(float.MinValue);
        foreach (var c in colliders)
        {
            foreach (var s in c.Shapes)
            {
                if (c.IsTrigger)
                    continue;
                min = Jitter2.LinearMath.JVector.Min(min, s.WorldBoundingBox.Min);
                max = Jitter2.LinearMath.JVector.Max(max, s.WorldBoundingBox.Max);
            }
        }
        return (min, max);
    }

    private void Clear()
    {
        if (pressed)
        {
            game.Input.ReleasePointer();
            pressed = false;
            return;
        }
        var decided = game.Within(() => LevelController._levelPobeda);
        if (decided || nextTap >= order.Length)
        {
            if (++ended > EndPause)
                Open(again: true);
            return;
        }
        if (--wait > 0 || !game.Within(() => LoaderPlayer.PlayerPokoi))
            return;
        var crate = crates[order[nextTap++]];
        if (!SceneObject.Exists(crate))
            return;
        game.Input.HoldPointer(game.Input.ScreenPointOf(crate));
        pressed = true;
        wait = TapPause;
    }
}
