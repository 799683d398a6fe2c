namespace Lanestrike.Sdk.Alliance;

/// <summary>Blessings of an alliance; each answer comes unread to the callback.</summary>
public interface LAllianceBlessInf
{
    void blessPublish(string? bless_content, Action<string>? callback);

    void blessPray(string? bless_id, Action<string>? callback);

    void blessList(Action<string>? callback);

    void blessBeenWs(Action<string>? callback);
}
