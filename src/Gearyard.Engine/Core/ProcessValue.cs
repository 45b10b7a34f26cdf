using System.Diagnostics.CodeAnalysis;

namespace Gearyard.Engine;

/// <summary>
/// A class-wide value of the game (a count shared by all instances of a class, a single instance a
/// class registers), kept once per running process: a new process starts from the default.
/// Declare as <c>static readonly ProcessValue&lt;int&gt; count = new(0);</c>.
/// </summary>
public sealed class ProcessValue<T>
{
    private readonly int id = ProcessValueIds.Next();
    private readonly Func<T> initial;

    /// <summary>Declares a value that starts at <paramref name="initial"/> in every process.</summary>
    public ProcessValue(T initial = default!)
    {
        var v = initial;
        this.initial = () => v;
    }

    /// <summary>Declares a value that <paramref name="initial"/> makes afresh in every process.</summary>
    public ProcessValue(Func<T> initial) => this.initial = initial;

    /// <summary>The value in the current process.</summary>
    public T Value
    {
        get => Slot().Value;
        set => Slot().Value = value;
    }

    private Box Slot()
    {
        var p = GameProcess.Current ?? throw new InvalidOperationException("class-wide values live in a running game process");
        if (p.ProcessValues.TryGetValue(id, out var o))
            return (Box)o;
        var b = new Box { Value = initial() };
        p.ProcessValues[id] = b;
        return b;
    }

    /// <summary>The value in the current process.</summary>
    [SuppressMessage("Usage", "CA2225:Operator overloads have named alternates", Justification = "Value is the named alternate.")]
    public static implicit operator T(ProcessValue<T> v)
    {
        ArgumentNullException.ThrowIfNull(v);
        return v.Value;
    }

    private sealed class Box
    {
        public T Value = default!;
    }
}

/// <summary>Numbers the class-wide values across all their types (a static of the generic class would count per type).</summary>
internal static class ProcessValueIds
{
    private static int last;

    public static int Next() => Interlocked.Increment(ref last);
}
