using Lanestrike.Enemies;
using Lanestrike.Hero;

namespace Lanestrike.Bosses;

/// <summary>
/// The coin monster of the gold dungeon: every blow that reaches it makes coins fly out of it.
/// Of kind <see cref="EnemyType.JinBiGuai"/> the damage pipeline already throws that burst for
/// each hit it takes, so one burst per hit comes from there and none from here; a coin monster
/// of another kind throws its burst here, for every hit, even one the pipeline refuses.
/// </summary>
public class GoldEnemy : Enemy
{
    public override void ReceiveAttack(AttackParam attackParam)
    {
        base.ReceiveAttack(attackParam);
        if (enemyType != EnemyType.JinBiGuai) SpawnCoins();
    }
}
