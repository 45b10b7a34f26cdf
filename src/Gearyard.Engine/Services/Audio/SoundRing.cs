using System.Collections;

namespace Gearyard.Engine;

/// <summary>
/// The last sounds a recorder heard, oldest first, in room taken when the recorder is made: a long
/// play fills it and then drops its oldest entries instead of growing inside a frame.
/// </summary>
/// <typeparam name="T">What is kept of each sound.</typeparam>
internal sealed class SoundRing<T> : IReadOnlyList<T>
{
    private readonly T[] items;
    private int start;

    internal SoundRing(int capacity) => items = new T[capacity];

    /// <summary>How many entries are kept now.</summary>
    public int Count { get; private set; }

    /// <summary>The entry at <paramref name="index"/>, counted from the oldest kept.</summary>
    public T this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfNegative(index);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
            return items[(start + index) % items.Length];
        }
    }

    internal void Add(T item)
    {
        if (Count < items.Length)
        {
            items[(start + Count) % items.Length] = item;
            Count++;
            return;
        }
        items[start] = item;
        start = (start + 1) % items.Length;
    }

    internal void Clear()
    {
        Array.Clear(items);
        start = 0;
        Count = 0;
    }

    /// <summary>Walks the kept entries, oldest first, without making garbage.</summary>
    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>A walk over a <see cref="SoundRing{T}"/>, oldest first.</summary>
    public struct Enumerator : IEnumerator<T>
    {
        private readonly SoundRing<T> ring;
        private int index;

        internal Enumerator(SoundRing<T> ring)
        {
            this.ring = ring;
            index = -1;
        }

        /// <inheritdoc/>
        public readonly T Current => ring[index];

        readonly object? IEnumerator.Current => Current;

        /// <inheritdoc/>
        public bool MoveNext() => ++index < ring.Count;

        /// <inheritdoc/>
        public void Reset() => index = -1;

        /// <inheritdoc/>
        public readonly void Dispose()
        {
        }
    }
}
