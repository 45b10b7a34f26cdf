using Jitter2;
using Jitter2.Dynamics;

namespace Gearyard.Engine;

/// <summary>
/// Follows the touching and overlapping collider pairs from step to step and raises their enter,
/// stay and exit callbacks. A resting pair no one listens to is set aside (idle) and costs nothing
/// per step until something it depends on may have changed: a body it rests on wakes, the structure
/// or a motion type changes, a callback runs, or an object or component is added anywhere.
/// </summary>
internal sealed class ContactReport
{
    private readonly GameProcess process;
    private readonly World world;
    private readonly ContactDelivery delivery;
    private readonly Dictionary<long, ContactPair> pairs = new();
    private readonly Stack<ContactPair> freePairs = new();

    // The pairs checked every step, and the idle ones set aside.
    private readonly List<ContactPair> pairList = new();
    private readonly List<ContactPair> idlePairs = new();

    // Idle pairs hold while this is set: nothing they depend on changed since the last report.
    private bool idleHolds;

    // The process's newest sequence number at the last report: a new component may listen.
    private long seenSequence = -1;

    // The round idle pairs were last all checked in; a body or static collider marked with it hosts idle pairs.
    private int idleRound;

    private readonly PairFilter filter;

    public ContactReport(GameProcess process, World world, ShapeOwners owners, PairFilter filter)
    {
        this.process = process;
        this.world = world;
        this.filter = filter;
        delivery = new ContactDelivery(process);
        Arbiters = new ArbiterScan(world, owners, this);
    }

    public ArbiterScan Arbiters { get; }

    public ContactDelivery Delivery => delivery;

    // Every pair has a body on one side; a body in a pile touches two or three others and the ground.
    private const int PairsPerBody = 3;

    // Pairs made so far, in use or kept for reuse.
    private int madePairs;

    /// <summary>
    /// Makes pairs ahead for <paramref name="bodyCount"/> bodies when the bodies in play change (a
    /// scene loads, bodies are added), so that a new peak of contacts during play takes kept pairs
    /// instead of allocating.
    /// </summary>
    public void Reserve(int bodyCount)
    {
        var want = PairsPerBody * bodyCount;
        if (madePairs >= want)
            return;
        pairs.EnsureCapacity(want);
        pairList.EnsureCapacity(want);
        idlePairs.EnsureCapacity(want);
        freePairs.EnsureCapacity(want);
        for (; madePairs < want; madePairs++)
            freePairs.Push(new ContactPair());
    }

    /// <summary>Something changed that an idle pair's resting depends on: the next report checks every pair.</summary>
    public void Stir() => idleHolds = false;

    /// <summary>The pair of two colliders, made on first sight; its colliders are kept in id order.</summary>
    public ContactPair NoteOverlap(Collider a, Collider b, bool trigger, long step)
    {
        if (a.Id > b.Id)
            (a, b) = (b, a);
        var key = ((long)a.Id << 32) | (uint)b.Id;
        if (!pairs.TryGetValue(key, out var pair))
        {
            if (!freePairs.TryPop(out pair))
            {
                pair = new ContactPair();
                madePairs++;
                // Every pair made may be free at once later: the stack then holds them without growing.
                freePairs.EnsureCapacity(madePairs);
            }
            pair.Reset(a, b, trigger, step);
            pairs.Add(key, pair);
            pairList.Add(pair);
        }
        return pair;
    }

    /// <summary>Raises enter, stay and exit callbacks for the pairs of this step, once per object pair and kind.</summary>
    public void Report(long step)
    {
        Arbiters.Collect(step);
        delivery.BeginStep(step);
        if (!idleHolds || process.LastSequence != seenSequence || IdleHostAwake())
        {
            // A new round: stale marks no longer count, and the idle pairs are checked again.
            idleRound++;
            foreach (var pair in idlePairs)
                pair.Idle = false;
            pairList.AddRange(idlePairs);
            idlePairs.Clear();
        }
        idleHolds = true;
        seenSequence = process.LastSequence;
        // Pairs made by callbacks of this step wait for the next one.
        var count = pairList.Count;
        var setAside = 0;
        for (var i = 0; i < count; i++)
        {
            var pair = pairList[i];
            var resting = pair.SeenStep != step && Resting(pair);
            if (resting)
                pair.SeenStep = step;
            else if (pair.SeenStep != step)
                filter.Recheck(pair, step);
            ContactKind kind;
            if (pair.SeenStep == step)
            {
                kind = pair.BeganStep == step ? ContactKind.CollisionEnter : ContactKind.CollisionStay;
            }
            else
            {
                kind = ContactKind.CollisionExit;
                pair.ForA.Points.Clear();
                pair.ForB.Points.Clear();
                pairs.Remove(Key(pair));
                pair.Ended = true;
                setAside++;
            }
            if (pair.Trigger)
                kind += ContactKind.TriggerEnter - ContactKind.CollisionEnter;
            delivery.Deliver(pair, kind);
            if (delivery.CallbackRan)
                idleHolds = false;
            if (resting && !pair.Listening && idleHolds)
            {
                MarkIdle(pair);
                setAside++;
            }
        }
        if (setAside > 0)
            SetAside();
    }

    /// <summary>Takes ended and idle pairs out of the list, keeping the others in order; ended ones are kept for reuse.</summary>
    private void SetAside()
    {
        var kept = 0;
        for (var i = 0; i < pairList.Count; i++)
        {
            var pair = pairList[i];
            if (pair.Ended)
            {
                pair.Ended = false;
                freePairs.Push(pair);
                continue;
            }
            if (pair.Idle)
            {
                idlePairs.Add(pair);
                continue;
            }
            pairList[kept++] = pair;
        }
        pairList.RemoveRange(kept, pairList.Count - kept);
    }

    /// <summary>Whether a body Jitter2 keeps awake carries an idle pair: its pairs are checked again.</summary>
    private bool IdleHostAwake()
    {
        if (idlePairs.Count == 0)
            return false;
        foreach (var j in world.RigidBodies.Active)
        {
            var mark = j.Tag switch
            {
                RigidBody b => b.IdleMark,
                Collider c => c.IdleMark,
                _ => 0,
            };
            if (mark == idleRound)
                return true;
        }
        return false;
    }

    private void MarkIdle(ContactPair pair)
    {
        pair.Idle = true;
        Mark(pair.A);
        Mark(pair.B);
    }

    private void Mark(Collider c)
    {
        if (c.AttachedBody is { } b)
            b.IdleMark = idleRound;
        else
            c.IdleMark = idleRound;
    }

    private static long Key(ContactPair p) => ((long)p.A.Id << 32) | (uint)p.B.Id;

    /// <summary>Both sides asleep or still and nothing changed: the pair goes on as it was.</summary>
    private static bool Resting(ContactPair p) => p.A.Registered && p.B.Registered && Still(p.A.Host) && Still(p.B.Host);

    private static bool Still(Jitter2.Dynamics.RigidBody? host) =>
        host is not null && (host.MotionType == MotionType.Static || !host.IsActive);
}
