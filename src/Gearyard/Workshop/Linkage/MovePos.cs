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

    protected override void Update()
    {
        var ab = LinkageKeys.Held(keys, Input, KeyAB);
        var (pushing, moved) = Slide.Step(target?.Transform, forwardPos, rearPos, speed * Time.Delta,
            ab, LinkageKeys.Held(keys, Input, KeyFOR), LinkageKeys.Held(keys, Input, KeyBAK));
        hum?.Track(ref motion, pushing, moved);
    }
}
