using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Snake;

/// <summary>
/// The trailers a level can need, built with the level and kept out of sight until the tractor hooks
/// one on: every fifth crop of a kind brings one, so the field's crops say how many of each kind
/// there can be. Building them during play would make the frame of a bite stutter. A waiting trailer
/// stands where the yard is with its looks switched off, so that bringing it out only switches them on.
/// </summary>
/// <remarks>It builds them, hidden, after the level controller has laid out the crops.</remarks>
[RunOrder(100)]
public sealed class TrailerYard : Behaviour
{
    /// <summary>The tractor whose trailer templates the yard builds from.</summary>
    public SnakeControl? Snake;

    private readonly Stack<(SceneObject Trailer, MeshRenderer[] Looks)>[] waiting = new Stack<(SceneObject, MeshRenderer[])>[CropKinds.Count];

    /// <summary>The trailers of crop kind <paramref name="kind"/> still waiting in the yard.</summary>
    public int Waiting(int kind) => waiting[kind]?.Count ?? 0;

    protected override void Awake()
    {
        var total = 0;
        for (var kind = 0; kind < CropKinds.Count; kind++)
        {
            var template = Snake?.BodyPrefab[kind];
            var needed = template is null ? 0 : Process.Objects.FindAllWithTag(CropKinds.Tags[kind]).Count / 5;
            waiting[kind] = new Stack<(SceneObject, MeshRenderer[])>(needed);
            for (var i = 0; i < needed; i++)
            {
                var trailer = Instantiate(template!, Transform.Position, Quaternion.Identity);
                var looks = trailer.GetComponentsInChildren<MeshRenderer>().ToArray();
                // Out of sight at once: a renderer has no start of its own, and switched off only in the
                // yard's start, every waiting trailer showed in the yard for the level's first frame.
                Show(looks, false);
                waiting[kind].Push((trailer, looks));
            }
            total += needed;
        }
        if (Snake is not null)
            Snake.BodyParts.Capacity = Math.Max(Snake.BodyParts.Capacity, 1 + total);
    }

    /// <summary>A waiting trailer of crop kind <paramref name="kind"/>, brought out at <paramref name="at"/> facing world forward; null when none is left.</summary>
    public SceneObject? Take(int kind, Vector3 at)
    {
        if (kind < 0 || kind >= CropKinds.Count || waiting[kind] is not { Count: > 0 } stack)
            return null;
        var (trailer, looks) = stack.Pop();
        if (!SceneObject.Exists(trailer))
            return null;
        trailer.Transform.Position = at;
        trailer.Transform.Rotation = Quaternion.Identity;
        Show(looks, true);
        return trailer;
    }

    private static void Show(MeshRenderer[] looks, bool on)
    {
        foreach (var look in looks)
            look.Enabled = on;
    }
}
