using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Bosses.States;

/// <summary>
/// The held hero in the mouth: a bite at each interval on a clock that runs on through the winces.
/// The first entry shows the struggle tip and the hold timer, and in the pet-trial level offers the pet.
/// </summary>
public class SwallowNuvrela : StateMachineBehaviour
{
    public const int PetTrialLevel = 4;
    public const int TrialPet = 2;

    public Enemy? target;
    public AnimaPoint damage = new();
    public float attackCD = 1f;
    public float attackTm;
    public AttackParam? attackParam;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        if (target == null) return;
        attackParam = new AttackParam(target, damage);
        var panel = UIManager.mInstance.panelGame;
        // Back from a wince: the tip is up and the bite clock runs on.
        if (panel?.objStruggleTip is { ActiveSelf: true }) return;
        attackTm = target.World.Time.Time + attackCD;
        panel?.SetStruggleTip(true);
        target.specialAttackCameraGoTf?.SceneObject.SetActive(true);
        Player.Instance?.SpawnTimeReduce();
        if (IsPetTrialDue(target)) panel?.Change2Pet(TrialPet);
        target.specialStateSpeed = 1f;
    }

    public static bool IsPetTrialDue(Enemy boss)
        => boss.enemyType == EnemyType.VemDrosa && DataManager.Instance is { selectChapterI: PetTrialLevel, isTryUseVestrom: false }
           && !(LevelManger.Instance?.CurIsUsePet ?? false);

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        if (target.curStateType != Enemy.StateType.Swallow) return;
        animator.Speed = target.specialStateSpeed;
        float now = target.World.Time.Time;
        if (now < attackTm) return;
        attackTm = now + attackCD;
        // Each bite its own record: the hero rewrites the damage of the one it takes.
        attackParam = new AttackParam(target, damage);
        Player.Instance?.ReceiveAttack(attackParam);
    }
}
