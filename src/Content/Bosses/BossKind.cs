using Lanestrike.Enemies;

namespace Lanestrike.Content.Bosses;

/// <summary>
/// One boss of the game: its boss index (drop row 1000 + index, result picture, challenge slot), its
/// class, its kind in the monster table, and the level index whose page it ends (−1: challenge only).
/// </summary>
public sealed record BossKind(int Index, string Name, EnemyType Type, int PageEndLevel)
{
    public string Path => "Prefab/Boss/" + Name;
}
