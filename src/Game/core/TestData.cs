/*
 * Plain fields of one sample goods row, which TestGood finds by item id; the texts start empty
 * rather than null.
 */
namespace Lanestrike.Core;

/// <summary>A row of the sample goods table.</summary>
public sealed class TestData
{
    public int itemId;
    public string name = "";
    public int count;
    public int level;
    public int maxLevel;
    public int mainType;
    public int subType;
    public int price;
    public int overlayNum;
    public string description = "";
    public float effect;
    public string icon = "";
}
