/*
 * Files collider proxies under the cells their bounds cover, so a query tests only those near its
 * box. Each proxy is in the all list once and is filed either in the large list or in its cells.
 * Insert records that choice and the cell range on the proxy, and Remove relies on the record
 * because the shape may have changed since.
 */
namespace Lanestrike.Engine.Physics;

/// <summary>
/// A uniform hash grid over world bounds. Colliders spanning many cells (long ground boxes) sit in a
/// list every query looks at, so inserting them stays cheap.
/// </summary>
internal sealed class BroadPhaseGrid
{
    private const float CellSize = 4f;
    private const int MaxCellsPerProxy = 64;
    private const int MaxCellsPerQuery = 512;
    private const int CellLimit = 1 << 20;

    private readonly Dictionary<long, List<ColliderProxy>> cells = new();
    private readonly Stack<List<ColliderProxy>> spareLists = new();
    private readonly List<ColliderProxy> large = new();
    private readonly List<ColliderProxy> all = new();
    /// <summary>
    /// Goes up by one per query; a proxy stamped with the current value has already been looked at.
    /// </summary>
    private int queryMark;

    public List<ColliderProxy> All => all;

    public void Clear()
    {
        foreach (var list in cells.Values)
        {
            // Emptied lists are kept for Insert to reuse, which saves allocating them again.
            list.Clear();
            spareLists.Push(list);
        }
        cells.Clear();
        large.Clear();
        foreach (var p in all) p.InGrid = false;
        all.Clear();
    }

    public void Add(ColliderProxy p)
    {
        all.Add(p);
        p.InGrid = true;
        Insert(p);
    }

    /// <summary>Re-files a proxy whose shape changed.</summary>
    public void Update(ColliderProxy p)
    {
        // Must come before Insert, which overwrites the recorded range needed to find the old
        // entries. The proxy must already have been added, as the all list is not touched.
        Remove(p);
        Insert(p);
    }

    public void Query(Bounds bounds, List<ColliderProxy> results)
    {
        results.Clear();
        int mark = ++queryMark;
        CellRange(bounds, out int x0, out int y0, out int z0, out int x1, out int y1, out int z1);
        long count = (long)(x1 - x0 + 1) * (y1 - y0 + 1) * (z1 - z0 + 1);
        // Up to 512 cells, such as 8 by 8 by 8, are looked up; beyond that, testing each proxy
        // once replaces the walk.
        if (count > MaxCellsPerQuery)
        {
            foreach (var p in all)
                if (p.Shape.Bounds.Intersects(bounds)) results.Add(p);
            return;
        }
        foreach (var p in large) Take(p, bounds, mark, results);
        for (int x = x0; x <= x1; x++)
            for (int y = y0; y <= y1; y++)
                for (int z = z0; z <= z1; z++)
                    if (cells.TryGetValue(Key(x, y, z), out var list))
                        foreach (var p in list) Take(p, bounds, mark, results);
    }

    private static void Take(ColliderProxy p, Bounds bounds, int mark, List<ColliderProxy> results)
    {
        if (p.QueryMark == mark) return;
        // Stamped before the bounds test, so a rejected proxy is not tested again in the next cell
        // it shares.
        p.QueryMark = mark;
        if (p.Shape.Bounds.Intersects(bounds)) results.Add(p);
    }

    private void Insert(ColliderProxy p)
    {
        CellRange(p.Shape.Bounds, out p.MinX, out p.MinY, out p.MinZ, out p.MaxX, out p.MaxY, out p.MaxZ);
        long count = (long)(p.MaxX - p.MinX + 1) * (p.MaxY - p.MinY + 1) * (p.MaxZ - p.MinZ + 1);
        p.InLargeList = count > MaxCellsPerProxy;
        if (p.InLargeList)
        {
            large.Add(p);
            return;
        }
        for (int x = p.MinX; x <= p.MaxX; x++)
            for (int y = p.MinY; y <= p.MaxY; y++)
                for (int z = p.MinZ; z <= p.MaxZ; z++)
                {
                    long key = Key(x, y, z);
                    if (!cells.TryGetValue(key, out var list))
                    {
                        list = spareLists.Count > 0 ? spareLists.Pop() : new List<ColliderProxy>();
                        cells[key] = list;
                    }
                    list.Add(p);
                }
    }

    private void Remove(ColliderProxy p)
    {
        if (p.InLargeList)
        {
            large.Remove(p);
            return;
        }
        for (int x = p.MinX; x <= p.MaxX; x++)
            for (int y = p.MinY; y <= p.MaxY; y++)
                for (int z = p.MinZ; z <= p.MaxZ; z++)
                    if (cells.TryGetValue(Key(x, y, z), out var list)) list.Remove(p);
    }

    private static void CellRange(Bounds b, out int x0, out int y0, out int z0, out int x1, out int y1, out int z1)
    {
        x0 = Cell(b.Min.X); y0 = Cell(b.Min.Y); z0 = Cell(b.Min.Z);
        x1 = Cell(b.Max.X); y1 = Cell(b.Max.Y); z1 = Cell(b.Max.Z);
    }

    private static int Cell(float v)
    {
        // Floor keeps cells even across zero: 9 falls in cell 2 and -1 in cell -1, where a plain
        // cast would give 0.
        float c = MathF.Floor(v / CellSize);
        if (float.IsNaN(c)) return 0;
        // Clamped before the cast, so infinite or distant values land in the outermost cells and
        // fit Key's 21 bits.
        return (int)Math.Clamp(c, -CellLimit, CellLimit - 1);
    }

    /// <summary>
    /// Packs the low 21 bits of each index side by side; the range Cell allows fits them exactly,
    /// so different cells get different keys, negative ones included.
    /// </summary>
    private static long Key(int x, int y, int z)
        => ((long)(x & 0x1FFFFF) << 42) | ((long)(y & 0x1FFFFF) << 21) | (long)(z & 0x1FFFFF);
}
