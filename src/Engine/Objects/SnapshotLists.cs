namespace Lanestrike.Engine.Objects;

/// <summary>
/// Reused lists for walking a copy of a list that the walk's hooks may change; a walk nested inside
/// another takes its own list, and each is handed back when its walk ends.
/// </summary>
internal sealed class SnapshotLists<T>
{
    private readonly Stack<List<T>> free = new();

    public List<T> Take(ListView<T> items)
    {
        var list = free.Count > 0 ? free.Pop() : new List<T>();
        foreach (var item in items) list.Add(item);
        return list;
    }

    public void Give(List<T> list)
    {
        list.Clear();
        free.Push(list);
    }
}
