/*
 * Carries why, for which item and on which page something was spent, from the spender through the
 * count event to the analytics record.
 */
namespace Lanestrike.Core;

/// <summary>The reason record of a spend, for the analytics log.</summary>
public sealed class LogData
{
    public int pageName;
    public int type;
    public int forItemId;
    public int itemCount;

    public static LogData Get(LPayReason type, int forItemId, int count, int pageName)
    {
        // A page of 0 or less means the caller named none, so the top page's id is used.
        if (pageName <= 0) pageName = LLogPageManager.Instance.TopPageId;
        return new LogData { type = (int)type, forItemId = forItemId, itemCount = count, pageName = pageName };
    }

    public static bool IsNullOrEmpty(LogData? data)
    {
        if (data == null)
        {
            LLog.d("日志数据为空");
            return true;
        }
        // Does not return yet, so a record lacking both type and item logs both messages.
        if (data.type <= 0) LLog.d("没有设置类型");
        if (data.forItemId <= 0)
        {
            LLog.d("没有设置消费/计费是为了什么物品");
            return true;
        }
        return data.type <= 0;
    }
}
