using System.Text.Json;

namespace Lanestrike.Core;

/// <summary>The analytics log where no publisher SDK runs: each record is printed as JSON to the debug log.</summary>
public sealed class Log_Editor : ILog
{
    public Dictionary<string, object>? logData;

    /// <summary>The last record sent, as printed.</summary>
    public string? LastSent { get; private set; }

    public override void doInitLog() { }

    public override void InitLog(LLogType type) => logData = new Dictionary<string, object>();

    public override void SendLog(LLogType type)
    {
        if (logData == null)
        {
            LLog.d("日志信息为空?");
            return;
        }
        LastSent = JsonSerializer.Serialize(logData);
        LLog.d("sendLog : " + LastSent);
    }

    public override void CallMethod(string method, string param) => Set(method, param);

    public override void CallMethod(string method, int param) => Set(method, param);

    public override void CallMethod(string method, float param) => Set(method, param);

    private void Set(string method, object param)
    {
        if (logData != null) logData[method] = param;
    }
}
