/*
 * Tests templates with Recycles set, whose destroyed copies go on a shelf and are handed out again
 * by Instantiate. Most tests spawn a copy, use or spoil it, destroy it and run a frame, then look
 * at the shelf count and at the next copy. Crate logs its life cycle calls and carries state of
 * several kinds, so that leftovers show. The later tests count allocated bytes, after a warm-up
 * that lets shelves and engine lists fill, and cover copies made ahead with Prepare.
 */
using System.Collections;
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Behaviour;

/// <summary>
/// A recycled template hands back destroyed copies: each must start its next life exactly as a newly
/// built one, with nothing of the old life left, and without allocating.
/// </summary>
[Collection(AllocationCollection.Name)]
public sealed class RecycledTemplateTests
{
    /// <summary>
    /// Holds one field of each kind a reset has to handle: plain numbers, one with a non-default
    /// start value, a list, an array, an event and a count driven by a routine.
    /// </summary>
    private sealed class Crate : Engine.Behaviour
    {
        /// <summary>
        /// The template's builder sets this right after adding the component; Note would throw on
        /// null if a life cycle call came first. Later lives must still log to the same list.
        /// </summary>
        public List<string> Calls = null!;
        public int Hits;
        public float Speed = 2f;
        public List<int> Seen = new();
        public int[] Slots = new int[3];
        public event Action? Opened;
        public int Ticks;

        private void Note(string what) => Calls.Add($"{Name}.{what}");

        public void Open() => Opened?.Invoke();

        /// <summary>
        /// Never ends by itself, so a routine that outlived its copy would keep raising Ticks in
        /// the next life.
        /// </summary>
        public IEnumerator Tick()
        {
            while (true)
            {
                Ticks++;
                yield return null;
            }
        }

        protected internal override void Awake() => Note("Awake");
        protected internal override void OnEnable() => Note("OnEnable");
        protected internal override void Start() => Note("Start");
        protected internal override void Update() => Note("Update");
        protected internal override void OnDisable() => Note("OnDisable");
        protected internal override void OnDestroy() => Note("OnDestroy");
    }

    private sealed class Sticker : Engine.Behaviour;

    private sealed class Gate : Engine.Behaviour
    {
        public List<int> Passed = new();
        public int Count;

        protected internal override void OnTriggerEnter(Collider other) => Count++;
    }

    /// <summary>
    /// Builds a crate with two children: a lid one unit up with its own Crate, and a hidden child
    /// that starts inactive. Tag, layer, offset and active state all differ from a plain new
    /// object, so a reset to mere defaults would be noticed.
    /// </summary>
    private static Template CrateTemplate(List<string> calls, bool recycles = true) => new("crate", () =>
    {
        var root = new SceneObject("crate") { Tag = "Box", Layer = 3 };
        root.AddComponent<Crate>().Calls = calls;
        root.AddComponent<MeshRenderer>();
        var lid = new SceneObject("lid", root);
        lid.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        lid.AddComponent<Crate>().Calls = calls;
        var hidden = new SceneObject("hidden", root);
        hidden.SetActive(false);
        return root;
    })
    { Recycles = recycles };

    private static HeadlessGame Stage() => HeadlessGame.OnStage();

    private static SceneObject Spawn(HeadlessGame game, Template t, Vector3 at = default) =>
        game.Within(() => game.Process.Objects.Instantiate(t, at, Quaternion.Identity));

    /// <summary>
    /// Runs a frame after the request so that the destruction is complete, and the copy shelved if
    /// it can be, before the caller looks.
    /// </summary>
    private static void Kill(HeadlessGame game, SceneObject o)
    {
        game.Within(() => game.Process.Objects.Destroy(o));
        game.RunFrames(1);
    }

