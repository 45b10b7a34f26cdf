using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.Snake;

namespace Gearyard.Tests.Games.Snake;

/// <summary>How a driven level ended.</summary>
public enum RunEnd
{
    Undecided,
    Won,
    Lost,
}

/// <summary>
/// Plays one tractor snake level headless as a person would: opens the scene at a stored level,
/// waits for "GO!", then steers with the on-screen joystick only, looking at where the crops, the
/// fences, the obstacles and the gate stand in the scene (what the screen shows), until a panel comes.
/// </summary>
internal sealed partial class SnakePlayer
{
    private SnakePlayer(HeadlessGame game)
    {
        Game = game;
        Tractor = game.Find("Tractor")!;
        // The stick is hidden until "GO!"; the tractor knows it.
        Stick = Tractor.GetComponent<SnakeControl>()!._joystick!;
    }

    public HeadlessGame Game { get; }

    public Joystick Stick { get; }

    public SceneObject Tractor { get; }

    public LevelControllerGame_7 Controller => Game.FindObjectOfType<LevelControllerGame_7>()!;

    public SnakeControl Snake => Tractor.GetComponent<SnakeControl>()!;

    /// <summary>Seconds of game time from "GO!" to the end of the drive.</summary>
    public double DriveSeconds { get; private set; }

    public static SnakePlayer Open(int level, HeadlessOptions? options = null) =>
        new(GameRun.Open(SceneNames.Snake, options, p => p.SetInt(ProgressKeys.SnakeLevel, level)));

    /// <summary>A player for the tractor snake scene already open in <paramref name="game"/>, asked a frame at a time through <see cref="Steer"/>.</summary>
    public static SnakePlayer Attach(HeadlessGame game) => new(game);

    /// <summary>One look at the screen: where to push the stick now (no frame is run).</summary>
    public (float H, float V) Steer() => Game.Within(Decide);

    public RunEnd End => Game.Within(() =>
        Game.Find("LevelRestart") is not null ? RunEnd.Lost
        : Game.Find("LevelComplete") is not null ? RunEnd.Won
        : RunEnd.Undecided);

    /// <summary>Waits for the countdown to say "GO!"; the joystick shows then.</summary>
    public void WaitForGo()
    {
        if (!Game.RunUntil(() => Game.Find("CountDown")?.GetComponent<Text>()?.Value == "GO!" && Stick.IsActiveAndEnabled, 6))
            throw new InvalidOperationException("the countdown never said GO!");
    }

    /// <summary>Steers until a panel shows (or <paramref name="maxSeconds"/> pass); returns how it ended.</summary>
    public RunEnd Drive(double maxSeconds = 150, Action<string>? trace = null)
    {
        var start = Game.Time.Now;
        var nextTrace = 0.0;
        while (Game.Time.Now - start < maxSeconds)
        {
            if (Game.Within(() => Snake._dedPayer))
                break;
            if (trace is not null && Game.Time.Now - start >= nextTrace)
            {
                nextTrace += 0.5;
                var t = Tractor.Transform;
                trace($"{Game.Time.Now - start:0.0}s at ({t.Position.X:0.0}, {t.Position.Z:0.0}) facing {t.EulerAngles.Y:0} aim {aim?.Transform.Position.X:0.0},{aim?.Transform.Position.Z:0.0}");
            }
            var (h, v) = Steer();
            Game.Input.SetJoystick(Stick, h, v);
        }
        DriveSeconds = Game.Time.Now - start;
        if (trace is not null)
        {
            var t = Tractor.Transform;
            trace($"ended at ({t.Position.X:0.00}, {t.Position.Z:0.00}) facing {t.EulerAngles.Y:0}");
        }
        LiftFinger();
        Game.RunUntil(() => End != RunEnd.Undecided, 3);
        return End;
    }

    /// <summary>Holds the stick at (<paramref name="h"/>, <paramref name="v"/>) for <paramref name="seconds"/>, or until the run ends.</summary>
    public void Hold(float h, float v, double seconds)
    {
        var until = Game.Time.Now + seconds;
        while (Game.Time.Now < until && !Game.Within(() => Snake._dedPayer))
            Game.Input.SetJoystick(Stick, h, v);
        LiftFinger();
    }

    /// <summary>Takes the finger off the screen (the stick may already have let go of it, hidden under a panel).</summary>
    private void LiftFinger()
    {
        Game.Input.ReleasePointer();
        Game.Step();
    }

    /// <summary>The stick for a wish to drive along world direction (x, z): up is +x, right is −z.</summary>
    private static (float H, float V) StickFor(Vector2 direction)
    {
        var d = direction.LengthSquared() > 1e-8f ? Vector2.Normalize(direction) * 0.98f : new Vector2(0.98f, 0f);
        return (-d.Y, d.X);
    }
}
