using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>One machine of the workshop: its name (as the carousel shows it), its scene, its colours and its model.</summary>
public sealed record MachinePlan(string Name, string Scene, Color Body, Color Trim, Action<MachineBuild> Model)
{
    /// <summary>Builds the machine in a form, facing +z with its wheels on y = 0.</summary>
    public MachineBuild Build(MachineForm form)
    {
        var b = new MachineBuild(Name, form, Body, Trim);
        Model(b);
        if (form == MachineForm.Locked)
            b.Spanner();
        return b;
    }
}
