using System.Collections;
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// The finish gate of a drive. The car finds it by this marker when it touches the gate and then
/// lowers it out of the way.
/// </summary>
public sealed class Gate : Behaviour
{
    /// <summary>Seconds the gate takes to sink, so the child sees it go down.</summary>
    public const float SinkSeconds = 0.5f;

    /// <summary>Sinks the gate to local height −3 below its parent, out of the car's way.</summary>
    public void MoveGate() => StartRoutine(Sink());

    private IEnumerator Sink()
    {
        var from = Transform.LocalPosition;
        var to = new Vector3(from.X, -3f, from.Z);
        for (var t = 0f; t < SinkSeconds; t += Time.Delta)
        {
            Transform.LocalPosition = Vector3.Lerp(from, to, Easing.Evaluate(Ease.InQuad, t / SinkSeconds));
            yield return null;
        }
        Transform.LocalPosition = to;
    }
}
