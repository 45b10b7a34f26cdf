using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>A slide on keys: a hook, a boom's inner section, a blade between two end points.</summary>
public sealed class MovePos : Behaviour
{
    public SceneObject? target;
    public float speed = 1f;
    public Key KeyFOR, KeyAB, KeyBAK;
    public Vector3 forwardPos, rearPos;
    public LinkageKeys? keys;
    public LinkageHum? hum;
    private JointMotion motion;

    protected override void Update() =>
        Slide.OnKeys(this, target?.Transform, forwardPos, rearPos, speed, keys, KeyAB, KeyFOR, KeyBAK, hum, ref motion);
}
