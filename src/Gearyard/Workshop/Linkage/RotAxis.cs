namespace Gearyard.Workshop;

/// <summary>Which of a joint's Euler angles turns.</summary>
public enum RotAxis
{
    XAxis = 0,
    YAxis = 1,
    ZAxis = 2,
}
