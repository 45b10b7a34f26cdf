/*
 * Pins down the order in which behaviours get their callbacks, from waking through frames to
 * destruction, and how scene loads, templates and activation change it. Recorders append
 * "object.callback" to a list shared with the test, which compares it with the expected sequence.
 * The scene is built and woken when the stage game is created; Start waits for the first frame.
 * Tests then drive the game with RunFrames and LoadScene, or act on objects through game.Within.
 */
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Behaviour;

public sealed class LifecycleTests
{
    private sealed class Recorder : Engine.Behaviour
    {
        /// <summary>
        /// Must be set before Awake runs, since every callback writes to it. Setting it after
        /// AddComponent is early enough in the build delegates and templates here, because waking
        /// waits until they have finished.
        /// </summary>
        public List<string> Calls { get; set; } = null!;
        /// <summary>
        /// Lets a test act or look around in the middle of waking, after Awake has been noted.
        /// </summary>
        public Action<Recorder>? OnAwake;

        private void Note(string what) => Calls.Add($"{Name}.{what}");

        protected internal override void Awake()
        {
            Note("Awake");
            OnAwake?.Invoke(this);
        }

        protected internal override void OnEnable() => Note("OnEnable");
        protected internal override void Start() => Note("Start");
        protected internal override void FixedUpdate() => Note("FixedUpdate");
        protected internal override void Update() => Note("Update");
        protected internal override void LateUpdate() => Note("LateUpdate");
        protected internal override void OnDisable() => Note("OnDisable");
        protected internal override void OnDestroy() => Note("OnDestroy");
    }

    /// <summary>
    /// Notes only three callbacks, so OnEnable, FixedUpdate and LateUpdate are absent for it in the
    /// expected lists.
    /// </summary>
    [RunOrder(-10)]
    private sealed class EarlyRecorder : Engine.Behaviour
    {
        public List<string> Calls { get; set; } = null!;
        protected internal override void Awake() => Calls.Add($"{Name}.Awake");
        protected internal override void Start() => Calls.Add($"{Name}.Start");
        protected internal override void Update() => Calls.Add($"{Name}.Update");
    }

    private static HeadlessGame Game(Action<List<string>> build, List<string> calls, double frameTime = 0.02) =>
        HeadlessGame.OnStage(() => build(calls), new HeadlessOptions { FrameTime = frameTime });

    private static void AddRecorders(List<string> calls, params string[] names)
    {
        foreach (var name in names)
            new SceneObject(name).AddComponent<Recorder>().Calls = calls;
    }

    [Fact]
    public void A_loaded_scene_wakes_then_starts_then_runs_one_frame_in_order()
    {
        var calls = new List<string>();
        var game = Game(c => AddRecorders(c, "a", "b"), calls);
        game.RunFrames(1);
        // Waking goes object by object, Awake and OnEnable together, while from Start on each
        // phase finishes for all objects before the next begins.
        Assert.Equal(["a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "a.Start", "b.Start",
            "a.FixedUpdate", "b.FixedUpdate", "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate"], calls);
    }

