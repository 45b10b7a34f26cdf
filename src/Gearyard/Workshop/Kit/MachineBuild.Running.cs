using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Workshop;

public sealed partial class MachineBuild
{
    private static readonly Vector3 Sideways = new(0f, 0f, 90f);

    /// <summary>A tyre on its axle, turning on its own; its hub and spoke show the turning.</summary>
    public SceneObject Wheel(Vector3 at, float diameter, float width, bool missing = false)
    {
        var axle = new SceneObject("Koleso", Root);
        axle.Transform.LocalPosition = at;
        axle.AddComponent<RotatorKoleso>();
        Top = MathF.Max(Top, at.Y + diameter / 2f);
        return Part("Wheel", axle, Mesh.Cylinder, Vector3.Zero, new Vector3(diameter, width, diameter), Sideways, missing, true, WheelDetails);
    }

    /// <summary>A pair of wheels, left and right of the middle.</summary>
    public void Axle(float z, float y, float halfTrack, float diameter, float width, bool missingLeft = false, bool missingRight = false)
    {
        Wheel(new Vector3(-halfTrack, y, z), diameter, width, missingLeft);
        Wheel(new Vector3(halfTrack, y, z), diameter, width, missingRight);
    }

    /// <summary>A crawler track along z with road wheels on both faces.</summary>
    public SceneObject Track(Vector3 at, float length, float height, float width, bool missing = false) =>
        Part("Track", Root, Mesh.RoundedBox, at, new Vector3(width, height, length), default, missing, true,
            (b, t) => TrackDetails(b, t, length, height, width));

    private static void WheelDetails(MachineBuild b, SceneObject tyre)
    {
        b.Shape(tyre, "Hub", Mesh.Cylinder, Vector3.Zero, new Vector3(0.52f, 1.06f, 0.52f), b.Trim);
        b.Shape(tyre, "Spoke", Mesh.Box, Vector3.Zero, new Vector3(0.14f, 1.1f, 0.7f), b.Trim.Scaled(0.75f));
        b.Shape(tyre, "Cap", Mesh.Cylinder, Vector3.Zero, new Vector3(0.16f, 1.14f, 0.16f), Palette.Steel);
    }

    private static void TrackDetails(MachineBuild b, SceneObject track, float length, float height, float width)
    {
        // Road wheels sit in the track's scaled space: a round wheel of the track's height needs
        // each of its sizes divided by the track's size along that axis.
        var d = height * 0.62f;
        var n = Math.Max(3, (int)(length / (d * 1.25f)));
        for (var i = 0; i < n; i++)
        {
            var z = -0.5f + (i + 0.5f) / n;
            foreach (var side in (ReadOnlySpan<float>)[-0.5f, 0.5f])
                b.Shape(track, "RoadWheel", Mesh.Cylinder, new Vector3(side, 0f, z), new Vector3(d / height, 0.1f / width, d / length), Palette.Steel, Sideways);
        }
        b.Shape(track, "Tread", Mesh.Box, new Vector3(0f, 0.5f, 0f), new Vector3(1.02f, 0.08f, 0.96f), Palette.Tyre.Scaled(1.4f));
    }
}
