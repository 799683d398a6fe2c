using System.Collections;

namespace Lanestrike.Engine.Objects;

/// <summary>
/// A read-only view of a list that a foreach walks without allocating (its enumerator is the list's
/// own struct); still an <see cref="IReadOnlyList{T}"/> where one is wanted.
/// </summary>
public readonly struct ListView<T> : IReadOnlyList<T>
{
    private readonly List<T> items;

    public ListView(List<T> items) => this.items = items;

    public int Count => items.Count;

    public T this[int index] => items[index];

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => items.GetEnumerator();
}
