namespace Gearyard.Engine;

/// <summary>Thrown out of a watched game's frame when its world breaks a check.</summary>
public sealed class WorldFaultException : Exception
{
    /// <summary>Makes the exception for <paramref name="fault"/>.</summary>
    public WorldFaultException(WorldFault fault)
        : base(fault?.ToString()) => Fault = fault!;

    /// <summary>An exception without a fault (for serializers).</summary>
    public WorldFaultException()
        : base("a world check failed") => Fault = new WorldFault("", "", "", "", 0, "");

    /// <summary>An exception with a message only.</summary>
    public WorldFaultException(string message)
        : base(message) => Fault = new WorldFault("", "", "", "", 0, message);

    /// <summary>An exception with a message and its cause.</summary>
    public WorldFaultException(string message, Exception inner)
        : base(message, inner) => Fault = new WorldFault("", "", "", "", 0, message);

    /// <summary>What failed.</summary>
    public WorldFault Fault { get; }
}
