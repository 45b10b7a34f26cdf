namespace Gearyard.Engine;

/// <summary>An exception from a behaviour, passed on when the process is set to rethrow (tests).</summary>
public sealed class BehaviourException : Exception
{
    /// <summary>Makes the exception with no message.</summary>
    public BehaviourException() { }

    /// <summary>Makes the exception with a message.</summary>
    public BehaviourException(string message) : base(message) { }

    /// <summary>Makes the exception with a message and the exception that caused it.</summary>
    public BehaviourException(string message, Exception inner) : base(message, inner) { }
}
