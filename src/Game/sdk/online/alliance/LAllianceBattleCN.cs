namespace Lanestrike.Sdk.Alliance;

/// <summary>The planet war over JNI, with its own class lookup.</summary>
public sealed class LAllianceBattleCN : LAndroid, LAllianceBattleInf
{
    public override string getClassPath() => LAllianceAndroid.ClassPath;

    public void getPlanetList(Action<string>? callback) => tryCallMethod("getPlanetList", callback);

    // The rank and rival calls take the planet first but send the alliance first.
    public void getPlanetWarRank(string? planet_id, string? alliance_id, Action<string>? callback)
        => tryCallMethod("getPlanetWarRank", callback, alliance_id, planet_id);

    public void getPlanetWarRivalInfo(string? planet_id, string? alliance_id, Action<string>? callback)
        => tryCallMethod("getPlanetWarRivalInfo", callback, alliance_id, planet_id);

    public void setPlanetWarResult(string? planet_id, string? max_count, string? is_win, Action<string>? callback)
        => tryCallMethod("setPlanetWarResult", callback, planet_id, max_count, is_win);

    public void fetchRankByType(string? type, string? planet_id, string? alliance_id, Action<string>? callback)
        => tryCallMethod("fetchRankByType", callback, type, planet_id, alliance_id);
}
