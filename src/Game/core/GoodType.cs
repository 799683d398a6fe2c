/*
 * Sorts goods into three kinds with explicit numeric values.
 */
namespace Lanestrike.Core;

public enum GoodType
{
    Equipment = 0,
    Goods = 1,
    Other = 2,
}
