namespace Gearyard.Engine;

/// <summary>An exception from a behaviour, passed on when the process is set to rethrow (tests).</summary>
public sealed class BehaviourException : Exception
{
    public BehaviourException() { }

    public BehaviourException(string message) : base(message) { }

    public BehaviourException(string message, Exception inner) : base(message, inner) { }
}