    [Fact]
    public void A_recycled_copy_lives_through_the_same_calls_as_a_new_one()
    {
        List<string> Life(HeadlessGame game, Template t, List<string> calls, out SceneObject o)
        {
            calls.Clear();
            o = Spawn(game, t);
            game.RunFrames(2);
            Kill(game, o);
            // A copy of the log, because the next life clears the shared list and the two results
            // are compared afterwards.
            return [.. calls];
        }

        var calls = new List<string>();
        var game = Stage();
        var t = CrateTemplate(calls);
        var fresh = Life(game, t, calls, out var first);
        var recycled = Life(game, t, calls, out var second);

        // Being the same object proves that the second life was a recycled one; without this, two
        // new copies would pass the comparison too.
        Assert.Same(first, second);
        // The parent is woken and enabled before its child, and both Start calls come after that.
        Assert.Equal(["crate.Awake", "crate.OnEnable", "lid.Awake", "lid.OnEnable", "crate.Start", "lid.Start"], fresh.Take(6));
        Assert.Equal(fresh, recycled);
        Assert.Equal(["crate.OnDisable", "lid.OnDisable", "crate.OnDestroy", "lid.OnDestroy"], recycled.TakeLast(4));
    }

    [Fact]
    public void Nothing_of_the_old_life_survives()
    {
        var calls = new List<string>();
        var game = Stage();
        var t = CrateTemplate(calls);
        var o = Spawn(game, t, new Vector3(1f, 2f, 3f));
        var crate = o.GetComponent<Crate>()!;
        var opened = 0;
        // Changes everything a next life could inherit: fields, a subscriber, a running routine,
        // the enabled flag, names and tags, a child's place and active state, an added component,
        // an added child and a tween.
        game.Within(() =>
        {
            crate.Hits = 7;
            crate.Speed = 9f;
            crate.Seen.Add(4);
            crate.Slots[1] = 5;
            crate.Opened += () => opened++;
            crate.StartRoutine(crate.Tick());
            crate.Enabled = false;
            o.Name = "renamed";
            o.Tag = "Other";
            o.Layer = 5;
            o.Transform.Find("lid")!.LocalPosition = new Vector3(5f, 5f, 5f);
            o.Transform.Find("hidden")!.Owner.SetActive(true);
            o.AddComponent<Sticker>();
            new SceneObject("extra", o);
            o.Transform.MoveTo(new Vector3(50f, 0f, 0f), 10f);
        });
        game.RunFrames(1);
        // Guards the later check for zero: the routine did run in the old life.
        Assert.True(crate.Ticks > 0);
        Kill(game, o);

        var again = Spawn(game, t, new Vector3(-4f, 0f, 0f));
        game.RunFrames(2);
        // Raises the event in the new life; opened stays 0 only if the old life's subscriber is
        // gone.
        crate.Open();

        Assert.Same(o, again);
        Assert.Equal((0, 2f, 0, 0, 0), (crate.Hits, crate.Speed, crate.Seen.Count, crate.Slots[1], opened));
        // Two frames have run by now, so a surviving routine would have counted.
        Assert.Equal(0, crate.Ticks);
        Assert.True(crate.Enabled);
        Assert.Equal(("crate", "Box", 3), (again.Name, again.Tag, again.Layer));
        // Neither the old life's routine nor its tween moves the new one.
        Assert.Equal(new Vector3(-4f, 0f, 0f), again.Transform.Position);
        Assert.Equal(["lid", "hidden"], again.Transform.Children.Select(c => c.Owner.Name));
        // The root stands at (-4, 0, 0) and the lid is built one unit above it, which gives (-4,
        // 1, 0); the old local offset of (5, 5, 5) would give (1, 5, 5).
        Assert.Equal(new Vector3(-4f, 1f, 0f), again.Transform.Find("lid")!.Position);
        Assert.False(again.Transform.Find("hidden")!.Owner.ActiveInHierarchy);
        Assert.Null(again.GetComponent<Sticker>());
        // The Crate and the MeshRenderer from the builder; the Sticker added in the old life is
        // not among them.
        Assert.Equal(2, again.Components.Count);
        Assert.Null(game.Find("extra"));
    }

