/*
 * Holds one rank-list line; the initial "--" and "0" remain for the player when the answer has no
 * own entry.
 */
using Lanestrike.Engine.Logging;

namespace Lanestrike.Sdk;

/// <summary>One entry of the rank list.</summary>
public sealed class LRankUser
{
    public string nickName = "--";
    public string userId = "";
    public string score = "0";
    public int rank;
    public bool mySelf;

    public void LogShow() => Log.Info("nickName:" + nickName + " userId:" + userId + " rank:" + rank + " score:" + score);
}
