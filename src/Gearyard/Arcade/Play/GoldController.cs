using System.Collections;
using System.Numerics;
using Gearyard.Arcade.Kit;
using Gearyard.Engine;

namespace Gearyard.Arcade.Play;

/// <summary>A coin on the path: it spins and bobs until the runner touches it, then pays one coin, flies up shrinking and is gone.</summary>
public sealed class GoldController : Behaviour
{
    /// <summary>Collected: the bobbing stops.</summary>
    public bool stopBounce;

    protected override void Start()
    {
        StartRoutine(Spin());
        StartRoutine(Bounce());
    }

    // 5 degrees every frame, so the spin follows the frame rate.
    private IEnumerator Spin()
    {
        while (true)
        {
            Transform.Rotate(Vector3.UnitY, -5f, Space.Self);
            yield return null;
        }
    }

    private IEnumerator Bounce()
    {
        while (!stopBounce)
        {
            var start = Transform.Position;
            var top = start + new Vector3(0f, 1f, 0f);
            for (var t = 0f; t < 0.5f;)
            {
                if (stopBounce)
                    yield break;
                t += Time.Delta;
                Transform.Position = start + (top - start) * MathF.Min(2f * t, 1f);
                yield return null;
            }
            for (var r = 0f; r < 0.5f;)
            {
                if (stopBounce)
                    yield break;
                r += Time.Delta;
                Transform.Position = top + (start - top) * MathF.Min(2f * r, 1f);
                yield return null;
            }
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
        StartRoutine(Rise());
    }

    // It shrinks away as it climbs: a whole coin flying up past the path would look like a coin
    // hanging in the empty sky, one a child cannot reach.
    private IEnumerator Rise()
    {
        var start = Transform.Position;
        var end = start + new Vector3(0f, 15f, 0f);
        var size = Transform.LocalScale;
        var t = 0f;
        while (t < 1f)
        {
            t += Time.Delta;
            Transform.Position = start + (end - start) * MathF.Min(t, 1f);
            Transform.LocalScale = size * MathF.Max(0.02f, 1f - 2.5f * t);
            yield return null;
        }
        Destroy(Owner);
    }
}
