namespace Gearyard.Engine;

/// <summary>
/// Plays named states on its object, each a clip, and moves between them when the game sets a
/// trigger: <c>animator.AddState("Idle", idle).AddState("NewScore", pulse, next: "Idle").AddTransition("activate", "Open")</c>.
/// The first state added is entered when the object wakes.
/// </summary>
/// <remarks>
/// Animators run once a frame after routines and before tweens and LateUpdate, so a trigger set or a
/// state played in Update shows in the same frame. A disabled animator leaves the transform alone.
/// A trigger stays set until a transition uses it or it is reset; a transition from any state into
/// the state already playing uses up its trigger without starting the state over.
/// </remarks>
public sealed class Animator : Component
{
    private readonly List<AnimatorState> states = new();
    private readonly List<AnimatorTransition> transitions = new();
    private readonly List<string> triggers = new();
    private AnimatorState? current;
    private float time;

    /// <summary>How fast every clip plays (1 normal, 0 frozen).</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The name of the state playing, or null before any.</summary>
    public string? CurrentState => current?.Name;

    /// <summary>Seconds into the current state.</summary>
    public float StateTime => time;

    /// <summary>How far through its clip the current state is: 1 at the end, past 1 for loops that went round.</summary>
    public float NormalizedTime => current is null || current.Clip.Length <= 0f ? 1f : time / current.Clip.Length;

    /// <summary>Adds a state; <paramref name="next"/> names the state that follows when a clip that does not loop ends.</summary>
    public Animator AddState(string name, AnimationClip clip, string? next = null)
    {
        ArgumentNullException.ThrowIfNull(clip);
        states.Add(new AnimatorState(name, clip, next));
        return this;
    }

    /// <summary>Makes <paramref name="trigger"/> move the animator to <paramref name="to"/>, from <paramref name="from"/> only or (null) from any state.</summary>
    public Animator AddTransition(string trigger, string to, string? from = null)
    {
        transitions.Add(new AnimatorTransition(trigger, to, from));
        return this;
    }

    /// <summary>Whether the state now playing has this name.</summary>
    public bool IsInState(string name) => current?.Name == name;

    /// <summary>Starts <paramref name="state"/> from its beginning (also the one playing); an unknown name is logged and ignored.</summary>
    public void Play(string state)
    {
        var s = FindState(state);
        if (s is null)
        {
            Process.Log.Error($"Animator on {Name}: no state named {state}");
            return;
        }
        Enter(s);
    }

    /// <summary>Sets a trigger; it stays set until a transition uses it or <see cref="ResetTrigger"/>.</summary>
    public void SetTrigger(string name)
    {
        if (!triggers.Contains(name))
            triggers.Add(name);
    }

    /// <summary>Clears a trigger that no transition has used yet.</summary>
    public void ResetTrigger(string name) => triggers.Remove(name);

    /// <summary>Whether a trigger is set and not yet used.</summary>
    public bool IsTriggerSet(string name) => triggers.Contains(name);

    /// <inheritdoc/>
    protected internal override void Awake()
    {
        if (current is null && states.Count > 0)
            Enter(states[0]);
    }

    /// <inheritdoc/>
    protected internal override void OnEnable() => Process.AnimatorRunner.Add(this);

    /// <inheritdoc/>
    protected internal override void OnDisable() => Process.AnimatorRunner.Remove(this);

    /// <summary>One frame: follow a set trigger, advance the clip, move on when it ends, pose the object.</summary>
    internal void Step(float dt)
    {
        if (current is null)
        {
            // Added to a live object, the animator woke before its states were given.
            if (states.Count == 0)
                return;
            Enter(states[0]);
        }
        FollowTriggers();
        time += dt * Speed;
        var state = current!;
        var clip = state.Clip;
        if (!clip.Loop && time >= clip.Length && state.Next is { } next && FindState(next) is { } following)
        {
            var over = time - clip.Length;
            Enter(following);
            time = following.Clip.Loop || over < following.Clip.Length ? over : following.Clip.Length;
            clip = following.Clip;
        }
        var at = clip.Loop && clip.Length > 0f ? MathEx.Repeat(time, clip.Length) : MathF.Min(time, clip.Length);
        clip.Sample(Transform, at);
    }

    private void FollowTriggers()
    {
        if (triggers.Count == 0)
            return;
        // Transitions out of the current state first, then those from any state.
        for (var pass = 0; pass < 2; pass++)
        {
            foreach (var t in transitions)
            {
                var fits = pass == 0 ? t.From == current!.Name : t.From is null;
                if (!fits || !triggers.Contains(t.Trigger))
                    continue;
                triggers.Remove(t.Trigger);
                if (pass == 1 && t.To == current!.Name)
                    return;
                if (FindState(t.To) is { } s)
                    Enter(s);
                return;
            }
        }
    }

    private void Enter(AnimatorState s)
    {
        current = s;
        time = 0f;
    }

    private AnimatorState? FindState(string name)
    {
        foreach (var s in states)
        {
            if (s.Name == name)
                return s;
        }
        return null;
    }
}