    [Fact]
    public void Loading_another_scene_before_a_frame_disables_and_destroys_without_starting()
    {
        var calls = new List<string>();
        var game = Game(c => AddRecorders(c, "a", "b"), calls);
        // No frame has run, so Start was never due, yet both objects still get their OnDisable and
        // OnDestroy.
        game.LoadScene(HeadlessGame.EmptyScene);
        Assert.Equal(["a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "a.OnDisable", "a.OnDestroy", "b.OnDisable", "b.OnDestroy"], calls);
    }

    [Fact]
    public void An_early_run_order_wakes_starts_and_updates_first_though_made_last()
    {
        var calls = new List<string>();
        var game = Game(c =>
        {
            AddRecorders(c, "a", "b");
            new SceneObject("early").AddComponent<EarlyRecorder>().Calls = c;
        }, calls);
        game.RunFrames(1);
        Assert.Equal(["early.Awake", "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "early.Start", "a.Start", "b.Start",
            "a.FixedUpdate", "b.FixedUpdate", "early.Update", "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate"], calls);
    }

    private sealed class ClockReader : Engine.Behaviour
    {
        /// <summary>
        /// NaN marks a clock that was never read, so a Start that did not run fails the
        /// comparisons.
        /// </summary>
        public double StartNow = double.NaN;
        public bool StartInStep;
        public double FirstUpdateNow = double.NaN;

        protected internal override void Start()
        {
            StartNow = Time.Now;
            StartInStep = Time.InFixedStep;
        }

        protected internal override void Update()
        {
            // Only the first update counts; later ones leave the value alone.
            if (double.IsNaN(FirstUpdateNow))
                FirstUpdateNow = Time.Now;
        }
    }

    [Theory]
    [InlineData(0.02)]
    [InlineData(0.05)]
    [InlineData(0.09)]
    public void Start_runs_before_the_frames_physics_steps_and_reads_the_frames_clock(double frame)
    {
        ClockReader? reader = null;
        var game = Game(_ => reader = new SceneObject("r").AddComponent<ClockReader>(), new List<string>(), frame);
        game.RunFrames(1);
        Assert.False(reader!.StartInStep);
        Assert.Equal(reader.FirstUpdateNow, reader.StartNow, 6);
        // With a frame of 0.05, Start must read 0.05 already, and not zero or the time of a
        // physics step inside the frame.
        Assert.Equal(frame, reader.StartNow, 6);
    }

    [Fact]
    public void Instantiate_places_the_tree_before_awake_and_starts_it_next_frame()
    {
        var calls = new List<string>();
        Vector3 seenAtAwake = default;
        var child = new Template("crate", () =>
        {
            var root = new SceneObject("crate");
            var r = root.AddComponent<Recorder>();
            r.Calls = calls;
            r.OnAwake = self => seenAtAwake = self.Transform.Position;
            new SceneObject("lid", root).AddComponent<Recorder>().Calls = calls;
            return root;
        });
        var game = Game(_ => { }, calls);
        // The position is given with the call, so Awake can already rely on it; the recorder's
        // hook captures what it sees there.
        game.Within(() => game.Process.Objects.Instantiate(child, new Vector3(3, 4, 5), Quaternion.Identity));

        Assert.Equal(new Vector3(3, 4, 5), seenAtAwake);
        Assert.Equal(["crate.Awake", "crate.OnEnable", "lid.Awake", "lid.OnEnable"], calls);
        game.RunFrames(1);
        // Skips the four waking entries noted during Instantiate itself, before any frame.
        Assert.Equal(["crate.Start", "lid.Start", "crate.FixedUpdate", "lid.FixedUpdate"], calls.Skip(4).Take(4));
    }

    [Fact]
    public void Objects_spawned_during_awake_start_before_their_first_update()
    {
        var calls = new List<string>();
        var spawned = new Template("spawned", () =>
        {
            var o = new SceneObject("spawned");
            o.AddComponent<Recorder>().Calls = calls;
            return o;
        });
        var game = Game(c =>
        {
            var r = new SceneObject("a").AddComponent<Recorder>();
            r.Calls = c;
            // Spawns from inside Awake, while the scene is still waking, which is when a new
            // object could most easily miss its Start.
            r.OnAwake = self => self.Instantiate(spawned);
        }, calls);
        game.RunFrames(1);

        var start = calls.IndexOf("spawned.Start");
        // IndexOf gives -1 for a missing entry, so this check comes first and the comparisons
        // below it mean something.
        Assert.True(start >= 0);
        Assert.True(start < calls.IndexOf("spawned.FixedUpdate"));
        Assert.True(start < calls.IndexOf("spawned.Update"));
    }

    [Fact]
    public void An_object_created_inactive_wakes_when_first_activated()
    {
        var calls = new List<string>();
        SceneObject? sleeper = null;
        var game = Game(c =>
        {
            sleeper = new SceneObject("s");
            sleeper.AddComponent<Recorder>().Calls = c;
            // Switched off before waking, so the object stays silent: two frames bring no Awake,
            // and no OnDisable either.
            sleeper.SetActive(false);
        }, calls);
        game.RunFrames(2);
        Assert.Empty(calls);

        game.Within(() => sleeper!.SetActive(true));
        Assert.Equal(["s.Awake", "s.OnEnable"], calls);
        game.RunFrames(1);
        // Start comes with the next frame and not with the activation, just as for objects loaded
        // with a scene.
        Assert.Equal("s.Start", calls[2]);
        game.Within(() => sleeper!.SetActive(false));
        Assert.Equal("s.OnDisable", calls[^1]);
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_and_exists_turns_false()
    {
        var calls = new List<string>();
        SceneObject? victim = null;
        var game = Game(c =>
        {
            victim = new SceneObject("v");
            victim.AddComponent<Recorder>().Calls = c;
            new SceneObject("child", victim).AddComponent<Recorder>().Calls = c;
        }, calls);
        game.RunFrames(1);
        // Drops the waking and first-frame entries, leaving the list to cover the last frame
        // alone.
        calls.Clear();

        // Only marks the object: it still exists afterwards, and the child goes with it although
        // it is never named.
        game.Within(() => game.Process.Objects.Destroy(victim));
        Assert.True(SceneObject.Exists(victim));
        game.RunFrames(1);
        Assert.False(SceneObject.Exists(victim));
        Assert.Null(game.Find("child"));
        // It still ran its last frame, then went.
        Assert.Equal(["v.FixedUpdate", "child.FixedUpdate", "v.Update", "child.Update", "v.LateUpdate", "child.LateUpdate",
            "v.OnDisable", "child.OnDisable", "v.OnDestroy", "child.OnDestroy"], calls);
    }

    [Fact]
    public void Survivors_of_a_load_keep_running_and_the_rest_go()
    {
        var calls = new List<string>();
        var game = Game(c =>
        {
            var keeper = new SceneObject("keeper") { SurviveLoads = true };
            keeper.AddComponent<Recorder>().Calls = c;
            new SceneObject("scenery").AddComponent<Recorder>().Calls = c;
        }, calls);
        game.RunFrames(1);
        game.LoadScene(HeadlessGame.EmptyScene);
        // Clears after the load, so the scenery's OnDisable and OnDestroy are gone from the list
        // too.
        calls.Clear();
        game.RunFrames(1);

        Assert.NotNull(game.Find("keeper"));
        Assert.Null(game.Find("scenery"));
        // No second Awake, OnEnable or Start: the keeper carries on where it was.
        Assert.Equal(["keeper.FixedUpdate", "keeper.Update", "keeper.LateUpdate"], calls);
    }

    [Fact]
    public void Unknown_scenes_are_logged_and_the_current_scene_stays()
    {
        var game = Game(_ => new SceneObject("here"), new List<string>());
        // A load can fail by name or by index; each failure logs one error and throws nothing,
        // giving the two counted below.
        game.LoadScene("nowhere");
        game.LoadScene(42);
        Assert.Equal(HeadlessGame.StageScene, game.ActiveScene);
        Assert.NotNull(game.Find("here"));
        Assert.Equal(2, game.Log.Lines.Count(l => l.Level == LogLevel.Error));
    }
}
