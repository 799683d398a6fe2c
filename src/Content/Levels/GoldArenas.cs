using Lanestrike.Bosses;
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Spawn;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Content.Levels;

/// <summary>
/// The gold dungeon's road: the coin monster (a squat gold-plated runner that flees the hero and
/// sheds coins at every blow) and the two arenas it fills while the clock runs.
/// </summary>
public static class GoldArenas
{
    public const string CoinMonsterPath = "Prefab/Enemy/JinBiGuai";

    public static readonly EnemyKind CoinMonster = new(CoinMonsterPath, EnemyType.JinBiGuai,
        new Color(0.98f, 0.8f, 0.3f), new Color(0.12f, 0.09f, 0.03f), new Color(0.08f, 0.06f, 0.02f), new Color(1f, 0.92f, 0.45f),
        1.5f, 1.4f, 3.5f, 0f, 0.5f, 2f, 1) { Bulk = 1.3f, Hunch = 4f, Weapon = EnemyWeapon.Claws };

    /// <summary>Coin monsters per wave: arena 0 one wave, arena 1 two.</summary>
    public static readonly int[][] WaveSizes = { new[] { 3 }, new[] { 3, 4 } };

    public static void Register(World world)
        => world.Assets.Register(new Template(CoinMonsterPath, () => EnemyTemplates.Build(CoinMonster, DebuffEffects.ForEnemies(world), r => r.AddComponent<GoldEnemy>())));

    public static EnemyCreat[] Build(World world, Transform building, ChapterPalette look)
        => Enumerable.Range(0, LevelArenas.Layout.Length).Select(i => LevelArenas.Arena(world, building, 0, i, look, Waves(world, i))).ToArray();

    private static EnemyCreat.Wave[] Waves(World world, int arena)
        => WaveSizes[arena].Select((size, wave) => new EnemyCreat.Wave
        {
            creatDelayTm = wave == 0 ? 0f : 2f,
            Enemys = Enumerable.Range(0, size).Select(k => LevelArenas.Entry(world, CoinMonster, k % 2 == 1, 0.8f)).ToArray(),
        }).ToArray();
}
