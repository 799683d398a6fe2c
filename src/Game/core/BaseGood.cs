/*
 * Keeps one good's id, price and level in public fields, with properties over the same fields, so
 * both routes see one value.
 */
namespace Lanestrike.Core;

/// <summary>A goods record of the goods registry, keyed by item id.</summary>
public class BaseGood
{
    public GoodType type;
    public int itemId;
    public string IconName = "";
    public int price;
    public int level;
    public int maxLevel;

    public BaseGood() { }

    public BaseGood(int itemId) => this.itemId = itemId;

    public int mItemId
    {
        get => itemId;
        set => itemId = value;
    }

    /// <summary>
    /// A subclass may compute its price here, so read this rather than the field.
    /// </summary>
    public virtual int mPrice => price;

    public int mLevel
    {
        get => level;
        set => level = value;
    }

    public int mMaxLevel => maxLevel;

    public virtual void UseGood(int count) { }

    public virtual void AddGood(int count) { }
}
