using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Sdk;

namespace Lanestrike.Ui;

/// <summary>The analytics facade: level ends and button presses become the SDK's play and page logs.</summary>
public sealed class Logment
{
    private static Logment? mInstance;

    static Logment() => World.RegisterStaticReset(typeof(Logment), () => mInstance = null);

    public static Logment Instance => mInstance ??= new Logment();

    public void SetDeathLog(bool beWin, int getCoins) => SetDeathLog(beWin, getCoins, 0);

    /// <summary>A level's end: the play log, and its coins as the game's score, kept as the day's best and submitted when they match or beat it.</summary>
    public void SetDeathLog(bool beWin, int getCoins, float distance)
    {
        var data = DataManager.Instance;
        LTavrino.Instance.logSender.sendPlayLog(beWin, data?.curReviveNum ?? 0, distance, 0, (int)(data?.passGameUseTime ?? 0), getCoins);
        LRank.HandlePlayerScoreOnGameOver(getCoins);
    }

    public void SetPageLog(bool isPage, string oriPage, string goalPage, string beforePanel)
        => LTavrino.Instance.logSender.SendPageLog(isPage, oriPage, goalPage, beforePanel);
}
