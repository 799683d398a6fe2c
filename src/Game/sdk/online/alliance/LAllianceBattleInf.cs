namespace Lanestrike.Sdk.Alliance;

/// <summary>The planet war; every argument is text and each answer comes unread to the callback.</summary>
public interface LAllianceBattleInf
{
    void getPlanetList(Action<string>? callback);

    void getPlanetWarRank(string? planet_id, string? alliance_id, Action<string>? callback);

    void getPlanetWarRivalInfo(string? planet_id, string? alliance_id, Action<string>? callback);

    void setPlanetWarResult(string? planet_id, string? max_count, string? is_win, Action<string>? callback);

    void fetchRankByType(string? type, string? planet_id, string? alliance_id, Action<string>? callback);
}
