namespace Gearyard.Engine;

/// <summary>Which frame a rotation or move is expressed in.</summary>
public enum Space
{
    /// <summary>The object's own axes.</summary>
    Self,

    /// <summary>The world's axes.</summary>
    World,
}
