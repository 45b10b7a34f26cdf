namespace Gearyard.Engine;

/// <summary>
/// Arrays a process keeps for walking a copy of a list that the callbacks it calls may change. A walk
/// inside a walk takes the next array down, so nested calls never share one. Unlike a shared pool
/// they are never trimmed by a collection: once a scene has reached its largest lists, walking them
/// costs nothing however long it plays.
/// </summary>
internal sealed class ScratchArrays<T>
    where T : class
{
    private T[]?[] arrays = new T[]?[8];
    private int depth;

    /// <summary>An array of at least <paramref name="count"/> for the walk now starting; give it back with <see cref="Give"/>.</summary>
    public T[] Take(int count)
    {
        if (depth == arrays.Length)
            Array.Resize(ref arrays, depth * 2);
        var a = arrays[depth];
        if (a is null || a.Length < count)
            arrays[depth] = a = new T[Math.Max(16, (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)count))];
        depth++;
        return a;
    }

    /// <summary>Ends the walk that took <paramref name="array"/>, letting go of the <paramref name="count"/> items it copied.</summary>
    public void Give(T[] array, int count)
    {
        Array.Clear(array, 0, count);
        depth--;
    }
}
