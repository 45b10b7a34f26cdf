using System.Numerics;

namespace Gearyard.Engine;

/// <summary>A touching or overlapping pair of colliders, followed from step to step.</summary>
internal sealed class ContactPair
{
    public readonly Collision ForA = new();
    public readonly Collision ForB = new();

    public Collider A = null!;
    public Collider B = null!;
    public SceneObject ObjectA = null!;
    public SceneObject BodyObjectA = null!;
    public SceneObject ObjectB = null!;
    public SceneObject BodyObjectB = null!;
    // Which life of each object the pair met: a recycled object's new life hears nothing of its old contacts.
    public int LifeA;
    public int LifeBodyA;
    public int LifeB;
    public int LifeBodyB;
    public bool Trigger;
    public bool Ended;
    public bool Listening;

    // Resting with no one listening at the last report: it goes on as it was until something stirs.
    public bool Idle;
    private long stampA;
    private long stampBodyA;
    private long stampB;
    private long stampBodyB;
    public long SeenStep;
    public long BeganStep;
    public float Impulse;

    public void Reset(Collider a, Collider b, bool trigger, long step)
    {
        A = a;
        B = b;
        ObjectA = a.Owner;
        BodyObjectA = a.BodyObject;
        ObjectB = b.Owner;
        BodyObjectB = b.BodyObject;
        (LifeA, LifeBodyA, LifeB, LifeBodyB) = (ObjectA.Life, BodyObjectA.Life, ObjectB.Life, BodyObjectB.Life);
        Trigger = trigger;
        Idle = false;
        BeganStep = step;
        SeenStep = 0;
        stampA = stampBodyA = stampB = stampBodyB = -1;
        ForA.Collider = b;
        ForA.ThisCollider = a;
        ForB.Collider = a;
        ForB.ThisCollider = b;
    }

    /// <summary>
    /// Whether a component was added to or removed from one of the four objects since the last call.
    /// A list's length and its newest component together change with every addition and removal.
    /// </summary>
    public bool ComponentsChanged()
    {
        // A collider on its body's own object (the usual case) has one list to look at, not two.
        var changed = Update(ref stampA, ObjectA);
        if (BodyObjectA != ObjectA)
            changed |= Update(ref stampBodyA, BodyObjectA);
        changed |= Update(ref stampB, ObjectB);
        if (BodyObjectB != ObjectB)
            changed |= Update(ref stampBodyB, BodyObjectB);
        return changed;
    }

    private static bool Update(ref long stamp, SceneObject o)
    {
        var list = o.Components;
        var now = list.Count == 0 ? 0L : ((long)list.Count << 48) ^ list[^1].Sequence;
        if (now == stamp)
            return false;
        stamp = now;
        return true;
    }

    /// <summary>Marks the pair as seen in <paramref name="step"/>, clearing the points of an earlier step.</summary>
    public void See(long step)
    {
        if (SeenStep == step)
            return;
        SeenStep = step;
        Impulse = 0f;
        ForA.Points.Clear();
        ForB.Points.Clear();
    }

    /// <summary>Adds a contact point; <paramref name="normalTowardA"/> points from B toward A.</summary>
    public void AddPoint(Vector3 point, Vector3 normalTowardA, float separation)
    {
        if (ForA.Points.Count >= 8)
            return;
        ForA.Points.Add(new ContactPoint(point, normalTowardA, separation));
        ForB.Points.Add(new ContactPoint(point, -normalTowardA, separation));
    }
}