    [Fact]
    public void A_copy_that_lost_a_part_is_not_handed_out_again()
    {
        var calls = new List<string>();
        var game = Stage();
        var t = CrateTemplate(calls);
        // Each case takes away something the builder made. Unlike added parts, which a recycled
        // copy sheds, a missing part keeps the copy off the shelf.
        var cases = new (string What, Action<SceneObject> Spoil)[]
        {
            ("a child destroyed", o => game.Process.Objects.Destroy(o.Transform.Find("lid")!.Owner)),
            ("a child moved out", o => o.Transform.Find("lid")!.SetParent(null)),
            ("a component removed", o => game.Process.Objects.Destroy(o.GetComponent<MeshRenderer>())),
        };
        foreach (var (what, spoil) in cases)
        {
            var o = Spawn(game, t);
            game.Within(() => spoil(o));
            // Lets the loss take effect before the whole copy is destroyed, so that the copy is
            // already incomplete at that point.
            game.RunFrames(1);
            Kill(game, o);

            // Spawning took whatever the previous round had shelved, so the shelf is empty here
            // unless the spoiled copy was put on it.
            Assert.True(game.Process.Objects.Shelved(t) == 0, what);
            var next = Spawn(game, t);
            Assert.True(next != o, what);
            Assert.Equal(2, next.Transform.ChildCount);
            // This copy is whole and goes on the shelf, so the next round spoils a recycled copy.
            Kill(game, next);
        }
    }

    [Fact]
    public void Destroying_twice_or_through_a_parent_shelves_each_copy_once()
    {
        var calls = new List<string>();
        var game = Stage();
        var t = CrateTemplate(calls);
        var o = Spawn(game, t);
        game.RunFrames(1);
        calls.Clear();
        // Two immediate requests and one due in half a second, all for the same copy, must end in
        // one OnDestroy and one place on the shelf.
        game.Within(() =>
        {
            game.Process.Objects.Destroy(o);
            game.Process.Objects.Destroy(o);
            game.Process.Objects.Destroy(o, 0.5f);
        });
        game.RunFrames(1);
        Assert.Equal(1, game.Process.Objects.Shelved(t));
        Assert.Equal(1, calls.Count(c => c == "crate.OnDestroy"));

        // The old life's delayed destruction must not reach the copy's next life.
        var back = Spawn(game, t);
        // Runs well past the half second at which the old request would have fallen due.
        game.RunSeconds(1.0);
        Assert.Same(o, back);
        Assert.True(SceneObject.Exists(back));

        var holder = game.Within(() => new SceneObject("holder"));
        // One copy is spawned under the holder and the other moved there later; destroying the
        // holder, which comes from no template, must shelve both.
        var a = game.Within(() => game.Process.Objects.Instantiate(t, Vector3.Zero, Quaternion.Identity, holder.Transform));
        var b = Spawn(game, t);
        game.Within(() => b.Transform.SetParent(holder.Transform));
        game.RunFrames(1);
        Kill(game, holder);
        Assert.Equal(2, game.Process.Objects.Shelved(t));

        var c1 = Spawn(game, t);
        var c2 = Spawn(game, t);
        // Compared as sets, since the order in which the shelf gives copies back does not matter
        // here.
        Assert.Equal(new HashSet<SceneObject> { a, b }, new HashSet<SceneObject> { c1, c2 });
        // The link to the destroyed holder must be gone as well.
        Assert.Null(c1.Transform.Parent);
        Assert.True(c1.ActiveInHierarchy && c2.ActiveInHierarchy);
    }

    [Fact]
    public void Kept_copies_do_not_outlive_their_scene()
    {
        var calls = new List<string>();
        var game = Stage();
        var t = CrateTemplate(calls);
        var o = Spawn(game, t);
        Kill(game, o);
        // Takes the first copy back from the shelf, so the spawn after it has to build a new one.
        // At the scene change one copy is alive and one is shelved.
        var live = Spawn(game, t);
        var other = Spawn(game, t);
        Kill(game, other);
        Assert.Equal(1, game.Process.Objects.Shelved(t));

        game.LoadScene(HeadlessGame.EmptyScene);

        Assert.Equal(0, game.Process.Objects.Shelved(t));
        Assert.False(SceneObject.Exists(live));
        var next = Spawn(game, t);
        // Neither the copy that was alive nor the shelved one may return in the new scene.
        Assert.True(next != o && next != other);
    }

