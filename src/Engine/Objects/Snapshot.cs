using System.Buffers;

namespace Lanestrike.Engine.Objects;

/// <summary>
/// A copy of a list to walk while the walk may change the list (a hook that adds or removes items).
/// Its array comes from the shared pool and goes back on <see cref="Dispose"/>, so a walk made every
/// frame allocates nothing once the pool holds an array of that size; nested walks each take their own.
/// </summary>
public readonly ref struct Snapshot<T>
{
    private readonly T[] items;
    private readonly int count;

    public Snapshot(IReadOnlyList<T> list)
    {
        count = list.Count;
        items = ArrayPool<T>.Shared.Rent(count);
        if (list is List<T> l) l.CopyTo(items);
        else for (int i = 0; i < count; i++) items[i] = list[i];
    }

    /// <summary>A copy of a list view, taken without boxing it.</summary>
    public Snapshot(ListView<T> list)
    {
        count = list.Count;
        items = ArrayPool<T>.Shared.Rent(count);
        for (int i = 0; i < count; i++) items[i] = list[i];
    }

    public ReadOnlySpan<T> Items => items.AsSpan(0, count);

    public ReadOnlySpan<T>.Enumerator GetEnumerator() => Items.GetEnumerator();

    public void Dispose()
    {
        // Cleared so the pool does not keep objects alive.
        Array.Clear(items, 0, count);
        ArrayPool<T>.Shared.Return(items);
    }
}
