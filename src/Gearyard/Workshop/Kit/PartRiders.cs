using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>Shows each piece that rides on missing parts once all of those parts are installed (their places no longer glow).</summary>
public sealed class PartRiders : Behaviour
{
    private readonly List<(SceneObject Rider, SceneObject[] Parts)> waiting = new();

    /// <summary>Whether any piece still waits for its parts.</summary>
    public bool IsWaiting => waiting.Count > 0;

    public void Add(SceneObject rider, SceneObject[] parts) => waiting.Add((rider, parts));

    protected override void LateUpdate()
    {
        for (var i = waiting.Count - 1; i >= 0; i--)
        {
            var (rider, parts) = waiting[i];
            if (!AllIn(parts))
                continue;
            if (SceneObject.Exists(rider))
                rider.SetActive(true);
            waiting.RemoveAt(i);
        }
    }

    private static bool AllIn(SceneObject[] parts)
    {
        foreach (var p in parts)
        {
            if (p.GetComponent<MeshRenderer>() is { } r && r.SharedMaterial.Name == PartLook.GhostName)
                return false;
        }
        return true;
    }
}
