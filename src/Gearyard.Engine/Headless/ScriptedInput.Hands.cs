using System.Numerics;

namespace Gearyard.Engine;

public sealed partial class ScriptedInput
{
    // What a child's hands will do, in the order they will do it: each change of the pointer, the
    // keys, the axes or the stick comes one reaction after the look that asked for it.
    private readonly List<(double Due, Action Apply)> later = new();
    private double elapsed;
    private double lastDue;
    private double lag;
    private bool pointerMeant;
    private bool stickMeant;
    private Joystick? stick;
    private Vector2 stickWanted;

    /// <summary>
    /// The hands that give this input: <see cref="Engine.Hands.Expert"/> (the default) or a child's.
    /// Set them before the play begins; a player's code is the same with either.
    /// </summary>
    public Hands Hands { get; set; } = Hands.Expert;

    /// <summary>The interface scale of the screen (the smaller of width/1280 and height/720), by which a child's slips grow.</summary>
    public float Scale => MathF.Min(Raw.ScreenWidth / 1280f, Raw.ScreenHeight / 720f);

    /// <summary>Seconds of input time run so far (frames times the frame time).</summary>
    public double Elapsed => elapsed;

    /// <summary>Waits, with frames running, for the hands' reaction (nothing for an expert).</summary>
    public void React()
    {
        var r = Hands.Reaction();
        if (r > 0)
            game.RunSeconds(r);
    }

    /// <summary>Where an act aimed at <paramref name="aim"/> lands, after the hands' reaction.</summary>
    private Vector2 Landing(Vector2 aim)
    {
        React();
        return Hands.Aim(aim, Scale);
    }

    /// <summary>A change the hands make one reaction from now (plus <paramref name="extra"/> seconds), never before an earlier one.</summary>
    private void Later(Action apply, double extra)
    {
        var due = Math.Max(elapsed + lag + extra, lastDue);
        lastDue = due;
        later.Add((due, apply));
    }

    /// <summary>The first change of a new gesture: a fresh reaction to what the screen shows now.</summary>
    private void LaterGesture(Action apply)
    {
        lag = Hands.Reaction();
        Later(apply, 0.0);
    }

    private void LaterHold(Vector2 point)
    {
        if (pointerMeant)
        {
            Later(() => PutPointerAt(point), 0.0);
            return;
        }
        pointerMeant = true;
        var landed = Hands.Aim(point, Scale);
        LaterGesture(() => PutPointerDown(landed));
    }

    private void ApplyDue()
    {
        if (later.Count > 0)
        {
            var n = 0;
            while (n < later.Count && later[n].Due <= elapsed + 1e-9)
            {
                later[n].Apply();
                n++;
            }
            later.RemoveRange(0, n);
        }
        DriveStick();
    }

    /// <summary>A child's wish for the stick, which the hands carry out a reaction later.</summary>
    private void WishStick(Joystick joystick, float horizontal, float vertical)
    {
        var wanted = new Vector2(horizontal, vertical);
        if (wanted == Vector2.Zero)
        {
            stickMeant = false;
            Later(() => stickWanted = Vector2.Zero, Hands.Overrun());
        }
        else if (!stickMeant)
        {
            stickMeant = true;
            LaterGesture(() => (stick, stickWanted) = (joystick, wanted));
        }
        else
        {
            Later(() => (stick, stickWanted) = (joystick, wanted), 0.0);
        }
        game.Step();
    }

    /// <summary>Moves the finger on the stick toward the deflection last wished for (a reaction ago).</summary>
    private void DriveStick()
    {
        if (stick is null)
            return;
        using var scope = game.Process.Enter();
        if (!SceneObject.Exists(stick))
        {
            stick = null;
            return;
        }
        if (stickWanted == Vector2.Zero)
        {
            if (stick.IsHeld || Raw.PointerDown)
                LiftPointer();
            stick = null;
            return;
        }
        var (centre, radius) = stick.ScreenGeometry();
        if (stick.IsHeld)
            PutPointerAt(centre + stickWanted * radius);
        else if (Raw.PointerDown)
            LiftPointer(); // the last press missed the ring (or it was hidden): lift and try again
        else if (stick.IsActiveAndEnabled)
            PutPointerDown(Hands.Aim(centre, Scale));
    }
}
