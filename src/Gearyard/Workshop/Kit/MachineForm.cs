namespace Gearyard.Workshop;

/// <summary>How a machine is built: whole and in colour, greyed under a padlock, or waiting for its parts.</summary>
public enum MachineForm
{
    /// <summary>Whole, in its own colours (the carousel's unlocked form, the garage).</summary>
    Shown,

    /// <summary>Whole but greyed out, with a padlock over it (the carousel's locked form).</summary>
    Locked,

    /// <summary>In its machine scene: the missing parts are glowing ghosts at their places.</summary>
    Assembly,
}
