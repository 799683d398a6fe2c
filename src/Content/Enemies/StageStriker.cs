using System.Numerics;
using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Content.Enemies;

/// <summary>The fight stage's stand-in attacker: every interval it strikes the next live enemy, every other blow critical (so crits land on every enemy in turn).</summary>
public sealed class StageStriker : Behaviour
{
    public float interval = 0.25f;
    public float damage = 37f;

    private float wait;
    private int blows;

    protected override void Update()
    {
        wait -= World.Time.DeltaTime;
        if (wait > 0) return;
        wait = interval;
        var enemies = LevelManger.Instance?.LevelEnemys.Where(e => e.IsExist).ToList();
        if (enemies == null || enemies.Count == 0) return;
        var enemy = enemies[blows % enemies.Count];
        var hit = new AttackParam();
        hit.SetDamage(damage + blows % 7);
        hit.SetCrit(blows % 2 == 0);
        hit.SetHurtType(HurtType.NormalHurt);
        hit.SetForce(new Vector3(0, 0, 1.5f));
        hit.SetHurtEffectType(HurtEffectType.Hit);
        enemy.ReceiveAttack(hit);
        blows++;
    }
}
