using System.Collections;
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Lane;

public sealed partial class CarController
{
    /// <summary>How far a crash throws the car back, and for how long it shakes.</summary>
    public const float KnockBack = 0.7f, ShakeSeconds = 0.45f;

    /// <summary>Seconds the car takes to turn round at the gate.</summary>
    public const float TurnSeconds = 0.6f;

    /// <summary>The puff of dust at a crash, and the sparkle of a coin taken (one-shot effects that remove themselves); set by the scene.</summary>
    public Template? Puff, Sparkle;

    // Space and Enter hold as the pointer does, for children at the keyboard.
    private bool Held() => Input.PointerHeld || Input.GetKey(Key.Space) || (Input.GetKey(Key.Enter) && !Input.GetKey(Key.LeftAlt) && !Input.GetKey(Key.RightAlt));

    /// <summary>The crash: a thud and a puff where it hit, the car thrown back a little and shaking.</summary>
    private IEnumerator Bump(Vector3 hit)
    {
        PlayEffect("thud");
        var start = Transform.Position;
        if (Puff is not null)
            Instantiate(Puff, hit, Quaternion.Identity);
        for (var t = 0f; t < ShakeSeconds; t += Time.Delta)
        {
            var k = t / ShakeSeconds;
            var back = KnockBack * Easing.Evaluate(Ease.OutQuad, MathF.Min(k * 2f, 1f));
            var shake = 0.12f * (1f - k) * MathF.Sin(t * 70f);
            Transform.Position = new Vector3(start.X + shake, start.Y, start.Z - back);
            yield return null;
        }
        Transform.Position = new Vector3(start.X, start.Y, start.Z - KnockBack);
    }

    // The bump and the coin are the lane's own clips, beyond the shared effect slots; they play
    // through the car's own source.
    private void PlayEffect(string clip)
    {
        if (Process.Clips.TryGet(clip, out var c))
            GetComponent<AudioSource>()?.PlayOneShot(c);
    }

    // Where the car met the barrier; its nose when the contact has no point.
    private Vector3 HitPoint(Collision collision) =>
        collision.ContactCount > 0 ? collision.GetContact(0).Point : Transform.Position + new Vector3(0f, 0.6f, 1.1f);

    /// <summary>
    /// The kind of obstacle a barrier body belongs to, from what moves it: a block slides itself, a
    /// bar turns on a spinning hub, and a carried one's hub rides a slider along the lane.
    /// </summary>
    public static ObstacleKind KindOf(SceneObject barrier)
    {
        ArgumentNullException.ThrowIfNull(barrier);
        if (barrier.GetComponent<MovableObs>() is not null)
            return ObstacleKind.Slide;
        return barrier.GetComponentInParent<MovableObs>() is not null ? ObstacleKind.Carry : ObstacleKind.Spin;
    }

    /// <summary>At the gate the car turns round on the spot to face back the way it came.</summary>
    private IEnumerator TurnAround()
    {
        var from = Transform.Rotation;
        var to = from * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        for (var t = 0f; t < TurnSeconds; t += Time.Delta)
        {
            Transform.Rotation = Quaternion.Slerp(from, to, Easing.Evaluate(Ease.InOutSine, t / TurnSeconds));
            yield return null;
        }
        Transform.Rotation = to;
    }

    /// <summary>A coin driven through vanishes with a sparkle and a chime.</summary>
    private void TakeCoin(SceneObject trigger)
    {
        var coin = trigger.Transform.Parent?.Find("Coin")?.Owner;
        if (coin is null || !coin.ActiveSelf)
            return;
        coin.SetActive(false);
        PlayEffect("coin");
        if (Sparkle is not null)
            Instantiate(Sparkle, coin.Transform.Position, Quaternion.Identity);
    }
}
