using System.Numerics;
using Gearyard.Arcade.Kit;
using Gearyard.Engine;

namespace Gearyard.Arcade.Play;

/// <summary>A coin on the path: it spins and bobs until the runner touches it, then pays one coin, flies up shrinking and is gone.</summary>
public sealed class GoldController : Behaviour
{
    /// <summary>Collected: the bobbing stops.</summary>
    public bool stopBounce;

    // The routines are kept and started again, so a coin handed out again allocates nothing.
    private readonly FrameSteps spin;
    private readonly FrameSteps bounce;
    private readonly FrameSteps rise;

    // Where the bob and the climb stand: each of their steps is one frame of the routine.
    private bool bobbing;
    private bool sinking;
    private float bobTime;
    private Vector3 bobStart;
    private Vector3 bobTop;
    private bool climbing;
    private float climbTime;
    private Vector3 climbStart;
    private Vector3 climbEnd;
    private Vector3 climbSize;

    public GoldController()
    {
        spin = new FrameSteps(Spin);
        bounce = new FrameSteps(Bounce);
        rise = new FrameSteps(Rise);
    }

    protected override void Start()
    {
        RunRoutine(spin);
        RunRoutine(bounce);
    }

    // 5 degrees every frame, so the spin follows the frame rate.
    private bool Spin()
    {
        Transform.Rotate(Vector3.UnitY, -5f, Space.Self);
        return true;
    }

    // Up 1 unit in 0.5 s, down again in 0.5 s, over and over until collected.
    private bool Bounce()
    {
        while (true)
        {
            if (!bobbing)
            {
                if (stopBounce)
                    return false;
                bobStart = Transform.Position;
                bobTop = bobStart + new Vector3(0f, 1f, 0f);
                (bobbing, sinking, bobTime) = (true, false, 0f);
            }
            if (bobTime < 0.5f)
            {
                if (stopBounce)
                    return false;
                bobTime += Time.Delta;
                var (from, to) = sinking ? (bobTop, bobStart) : (bobStart, bobTop);
                Transform.Position = from + (to - from) * MathF.Min(2f * bobTime, 1f);
                return true;
            }
            if (sinking)
                bobbing = false;
            else
                (sinking, bobTime) = (true, 0f);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!other.CompareTag("Player") || stopBounce)
            return;
        var kit = ArcadeKit.Of(Process);
        kit.Sounds.PlaySound(ArcadeSound.Coin, true, 1f);
        kit.Coins.AddCoins(1);
        stopBounce = true;
        RunRoutine(rise);
    }

    // Up 15 units in a second, then gone at the next frame. It shrinks away as it climbs: a whole
    // coin flying up past the path would look like a coin hanging in the empty sky, one a child
    // cannot reach.
    private bool Rise()
    {
        if (!climbing)
        {
            climbing = true;
            climbStart = Transform.Position;
            climbEnd = climbStart + new Vector3(0f, 15f, 0f);
            climbSize = Transform.LocalScale;
            climbTime = 0f;
        }
        if (climbTime < 1f)
        {
            climbTime += Time.Delta;
            Transform.Position = climbStart + (climbEnd - climbStart) * MathF.Min(climbTime, 1f);
            Transform.LocalScale = climbSize * MathF.Max(0.02f, 1f - 2.5f * climbTime);
            return true;
        }
        Destroy(Owner);
        return false;
    }
}
