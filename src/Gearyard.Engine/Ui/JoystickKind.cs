namespace Gearyard.Engine;

/// <summary>How an on-screen joystick's ring behaves when a finger comes down.</summary>
public enum JoystickKind
{
    /// <summary>The ring stays where the scene put it; the finger must come down on it.</summary>
    Fixed,

    /// <summary>The ring jumps to where the finger comes down inside the joystick's area, and goes home on release.</summary>
    Floating,

    /// <summary>Like <see cref="Floating"/>, and the ring follows the finger when it is pulled beyond the ring's range.</summary>
    Dynamic,
}
