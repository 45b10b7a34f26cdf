namespace Gearyard.Workshop;

/// <summary>What one joint did in the previous frame, for its sound.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1815", Justification = "A joint's note to itself for its sound, never compared.")]
public struct JointMotion
{
    public bool Pushing;
    public bool Moving;
}
