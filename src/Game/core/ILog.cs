namespace Lanestrike.Core;

/// <summary>
/// The SDK's analytics log interface. A record is started with <see cref="InitLog"/>, filled one
/// field at a time through <c>CallMethod</c> (field names are the SDK's setter names) and sent
/// with <see cref="SendLog"/>.
/// </summary>
public abstract class ILog
{
    public abstract void doInitLog();

    public abstract void InitLog(LLogType type);

    public abstract void SendLog(LLogType type);

    public virtual void CallMethod(string method, string param) { }

    public virtual void CallMethod(string method, int param) { }

    public virtual void CallMethod(string method, float param) { }
}
