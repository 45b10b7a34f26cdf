using System.Collections;
using System.Numerics;

namespace Gearyard.Engine;

/// <summary>
/// The base of the game's behaviours: a component with the process's services at hand.
/// </summary>
/// <remarks>
/// Each lifecycle method runs only if the class overrides it. Order within one frame: input
/// sampled → Start of new behaviours (with the frame's clock) → physics steps as many as the elapsed
/// scaled time asks (each: Start of behaviours made during the steps, FixedUpdate of all, the world
/// step, contact and trigger callbacks, routines waiting for the step) → pointer and control events
/// → Start of new behaviours → Update → queued main-thread
/// work → routines and delayed calls → animators, tweens, particles → LateUpdate → destructions and
/// scene loads → the close of the frame (controls laid out again if changed, the store's save clock)
/// → render → OnOverlay. Within a pass behaviours run by <see cref="RunOrderAttribute"/>, then by creation.
/// Objects and behaviours added or removed during a pass join or leave at the next pass.
/// </remarks>
public abstract class Behaviour : Component
{
    /// <summary>The game clock.</summary>
    protected Clock Time => Process.Time;

    /// <summary>This frame's input.</summary>
    protected InputState Input => Process.Input;

    /// <summary>Scene loading and the active scene.</summary>
    protected SceneManager Scenes => Process.Scenes;

    /// <summary>The process's log, for lines a test or the host can read.</summary>
    protected GameLog Log => Process.Log;

    /// <summary>The process's seeded randomness.</summary>
    protected Rng Random => Process.Rng;

    /// <summary>The preference store.</summary>
    protected PreferenceStore Prefs => Process.Prefs;

    /// <summary>The interstitial advert service.</summary>
    protected InterstitialService Ads => Process.Ads;

    /// <summary>The physics world: gravity and ray casts.</summary>
    protected PhysicsWorld Physics => Process.Physics;

    /// <summary>Starts a routine; it runs at once up to its first yield, then once per frame after Update.</summary>
    public Routine StartRoutine(IEnumerator routine) => Process.Routines.Start(this, routine);

    /// <summary>
    /// Starts a routine that nothing holds on to: it runs as <see cref="StartRoutine"/>'s do and stops with
    /// <see cref="StopAllRoutines"/> or its object, and its record is reused once it ends. With a routine
    /// object the behaviour keeps (a <see cref="FrameSteps"/>), starting one in play allocates nothing.
    /// </summary>
    public void RunRoutine(IEnumerator routine) => Process.Routines.Run(this, routine);

    /// <summary>Stops a routine this behaviour started; null is ignored.</summary>
    public void StopRoutine(Routine? routine) => Process.Routines.Stop(routine);

    /// <summary>Stops every routine this behaviour started.</summary>
    public void StopAllRoutines() => Process.Routines.StopFor(this);

    /// <summary>Calls <paramref name="call"/> once, <paramref name="delay"/> seconds of game time from now.</summary>
    public void Invoke(Action call, float delay) => Process.Routines.Invoke(this, call, delay, -1f);

    /// <summary>Calls <paramref name="call"/> after <paramref name="delay"/> seconds, then every <paramref name="rate"/> seconds.</summary>
    public void InvokeRepeating(Action call, float delay, float rate) => Process.Routines.Invoke(this, call, delay, rate);

    /// <summary>Cancels this behaviour's delayed calls (of one action, if given).</summary>
    public void CancelInvoke(Action? call = null) => Process.Routines.StopFor(this, true, call);

    /// <summary>Whether a delayed call (of one action, if given) is waiting.</summary>
    public bool IsInvoking(Action? call = null) => Process.Routines.IsInvoking(this, call);

    /// <summary>Builds a copy of the template placed in the world.</summary>
    public SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Process.Objects.Instantiate(template, position, rotation, parent);

    /// <summary>Builds a copy of the template at its own pose, under <paramref name="parent"/> if given.</summary>
    public SceneObject Instantiate(Template template, Transform? parent = null) => Process.Objects.Instantiate(template, parent);

    /// <summary>Destroys an object at the end of the frame, or after <paramref name="delay"/> seconds.</summary>
    public void Destroy(SceneObject? target, float delay = 0f) => Process.Objects.Destroy(target, delay);

    /// <summary>Removes a component at the end of the frame.</summary>
    public void Destroy(Component? component) => Process.Objects.Destroy(component);

    /// <summary>The first active object with this name.</summary>
    public SceneObject? Find(string name) => Process.Objects.Find(name);

    /// <summary>The first active object with this tag.</summary>
    public SceneObject? FindWithTag(string tag) => Process.Objects.FindWithTag(tag);

    /// <summary>The first component of this type on an active object.</summary>
    public T? FindObjectOfType<T>() where T : class => Process.Objects.FindObjectOfType<T>();

    /// <summary>The main camera, or null.</summary>
    public Camera? MainCamera => Process.MainCamera;
}
