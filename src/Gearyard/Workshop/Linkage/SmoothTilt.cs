using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>A part that follows its target attitude smoothly (3 × the frame time of the way each frame).</summary>
public abstract class SmoothTilt : Behaviour
{
    public float smooth = 0.3f;
    public Quaternion tRotation = Quaternion.Identity;
    public LinkageKeys? keys;
    public LinkageHum? hum;
    private JointMotion motion;

    protected override void Start() => tRotation = Transform.LocalRotation;

    protected override void Update()
    {
        var before = tRotation;
        Toggle();
        var flipped = before != tRotation;
        var from = Transform.LocalRotation;
        Transform.LocalRotation = Rotations.Lerp(from, tRotation, MathF.Min(1f, smooth * 10f * Time.Delta));
        hum?.Track(ref motion, flipped || motion.Moving, Rotations.Angle(from, Transform.LocalRotation) > 0.05f);
    }

    /// <summary>Turns <see cref="tRotation"/> when the control asks.</summary>
    protected abstract void Toggle();

    /// <summary>The target attitude turned by <paramref name="degrees"/> about a local axis.</summary>
    protected void Turn(float degrees, Vector3 axis) => tRotation *= Rotations.AngleAxis(degrees, axis);
}
