using Lanestrike.Content.Enemies;

namespace Lanestrike.Content.Levels;

/// <summary>
/// The first level's one arena after the walk-in: two walkers meet the attack step, the two that
/// follow meet the skill step. The level is still won at the road end.
/// </summary>
public static class TutorialArena
{
    public const int ArenaCount = 1;

    public static EnemyKind[][] WaveKinds() =>
    [
        [EnemyTemplates.Walker, EnemyTemplates.Walker],
        [EnemyTemplates.Walker, EnemyTemplates.Walker],
    ];
}
