using System.Numerics;
using Gearyard.Engine;
using Gearyard.Workshop;

namespace Gearyard.Tests.Workshop;

/// <summary>
/// While a machine waits for its parts, every piece that shows stands on something: on the ground,
/// on the glowing place of a missing wheel or track (which stands on the ground), or touching a shown
/// piece that does. A piece that sits on a missing part higher up comes with that part.
/// </summary>
public sealed class NothingFloatsTests
{
    [Theory]
    [MemberData(nameof(AutomatedPlayerTests.Scenes), MemberType = typeof(AutomatedPlayerTests))]
    public void Every_shown_piece_stands_on_the_ground_or_on_a_shown_piece(string scene)
    {
        var play = WorkshopPlay.Open(scene);
        var framing = play.Game.FindObjectOfType<MachineFraming>()!;
        var floating = play.Game.Within(() => Floating(framing.Parts));
        Assert.True(floating.Count == 0, $"{scene}: floating before its parts are in: {string.Join(", ", floating)}");
        play.AssembleAll();
        // Once the parts have stopped bouncing from their snap.
        play.Game.RunSeconds(0.6);
        floating = play.Game.Within(() => Floating(framing.Parts));
        Assert.True(floating.Count == 0, $"{scene}: floating once built: {string.Join(", ", floating)}");
    }

    /// <summary>The shown solid pieces not joined to the ground through pieces that touch.</summary>
    private static List<string> Floating(List<MeshRenderer> parts)
    {
        // Solid pieces first; after them the glows standing on the ground, which carry what rests on them.
        var shown = parts.FindAll(r => r.Owner.ActiveInHierarchy);
        var solid = shown.FindAll(r => r.SharedMaterial.Color.A >= 0.99f);
        var count = solid.Count;
        solid.AddRange(shown.FindAll(r => r.SharedMaterial.Name == PartLook.GhostName && Low(r)));
        var boxes = solid.ConvertAll(r => new Box(r.Transform.LocalToWorld, r.Mesh.Bounds));
        var grounded = new bool[solid.Count];
        var queue = new Queue<int>();
        for (var i = 0; i < solid.Count; i++)
        {
            if (Low(solid[i]))
            {
                grounded[i] = true;
                queue.Enqueue(i);
            }
        }
        while (queue.Count > 0)
        {
            var i = queue.Dequeue();
            for (var j = 0; j < solid.Count; j++)
            {
                if (!grounded[j] && boxes[i].Touches(boxes[j]))
                {
                    grounded[j] = true;
                    queue.Enqueue(j);
                }
            }
        }
        var names = new List<string>();
        for (var i = 0; i < count; i++)
        {
            if (!grounded[i])
                names.Add(solid[i].Owner.Name);
        }
        return names;
    }

    private static bool Low(MeshRenderer r) => r.Mesh.Bounds.Transformed(r.Transform.LocalToWorld).Min.Y <= 0.06f;

    /// <summary>A piece's box in the world, grown by a couple of centimetres so that pieces resting on each other touch.</summary>
    private readonly struct Box(Matrix4x4 m, Bounds local)
    {
        private const float Gap = 0.03f;
        private readonly Vector3 centre = Vector3.Transform(local.Center, m);
        private readonly Vector3[] axes = Axes(m, local.Extents);

        private static Vector3[] Axes(Matrix4x4 m, Vector3 e)
        {
            Vector3[] a = [new Vector3(m.M11, m.M12, m.M13) * e.X, new Vector3(m.M21, m.M22, m.M23) * e.Y, new Vector3(m.M31, m.M32, m.M33) * e.Z];
            for (var i = 0; i < 3; i++)
            {
                var l = a[i].Length();
                a[i] = l < 1e-6f ? Vector3.Zero : a[i] * ((l + Gap) / l);
            }
            return a;
        }

        public bool Touches(Box o)
        {
            var d = o.centre - centre;
            Span<Vector3> tests = stackalloc Vector3[15];
            var n = 0;
            for (var i = 0; i < 3; i++)
            {
                tests[n++] = axes[i];
                tests[n++] = o.axes[i];
                for (var j = 0; j < 3; j++)
                    tests[n++] = Vector3.Cross(axes[i], o.axes[j]);
            }
            foreach (var axis in tests)
            {
                if (axis.LengthSquared() < 1e-10f)
                    continue;
                var u = Vector3.Normalize(axis);
                var ra = MathF.Abs(Vector3.Dot(axes[0], u)) + MathF.Abs(Vector3.Dot(axes[1], u)) + MathF.Abs(Vector3.Dot(axes[2], u));
                var rb = MathF.Abs(Vector3.Dot(o.axes[0], u)) + MathF.Abs(Vector3.Dot(o.axes[1], u)) + MathF.Abs(Vector3.Dot(o.axes[2], u));
                if (MathF.Abs(Vector3.Dot(d, u)) > ra + rb)
                    return false;
            }
            return true;
        }
    }
}
