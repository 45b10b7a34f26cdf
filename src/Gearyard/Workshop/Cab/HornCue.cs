using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// What the horn looks like: the machine gives a little hop and three bright rings ripple out over its
/// cab, so that a child sees the horn sound even with the sound off.
/// </summary>
public sealed class HornCue : Behaviour
{
    /// <summary>How long the rings ripple, seconds.</summary>
    public const float Length = 1f;

    private const int Count = 3;
    private static readonly Vector3 Hop = new(0.06f);
    private readonly MeshRenderer?[] rings = new MeshRenderer?[Count];
    private float clock = -1f;

    /// <summary>Where the rings start, in the machine's own space.</summary>
    public Vector3 at;

    /// <summary>Whether the rings are rippling now.</summary>
    public bool IsPlaying => clock >= 0f;

    protected override void Start()
    {
        for (var i = 0; i < Count; i++)
        {
            var r = World.Shape(Owner, "HornRing", Mesh.Torus, at, new Vector3(0.3f, 0.3f, 0.3f), Palette.Gold);
            r.SharedMaterial.Unlit = true;
            r.CastShadow = false;
            r.Owner.SetActive(false);
            rings[i] = r;
        }
    }

    public void Play()
    {
        clock = 0f;
        if (!Transform.IsTweening())
            Transform.PunchScale(Hop, 0.4f, 6, 1f);
    }

    protected override void Update()
    {
        if (clock < 0f)
            return;
        clock += Time.Delta;
        for (var i = 0; i < Count; i++)
        {
            if (rings[i] is not { } r)
                continue;
            // Each ring starts a little after the one before, grows and fades.
            var t = (clock - i * 0.18f) / (Length - 2 * 0.18f);
            var shown = t > 0f && t < 1f;
            if (r.Owner.ActiveSelf != shown)
                r.Owner.SetActive(shown);
            if (!shown)
                continue;
            var size = 0.4f + t * 2.2f;
            r.Transform.LocalScale = new Vector3(size, 0.3f, size);
            r.Transform.LocalPosition = at + new Vector3(0f, t * 0.6f, 0f);
            r.SharedMaterial.Color = Palette.Gold.WithAlpha(1f - t);
        }
        if (clock > Length)
            clock = -1f;
    }
}
