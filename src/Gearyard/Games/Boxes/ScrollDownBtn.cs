using System.Globalization;
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Boxes;

/// <summary>
/// Drops an on-screen element into place: before its first frame it logs its bottom-left offset;
/// every time it appears it jumps <see cref="DropHeight"/> reference pixels above its place and
/// slides down, settling in with an ease-out at the rate <see cref="speed"/>, then stops exactly on its place.
/// </summary>
public sealed class ScrollDownBtn : Behaviour
{
    /// <summary>How far above its place the element starts, in reference pixels.</summary>
    public const float DropHeight = 160f;

    /// <summary>Settling rate per second: the share of the remaining way covered per second (per step, clamped to all of it).</summary>
    public float speed = 20f;

    /// <summary>The element's rectangle.</summary>
    public RectControl? rec;

    private Vector2 rest;
    private bool hasRest;
    private bool settled;

    /// <summary>Whether the element has reached its place.</summary>
    public bool Settled => settled;

    protected override void Start()
    {
        rec ??= GetComponent<RectControl>();
        if (rec is null)
            return;
        var offsetMin = rec.AnchoredPosition - rec.SizeDelta * rec.Pivot;
        Log.Info("the end panel slides down from its place at (" + offsetMin.X.ToString("0.##", CultureInfo.InvariantCulture) + ", " + offsetMin.Y.ToString("0.##", CultureInfo.InvariantCulture) + ")");
        rest = rec.AnchoredPosition;
        hasRest = true;
        Lift();
    }

    protected override void OnEnable()
    {
        if (hasRest)
            Lift();
    }

    private void Lift()
    {
        rec!.AnchoredPosition = rest + new Vector2(0f, DropHeight);
        settled = false;
    }

    protected override void Update()
    {
        if (rec is null || settled)
            return;
        var f = Math.Clamp(speed * Time.UnscaledDelta, 0f, 1f);
        var next = Vector2.Lerp(rec.AnchoredPosition, rest, f);
        if (MathF.Abs(next.Y - rest.Y) < 0.5f)
        {
            next = rest;
            settled = true;
        }
        rec.AnchoredPosition = next;
    }
}
