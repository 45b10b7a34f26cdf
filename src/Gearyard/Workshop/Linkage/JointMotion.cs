namespace Gearyard.Workshop;

/// <summary>What one joint did in the previous frame, for its sound.</summary>
public struct JointMotion
{
    public bool Pushing;
    public bool Moving;
}
