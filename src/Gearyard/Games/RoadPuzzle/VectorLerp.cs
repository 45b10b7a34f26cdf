using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.RoadPuzzle;

/// <summary>
/// Glides an object through a list of points, easing toward each in turn and looking at a
/// target, and starts again from the first after the last.
/// </summary>
public sealed class VectorLerp : Behaviour
{
    /// <summary>Blending rate per second.</summary>
    public float lerpTime;

    /// <summary>The points, visited in order.</summary>
    public Vector3[] myPositions = [];

    /// <summary>The point being approached.</summary>
    public int posIndex;

    /// <summary>How many points there are, set before the first frame.</summary>
    public int lenght;

    /// <summary>Progress toward the point, 0 to 1.</summary>
    public float t;

    /// <summary>What the object keeps looking at.</summary>
    public Transform? target;

    protected override void Start() => lenght = myPositions.Length;

    protected override void Update()
    {
        if (lenght == 0)
            return;
        var f = Math.Clamp(lerpTime * Time.Delta, 0f, 1f);
        Transform.Position += (myPositions[posIndex] - Transform.Position) * f;
        if (target is not null)
            Transform.LookAt(target);
        t += (1f - t) * f;
        if (t > 0.9f)
        {
            posIndex = posIndex + 1 >= lenght ? 0 : posIndex + 1;
            t = 0f;
        }
    }
}
