/*
 * Runs the bearer's guard state. The first entry fills the shield's life and time and asks for a
 * shield; updates wait for the DefenseIdle clip, plant it once, then try an attack or a skill.
 * Attacks lead back into this state with isDefenseState still set, so the same guard goes on. The
 * guard's end is decided in DefenseEnemy, which counts down the values set here.
 */
using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Enemies.States;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Kinds;

/// <summary>The guard: the shield is planted once the guard pose is reached; then the bearer strikes from behind it.</summary>
public class DefenseStateDefenseEnemy : StateMachineBehaviour
{
    public DefenseEnemy? target;
    public Template? defensePrefab;
    public Vector3 pos = new(0, 0, 1f);
    public float defenseTime = 8f;
    public bool isSpawnShield;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator) as DefenseEnemy;
        // Returning from an attack mid-guard stops here, so neither shield life nor time is
        // refilled and no second shield is requested.
        if (target == null || target.isDefenseState) return;
        target.isDefenseState = true;
        target.isCanSetDefense = false;
        target.isEnterDefenseState = true;
        target.curDefenseLife = target.shieldValue;
        target.curDefenseTime = defenseTime;
        // Stays true until planting, so a guard interrupted before DefenseIdle still gets its
        // shield when the bearer returns.
        isSpawnShield = true;
        target.LookTarget();
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.DefenseState || !info.IsName("DefenseIdle")) return;
        animator.SetInteger("StateI", -1);
        if (target.isPlayerDead || target.isPlayerBite) return;
        if (isSpawnShield) Plant(target);
        target.defenseEffect?.SetActive(true);
        // A skill is tried only when SetAttack reports that no attack started.
        if (!target.SetAttack()) target.SetSkill();
    }

    private void Plant(DefenseEnemy e)
    {
        // Both flags are cleared even without a prefab, so the attempt isn't repeated each frame.
        isSpawnShield = false;
        e.isEnterDefenseState = false;
        if (defensePrefab == null) return;
        var point = e.GetPoint(e.Transform.TransformPoint(pos));
        // The shield goes on the first lane's x; without a level or lanes it keeps the x of the
        // point 1 unit ahead of the bearer.
        float laneX = LevelManger.Instance?.layerXs.Length > 0 ? LevelManger.Instance.layerXs[0] : point.X;
        e.defenseObj = ResourcePool.Instance.Spawn(defensePrefab, new Vector3(laneX, point.Y, point.Z), e.Transform.Rotation);
        if (e.showAC != null) SoundManager.self?.SetEffectAC(e.showAC);
    }
}
