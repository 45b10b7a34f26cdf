using System.Numerics;
using Gearyard.Content;
using Gearyard.Engine;
using Gearyard.Workshop;

namespace Gearyard.Tests.Workshop;

/// <summary>
/// Watches an assembled machine's linkage frame by frame: every joint within its limits, every
/// cylinder's halves on one line, and no moving part inside another part it stood clear of at rest.
/// It also notes how far each motion went, to tell whether the controls took it to both limits.
/// </summary>
internal sealed class LinkageProbe
{
    private readonly HeadlessGame game;
    private readonly List<(Behaviour Joint, Quaternion At)> joints = new();
    private readonly List<(SceneObject Half1, SceneObject Half2)> cylinders = new();
    private readonly List<(PartBox A, PartBox B)> clear = new();
    private readonly Dictionary<string, (float Low, float High, float Min, float Max)> reach = new();

    public LinkageProbe(HeadlessGame game, SceneObject root)
    {
        this.game = game;
        using var _ = game.Process.Enter();
        foreach (var b in game.Process.Objects.FindObjectsOfType<Behaviour>())
        {
            if (b is ClampedJoint or FrontLoader or MovePos or miniexcavator or SmoothTilt or KinematicsTaillift)
            {
                joints.Add((b, b.Transform.LocalRotation));
                cylinders.AddRange(JointReading.Pairs(b));
            }
        }
        var boxes = PartBox.All(root);
        for (var i = 0; i < boxes.Count; i++)
        {
            for (var j = i + 1; j < boxes.Count; j++)
            {
                // Parts on one joint never move against each other; parts that touch at rest are the joint's designed overlap.
                if (boxes[i].Group != boxes[j].Group && !boxes[i].Overlaps(boxes[j]))
                    clear.Add((boxes[i], boxes[j]));
            }
        }
    }

    public int Joints => joints.Count;

    public int Cylinders => cylinders.Count;

    /// <summary>Whether the hydraulic hum has sounded in a checked frame.</summary>
    public bool Heard { get; private set; }

    /// <summary>Checks the present frame; throws with what went wrong.</summary>
    public void Check(string during)
    {
        using var _ = game.Process.Enter();
        foreach (var loop in game.SoundRecorder.Loops)
            Heard |= loop.Clip.Name == GameSounds.Hydraulic;
        foreach (var (j, rest) in joints)
        {
            foreach (var r in JointReading.Of(j, rest))
            {
                if (r.Value < r.Min - 0.01f || r.Value > r.Max + 0.5f)
                    throw new InvalidOperationException($"{during}: {j.GetType().Name} {r.Name} at {r.Value}, outside [{r.Min}, {r.Max}]");
                var key = j.GetType().Name + " " + r.Name;
                reach[key] = reach.TryGetValue(key, out var seen)
                    ? (MathF.Min(seen.Low, r.Value), MathF.Max(seen.High, r.Value), r.Min, r.Max)
                    : (r.Value, r.Value, r.Min, r.Max);
            }
        }
        foreach (var (a, b) in cylinders)
        {
            var d = b.Transform.Position - a.Transform.Position;
            if (d.Length() < 1e-4f)
                continue;
            var n = Vector3.Normalize(d);
            if (Vector3.Dot(a.Transform.Forward, n) < 0.9999f || Vector3.Dot(b.Transform.Forward, -n) < 0.9999f)
                throw new InvalidOperationException($"{during}: cylinder {a.Name} is off its line");
        }
        foreach (var (a, b) in clear)
        {
            if (a.Overlaps(b))
                throw new InvalidOperationException($"{during}: {a.Name} ({a.Group}) passes through {b.Name} ({b.Group})");
        }
    }

    /// <summary>Every motion's reading, to tell when the machine has come to rest.</summary>
    public List<float> Signature()
    {
        using var _ = game.Process.Enter();
        var all = new List<float>();
        foreach (var (j, rest) in joints)
        {
            foreach (var r in JointReading.Of(j, rest))
                all.Add(r.Value);
        }
        return all;
    }

    /// <summary>The motions that did not get to both ends of their way (within half a degree or 1 %).</summary>
    public List<string> Unreached()
    {
        var list = new List<string>();
        foreach (var (key, r) in reach)
        {
            var slack = r.Max - r.Min <= 1f ? 0.01f : 0.5f;
            if (key.Contains("attitude", StringComparison.Ordinal) || key.StartsWith("FrontLoader", StringComparison.Ordinal) && key.Contains("Plate", StringComparison.Ordinal))
                continue;
            if (r.Low > r.Min + slack || r.High < r.Max - slack)
                list.Add($"{key}: went {r.Low}..{r.High} of [{r.Min}, {r.Max}]");
        }
        return list;
    }
}