    [Fact]
    public void A_recycled_body_starts_still_where_it_is_placed()
    {
        var t = new Template("ball", () =>
        {
            var o = new SceneObject("ball");
            o.AddComponent<SphereCollider>();
            o.AddComponent<RigidBody>();
            return o;
        })
        { Recycles = true };
        var game = Stage();
        var o = Spawn(game, t, new Vector3(0f, 10f, 0f));
        game.Within(() => o.GetComponent<RigidBody>()!.Velocity = new Vector3(5f, 0f, 0f));
        game.RunFrames(10);
        Kill(game, o);

        var again = Spawn(game, t, new Vector3(3f, 20f, 0f));
        var body = again.GetComponent<RigidBody>()!;
        Assert.Same(o, again);
        // Read before any frame has run, so it shows the state at hand-out, not after a physics
        // step.
        Assert.Equal(Vector3.Zero, body.Velocity);
        game.RunFrames(3);
        // The old sideways speed of 5 would have moved the ball off x = 3 within these frames; the
        // slight fall shows that gravity acts on it again.
        Assert.Equal(3f, again.Transform.Position.X, 4);
        Assert.InRange(again.Transform.Position.Y, 19.9f, 20f);
        Assert.True(body.Velocity.Y < 0f);
    }

    [Fact]
    public void A_recycled_spawn_and_destroy_allocate_nothing_after_warm_up()
    {
        var t = new Template("platform", () =>
        {
            var o = new SceneObject("platform");
            o.AddComponent<MeshRenderer>();
            var box = o.AddComponent<BoxCollider>();
            (box.Center, box.Size) = (new Vector3(0f, 0.5f, 0f), new Vector3(4f, 1f, 4f));
            var gate = new SceneObject("gate", o);
            var trigger = gate.AddComponent<BoxCollider>();
            trigger.IsTrigger = true;
            gate.AddComponent<Gate>();
            return o;
        })
        { Recycles = true };
        var game = Stage();
        // Moves each spawn four units further along x, so every life starts in a new place.
        var x = 0f;
        SceneObject? o = null;
        long spawnBytes = 0;
        // Measured inside the game's own call, so that the test's closures do not count.
        Action spawn = () =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            o = game.Process.Objects.Instantiate(t, new Vector3(x += 4f, 0f, 0f), Quaternion.Identity);
            spawnBytes = GC.GetAllocatedBytesForCurrentThread() - before;
        };
        Action destroy = () => game.Process.Objects.Destroy(o);
        // Adds three spans: the Instantiate call, the frame after it, and the frame that finishes
        // the destruction.
        long Cycle()
        {
            game.Within(spawn);
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.RunFrames(1);
            var frames = GC.GetAllocatedBytesForCurrentThread() - before;
            game.Within(destroy);
            before = GC.GetAllocatedBytesForCurrentThread();
            game.RunFrames(1);
            return frames + GC.GetAllocatedBytesForCurrentThread() - before + spawnBytes;
        }
        for (var i = 0; i < 20; i++)
            Cycle();

        // Batches of ten cycles, up to three, the least kept (see SteadyBytes).
        var cycleBytes = long.MaxValue;
        // Stops at the first batch that sums to zero. A stray allocation in one batch is forgiven,
        // while one that recurs in all three leaves a positive least sum and fails the test.
        for (var batch = 0; batch < 3 && cycleBytes > 0; batch++)
        {
            var sum = 0L;
            for (var i = 0; i < 10; i++)
                sum += Cycle();
            cycleBytes = Math.Min(cycleBytes, sum);
        }
        // One more spawn after the last cycle. It must empty the shelf, which shows that the
        // cycles reused a copy and did not pile up new ones, and it sets the spawnBytes checked
        // below.
        game.Within(spawn);

