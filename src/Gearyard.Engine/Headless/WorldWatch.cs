namespace Gearyard.Engine;

/// <summary>
/// Looks at a headless game's world after its frames and fails the play on what cannot be right,
/// however well the player did: something drawn or moved by physics below the scene's floor,
/// a body asleep in mid-air, two resting bodies inside each other, and whatever the scene's own
/// rules add (a computer car that stopped racing, a crate left standing on nothing).
/// </summary>
/// <remarks>
/// The rules come per scene from the caller and are asked again at every scene load. A fault the
/// rules call known is kept in <see cref="Known"/> (once per object and kind) and the play goes on;
/// any other fault throws a <see cref="WorldFaultException"/> out of the frame, or, with
/// <see cref="Collect"/>, is kept in <see cref="Faults"/>.
/// </remarks>
public sealed partial class WorldWatch
{
    /// <summary>The kind of fault of something below the scene's floor.</summary>
    public const string BelowFloor = "below the floor";

    /// <summary>The kind of fault of a body asleep with nothing under it.</summary>
    public const string MidAir = "resting in mid-air";

    /// <summary>The kind of fault of two resting bodies inside each other.</summary>
    public const string Inside = "resting inside another body";

    /// <summary>The kind of fault a scene's own check found.</summary>
    public const string SceneCheck = "scene check";

    private readonly HeadlessGame game;
    private readonly Func<string, WorldRules> rulesFor;
    private readonly HashSet<(string, string)> knownSeen = new();
    private WorldRules rules = new();
    private string scene = "";
    private int loads = -1;
    private long frame;

    private WorldWatch(HeadlessGame game, Func<string, WorldRules> rulesFor)
    {
        this.game = game;
        this.rulesFor = rulesFor;
        game.Stepped += Look;
    }

    /// <summary>Watches <paramref name="game"/> from its next frame on, with the rules <paramref name="rulesFor"/> gives for each scene it loads.</summary>
    public static WorldWatch Attach(HeadlessGame game, Func<string, WorldRules> rulesFor)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(rulesFor);
        return new WorldWatch(game, rulesFor);
    }

    /// <summary>Keep faults in <see cref="Faults"/> instead of throwing (for the soak, which reports them all).</summary>
    public bool Collect { get; set; }

    private readonly List<WorldFault> faults = new();
    private readonly List<WorldFault> known = new();

    /// <summary>Faults found while collecting, once per object and kind.</summary>
    public IReadOnlyList<WorldFault> Faults => faults;

    /// <summary>Known faults seen, once per object and kind.</summary>
    public IReadOnlyList<WorldFault> Known => known;

    /// <summary>Frames looked at so far.</summary>
    public long Looks { get; private set; }

    /// <summary>Stops watching.</summary>
    public void Detach() => game.Stepped -= Look;

    private void Look()
    {
        using var scope = game.Process.Enter();
        var scenes = game.Process.Scenes;
        if (scenes.LoadCount != loads)
        {
            loads = scenes.LoadCount;
            scene = scenes.ActiveSceneName;
            rules = rulesFor(scene);
            frame = 0;
            Forget();
        }
        frame++;
        if (frame % Math.Max(1, rules.Every) != 0)
            return;
        Looks++;
        LookBelowFloor();
        LookAtRest();
        var checks = rules.Checks;
        for (var i = 0; i < checks.Count; i++)
        {
            if (checks[i]() is { } found)
                Report(SceneCheck, found.Object, found.What);
        }
    }

    private void Report(string kind, SceneObject o, string what)
    {
        var fault = new WorldFault(kind, Named(o), scene, rules.Where?.Invoke() ?? "", frame, what);
        if (rules.Known?.Invoke(fault) == true)
        {
            if (knownSeen.Add((kind, fault.Name)))
                known.Add(fault);
            return;
        }
        if (!Collect)
            throw new WorldFaultException(fault);
        if (knownSeen.Add((kind, fault.Name)))
            faults.Add(fault);
    }

    /// <summary>An object's name, with the body or the tree it is part of when it is a piece of one ("Wheel of CarBot1").</summary>
    private static string Named(SceneObject o)
    {
        if (o.GetComponent<RigidBody>() is not null)
            return o.Name;
        var top = o.Transform;
        for (var t = o.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.Owner.GetComponent<RigidBody>() is not null)
                return o.Name + " of " + t.Owner.Name;
            top = t;
        }
        return top == o.Transform ? o.Name : o.Name + " of " + top.Owner.Name;
    }
}
