/*
 * SubInit places the marker and starts the delay, and Update moves the marker until curDelay runs
 * out. Track then settles the hit at once, with no collider involved: a Player is struck only if
 * isGround is true, any other target regardless. After that attackPrefab appears at the marker and
 * the object switches off, which hides the marker through OnDisable.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Attacks;

/// <summary>A marker that follows the hero on the ground, then strikes: a hero in the air at that moment dodges it.</summary>
public class TrackPlayer : RoleSpawn
{
    public Template? effectPrefab;
    public Transform? effect;
    public float delay = 1f;
    public float curDelay;
    public Template? attackPrefab;
    public Vector3 playerPos;

    public override void SubInit()
    {
        if (target == null) return;
        playerPos = target.Transform.Position with { Y = 0 };
        if (effectPrefab != null) effect = ResourcePool.Instance.Spawn(effectPrefab, playerPos, Quaternion.Identity);
        curDelay = delay;
    }

    protected override void Update()
    {
        if (effect != null && Player.Instance != null) effect.Position = Player.Instance.Transform.Position with { Y = 0 };
        curDelay -= World.Time.DeltaTime;
        if (curDelay > 0) return;
        Track();
        // Without a marker the attack appears where the target stood at launch. It gets no
        // SetInit, as Track has already dealt the hit.
        if (attackPrefab != null) ResourcePool.Instance.Spawn(attackPrefab, effect?.Position ?? playerPos, Quaternion.Identity);
        SceneObject.SetActive(false);
    }

    public void Track()
    {
        if (target == null) return;
        var launcher = spawnParent as Enemy;
        if (target is Player hero)
        {
            // SetDodge comes before the strike and its outcome right after, so the dodge opens and
            // closes within this one call.
            if (launcher != null) hero.SetDodge(false, launcher, 0f);
            bool onGround = hero.isGround;
            if (onGround) Strike();
            if (launcher != null) hero.SetDodgeSuccess(!onGround, launcher);
            return;
        }
        Strike();
    }

    private void Strike()
    {
        if (spawnParent == null || damagePoint == null || target == null) return;
        var hit = new AttackParam(spawnParent, damagePoint);
        // The hold is rolled separately from the damage: a rate of 0.3 beats rolls 0 to 29, and on
        // a higher roll the hit lands without it.
        var hold = specialAttack != null && specialAttack.specialTypeRate * 100f > World.Random.Range(0, 100) ? specialAttack : null;
        target.ReceiveAttack(hit, hold);
    }

    protected override void OnDisable()
    {
        if (effect != null && effect.SceneObject.ActiveSelf) effect.SceneObject.SetActive(false);
    }
}
