namespace Lanestrike.Sdk.Alliance;

/// <summary>Blessings over JNI, with their own class lookup.</summary>
public sealed class LAllianceBlessCN : LAndroid, LAllianceBlessInf
{
    public override string getClassPath() => LAllianceAndroid.ClassPath;

    public void blessPublish(string? bless_content, Action<string>? callback) => tryCallMethod("blessPublish", callback, bless_content);

    public void blessPray(string? bless_id, Action<string>? callback) => tryCallMethod("blessPray", callback, bless_id);

    public void blessList(Action<string>? callback) => tryCallMethod("blessList", callback);

    public void blessBeenWs(Action<string>? callback) => tryCallMethod("blessBeenWs", callback);
}
