namespace Gearyard.Engine;

/// <summary>
/// What a <see cref="WorldWatch"/> asks of one scene's world, and what the scene is allowed: where
/// things may sink on purpose, what it must check besides, and which faults are known and waited for.
/// </summary>
public sealed class WorldRules
{
    /// <summary>Frames between two looks (1: every frame).</summary>
    public int Every { get; set; } = 1;

    /// <summary>How far under the scene's lowest solid static collider its floor lies.</summary>
    public float FloorMargin { get; set; } = 20f;

    /// <summary>Seconds of physics a body must have slept before it must be seen resting on something.</summary>
    public double RestSeconds { get; set; } = 0.5;

    /// <summary>How deep two resting bodies may sink into each other, in units, before it is a fault.</summary>
    public float OverlapDepth { get; set; } = 0.05f;

    /// <summary>Objects the scene sinks below its floor on purpose (a river, a fall off the path); asked of the object itself.</summary>
    public Func<SceneObject, bool>? MaySink { get; set; }

    /// <summary>Where in the game the watch is (the level, the track), for the message of a fault.</summary>
    public Func<string>? Where { get; set; }

    private readonly List<Func<(SceneObject Object, string What)?>> checks = new();

    /// <summary>Checks of the scene's own, each giving the object at fault and what is wrong, or null while all is well.</summary>
    public IReadOnlyList<Func<(SceneObject Object, string What)?>> Checks => checks;

    /// <summary>Adds a check of the scene's own (see <see cref="Checks"/>); returns these rules.</summary>
    public WorldRules Check(Func<(SceneObject Object, string What)?> check)
    {
        ArgumentNullException.ThrowIfNull(check);
        checks.Add(check);
        return this;
    }

    /// <summary>Faults already known and waited for: recorded in <see cref="WorldWatch.Known"/> instead of failing the play.</summary>
    public Func<WorldFault, bool>? Known { get; set; }

    /// <summary>Whether <paramref name="o"/> or one of its parents is called <paramref name="name"/>.</summary>
    public static bool Under(SceneObject o, string name)
    {
        ArgumentNullException.ThrowIfNull(o);
        for (var t = o.Transform; t is not null; t = t.Parent)
        {
            if (t.Owner.Name == name)
                return true;
        }
        return false;
    }
}
