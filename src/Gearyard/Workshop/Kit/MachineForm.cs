namespace Gearyard.Workshop;

/// <summary>How a machine is built: whole and in colour, an outline not built yet, or waiting for its parts.</summary>
public enum MachineForm
{
    /// <summary>Whole, in its own colours (the carousel's unlocked form, the garage).</summary>
    Shown,

    /// <summary>Not built yet: a glowing see-through outline with a spanner over it (the carousel's locked form).</summary>
    Locked,

    /// <summary>In its machine scene: the missing parts are glowing ghosts at their places.</summary>
    Assembly,
}
