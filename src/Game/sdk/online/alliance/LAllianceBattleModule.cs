using Lanestrike.Engine;

namespace Lanestrike.Sdk.Alliance;

/// <summary>The one planet-war service, made on first use.</summary>
public static class LAllianceBattleModule
{
    private static LAllianceBattleInf? mImpl;

    static LAllianceBattleModule() => World.RegisterStaticReset(typeof(LAllianceBattleModule), () => mImpl = null);

    private static LAllianceBattleInf Impl => mImpl ??= new LAllianceBattleCN();

    public static void getPlanetList(Action<string>? callback) => Impl.getPlanetList(callback);

    public static void getPlanetWarRank(string? planet_id, string? alliance_id, Action<string>? callback) => Impl.getPlanetWarRank(planet_id, alliance_id, callback);

    public static void getPlanetWarRivalInfo(string? planet_id, string? alliance_id, Action<string>? callback) => Impl.getPlanetWarRivalInfo(planet_id, alliance_id, callback);

    public static void setPlanetWarResult(string? planet_id, string? max_count, string? is_win, Action<string>? callback)
        => Impl.setPlanetWarResult(planet_id, max_count, is_win, callback);

    public static void fetchRankByType(string? type, string? planet_id, string? alliance_id, Action<string>? callback)
        => Impl.fetchRankByType(type, planet_id, alliance_id, callback);
}