        Assert.Equal(0, game.Process.Objects.Shelved(t));
        Assert.Equal((0L, 0L), (spawnBytes, cycleBytes));
    }

    [Fact]
    public void Copies_made_ahead_wake_only_when_handed_out_and_cost_nothing_then()
    {
        var calls = new List<string>();
        var t = CrateTemplate(calls);
        var sparkle = ParticlePresets.Template("sparkle", ParticlePresets.Burst);
        sparkle.Recycles = true;
        var game = HeadlessGame.OnStage(() =>
        {
            var p = GameProcess.Current!;
            p.Objects.Prepare(t, 2);
            p.Objects.Prepare(sparkle, 1);
            // Another emitter already plays, so the process's own lists have their room.
            ParticlePresets.Smoke(new SceneObject("smoke").AddComponent<ParticleEmitter>());
        });
        game.RunFrames(1);
        // Preparing builds the copies without running any of their life cycle calls, and Find does
        // not see them.
        Assert.Empty(calls);
        Assert.Equal(2, game.Process.Objects.Shelved(t));
        Assert.Null(game.Find("crate"));

        // One crate in and out first: the process's lists grow to hold a spawned copy.
        Kill(game, Spawn(game, t));
        calls.Clear();
        long bytes = 0;
        SceneObject? burst = null;
        game.Within(() =>
        {
            // Read inside the lambda, so its closure and the work of Within stay out of the count.
            var before = GC.GetAllocatedBytesForCurrentThread();
            burst = game.Process.Objects.Instantiate(sparkle, Vector3.Zero, Quaternion.Identity);
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        });
        var o = Spawn(game, t);
        game.RunFrames(1);

        Assert.Equal(0, bytes);
        Assert.True(burst!.GetComponent<ParticleEmitter>()!.IsAlive);
        Assert.Equal(["crate.Awake", "crate.OnEnable", "lid.Awake", "lid.OnEnable", "crate.Start", "lid.Start"], calls.Take(6));
        // Two were prepared, the warm-up copy went back, and one is now in use.
        Assert.Equal(1, game.Process.Objects.Shelved(t));
        Assert.Equal(new Vector3(0f, 1f, 0f), o.Transform.Find("lid")!.Position);
        Assert.Equal(o, game.Find("crate"));
        // A template that does not recycle has no use for a shelf, so preparing it is refused.
        Assert.Throws<InvalidOperationException>(() => game.Within(() => game.Process.Objects.Prepare(CrateTemplate(calls, recycles: false), 1)));
    }

    [Fact]
    public void A_static_copy_made_ahead_is_placed_in_the_world_without_allocating()
    {
        // A slab whose box sits above its pivot, as a platform's does.
        static Template Slab(bool recycles) => new("slab", () =>
        {
            var root = new SceneObject("slab");
            var box = root.AddComponent<BoxCollider>();
            (box.Center, box.Size) = (new Vector3(0f, 0.5f, 0f), new Vector3(4f, 1f, 4f));
            return root;
        })
        { Recycles = recycles };
        var slab = Slab(recycles: true);
        var game = HeadlessGame.OnStage(() => GameProcess.Current!.Objects.Prepare(slab, 2));
        // Two plain slabs in and out first: the engine's own lists grow to hold two more statics.
        var warm = Slab(recycles: false);
        var first = Spawn(game, warm);
        var second = Spawn(game, warm, new Vector3(0f, -5f, 0f));
        game.RunFrames(2);
        Kill(game, first);
        Kill(game, second);
        game.RunFrames(1);

        game.Within(() =>
        {
            game.Process.Objects.Instantiate(slab, new Vector3(10f, 0f, 0f), Quaternion.Identity);
            game.Process.Objects.Instantiate(slab, new Vector3(20f, 0f, 0f), Quaternion.Identity);
        });
        // The frame after the spawn puts both in the world: shapes, hosts and watches made ahead.
        game.RunFrames(1);
        // Kept at once, because the next frame replaces FrameBytes.
        var placing = game.FrameBytes;
        game.RunFrames(1);

        Assert.Equal((0L, 0L), (placing, game.FrameBytes));
        Assert.Equal(0, game.Process.Objects.Shelved(slab));
        foreach (var x in new[] { 10f, 20f })
        {
            // The box reaches 2 units to each side of its pivot and from 0 to 1 in height. A ray
            // falling from y = 5 at an offset of 1.5 therefore hits its top at y = 1, provided the
            // collider moved with the copy.
            var hit = game.Within(() => game.Process.Physics.Raycast(new Vector3(x + 1.5f, 5f, 0f), -Vector3.UnitY, out var h, 10f) ? h : (RaycastHit?)null);
            Assert.NotNull(hit);
            Assert.Equal(1f, hit.Value.Point.Y, 3);
        }
    }
}
