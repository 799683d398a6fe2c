/*
 * Maps item ids to goods in one dictionary; the overloads that take a good pass its mItemId to the
 * ones that take a key.
 */
using Lanestrike.Ui;

namespace Lanestrike.Core;

/// <summary>Goods by item id; the first good registered under an id stays.</summary>
public sealed class GoodManager : Singleton<GoodManager>
{
    public Dictionary<int, BaseGood> dicGoods = new();

    public override void Init() => dicGoods = new Dictionary<int, BaseGood>();

    public void AddGood(BaseGood baseGood) => AddGood(baseGood.mItemId, baseGood);

    public void AddGood(int key, BaseGood baseGood) => dicGoods.TryAdd(key, baseGood);

    public void RemoveGood(BaseGood baseGood) => RemoveGood(baseGood.mItemId);

    /// <summary>
    /// Removes whatever is registered under the id, even if it is a different object from the good
    /// passed in.
    /// </summary>
    public void RemoveGood(int key) => dicGoods.Remove(key);

    public void UseGood(int key, int count)
    {
        if (dicGoods.TryGetValue(key, out var good)) good.UseGood(count);
        else DebugUtil.Debug("There is no the good ,key:" + key);
    }

    /// <summary>
    /// Null for an unknown id and also for a good of another type.
    /// </summary>
    public T? Get<T>(int itemId) where T : BaseGood => dicGoods.TryGetValue(itemId, out var good) ? good as T : null;
}
