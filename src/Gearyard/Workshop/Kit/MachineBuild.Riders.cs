using Gearyard.Engine;

namespace Gearyard.Workshop;

public sealed partial class MachineBuild
{
    /// <summary>
    /// Pieces that sit on parts that may be missing (a load on its bed, a beacon on its roof, the far
    /// end of a cylinder): in the machine scene they stay hidden until every one of those parts is in,
    /// so nothing hangs in the air over a glowing place.
    /// </summary>
    public void RidesOn(SceneObject[] riders, params SceneObject[] parts)
    {
        if (Form != MachineForm.Assembly)
            return;
        var waits = new List<SceneObject>();
        foreach (var part in parts)
        {
            foreach (var m in Missing)
            {
                if (m.Destination == part)
                    waits.Add(part);
            }
        }
        if (waits.Count == 0)
            return;
        var keeper = Root.GetComponent<PartRiders>() ?? Root.AddComponent<PartRiders>();
        foreach (var rider in riders)
        {
            // A missing part itself keeps its glow in sight, wherever it hangs.
            if (Missing.Exists(m => m.Destination == rider))
                continue;
            rider.SetActive(false);
            keeper.Add(rider, [.. waits]);
        }
    }

    /// <summary>One piece riding on parts that may be missing.</summary>
    public void RidesOn(SceneObject rider, params SceneObject[] parts) => RidesOn([rider], parts);
}
