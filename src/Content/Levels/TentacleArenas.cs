using Lanestrike.Content.Bosses;
using Lanestrike.Enemies.Spawn;
using Lanestrike.Engine;

namespace Lanestrike.Content.Levels;

/// <summary>
/// Free tentacles on page one and the start of page two (levels 2 to 8): one rises with the first
/// arena's second wave, ahead of the hero, on the levels the riding levels leave to the road.
/// </summary>
public static class TentacleArenas
{
    public const int FirstLevel = 1;
    public const int LastLevel = 7;

    public static bool HasFreeTentacle(int levelId) => levelId is >= FirstLevel and <= LastLevel;

    public static void AddFree(World world, EnemyCreat arena, int levelId, int index)
    {
        if (index != 0 || !HasFreeTentacle(levelId) || arena.EnemyWaves.Length < 2) return;
        var wave = arena.EnemyWaves[1];
        wave.Enemys = wave.Enemys.Append(TentacleTemplate.Entry(world, left: false)).ToArray();
    }
}
