using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;

namespace Lanestrike.Content.Enemies;

/// <summary>
/// The ground enemies' state machine: one animation state per enemy state, entered from any state on
/// "StateI" (hurts and attacks also on "HurtI" / "AttackI"), each carrying its behaviour.
/// </summary>
public static class EnemyAnimators
{
    public const int HurtCount = 5;

    /// <summary>The states every ground enemy template lists in its allowed states.</summary>
    public static readonly Enemy.StateType[] States =
    {
        Enemy.StateType.Come, Enemy.StateType.ComeIdle, Enemy.StateType.ComeProvoke, Enemy.StateType.MoveToTrack,
        Enemy.StateType.Move, Enemy.StateType.Back, Enemy.StateType.Idle, Enemy.StateType.Attack,
        Enemy.StateType.Hurt, Enemy.StateType.WakeUp, Enemy.StateType.Dead, Enemy.StateType.Provoke,
        Enemy.StateType.Controlled, Enemy.StateType.Dizziness, Enemy.StateType.DizzinessOver,
        Enemy.StateType.MoveToAttack, Enemy.StateType.Fear, Enemy.StateType.Provocative, Enemy.StateType.Defense,
        Enemy.StateType.Escape, Enemy.StateType.GoAway, Enemy.StateType.Adsorption, Enemy.StateType.Holdout,
        Enemy.StateType.Follow, Enemy.StateType.MoveToSpring, Enemy.StateType.Guide, Enemy.StateType.Jump,
    };

    public static AnimatorController Build(string name, int attackCount)
    {
        var b = new AnimatorControllerBuilder(name)
            .Int("StateI").Int("HurtI").Int("AttackI").Int("DeadI").Int("SkillI").Int("ControlledI").Int("ComeIdleI")
            .Trigger("PlayDead").Float("Forward", 1f);

        var locomotion = new BlendTree("Forward",
            new BlendTreeChild(0f, ClipLibrary.Idle), new BlendTreeChild(1f, ClipLibrary.Walk), new BlendTreeChild(2f, ClipLibrary.Run));

        Enter(b, "Idle", Enemy.StateType.Idle, ClipLibrary.Idle, s => s.Behaviour<Idle>());
        b.Entry("Idle");
        Enter(b, "Come", Enemy.StateType.Come, ClipLibrary.Victory, s => s.Hold().Behaviour<ComeNormalEnemy>());
        Enter(b, "ComeIdle", Enemy.StateType.ComeIdle, ClipLibrary.Idle, s => s.Behaviour<ComeIdleNormalEnemy>());
        Enter(b, "ComeProvoke", Enemy.StateType.ComeProvoke, ClipLibrary.Run, s => s.Behaviour<ComeProvokeNormalEnemy>());
        Enter(b, "MoveToTrack", Enemy.StateType.MoveToTrack, ClipLibrary.Run, s => s.Behaviour<MoveToTrackNormalEnemy>());
        Enter(b, "Move", Enemy.StateType.Move, locomotion, s => s.Behaviour<MoveNormalEnemy>());
        Enter(b, "Back", Enemy.StateType.Back, ClipLibrary.Walk, s => s.Behaviour<BackNormalEnemy>());
        Enter(b, "Provoke", Enemy.StateType.Provoke, ClipLibrary.Victory, s => s.Hold().Behaviour<ProvokeNormalEnemy>());
        Enter(b, "Defense", Enemy.StateType.Defense, ClipLibrary.Land, s => s.Hold().Behaviour<DefenseNormalEnemy>());
        Enter(b, "Provocative", Enemy.StateType.Provocative, ClipLibrary.Victory, s => s.Hold().Behaviour<ProvocativeNormalEnemy>());
        Enter(b, "Fear", Enemy.StateType.Fear, ClipLibrary.Idle, s => s.Behaviour<FearNormalEnemy>());
        Enter(b, "Escape", Enemy.StateType.Escape, ClipLibrary.Run, s => s.Behaviour<EscapeNormalEnemy>());
        Enter(b, "GoAway", Enemy.StateType.GoAway, ClipLibrary.Walk, s => s.Behaviour<GoAwayNormalEnemy>());
        Enter(b, "Adsorption", Enemy.StateType.Adsorption, ClipLibrary.Hurt, s => s.Behaviour<AdsorptionNormalEnemy>());
        Enter(b, "Holdout", Enemy.StateType.Holdout, ClipLibrary.Walk, s => s.Behaviour<HoldoutNormalEnemy>());
        Enter(b, "Follow", Enemy.StateType.Follow, ClipLibrary.Hurt, s => s.Behaviour<FollowNormalEnemy>());
        Enter(b, "MoveToAttack", Enemy.StateType.MoveToAttack, ClipLibrary.Run, s => s.Behaviour<MoveToAttackNormalEnemy>());
        Enter(b, "WakeUp", Enemy.StateType.WakeUp, ClipLibrary.GetUp, s => s.Hold().Behaviour<WakeUpNormalEnemy>());
        Enter(b, "Dead", Enemy.StateType.Dead, ClipLibrary.Die, s => s.Hold().Behaviour<DeadNormalEnemy>());
        Enter(b, "Controlled", Enemy.StateType.Controlled, ClipLibrary.Hurt, s => s.Behaviour<ControlledNormalEnemy>());
        Enter(b, "Dizziness", Enemy.StateType.Dizziness, ClipLibrary.Idle, s => s.Behaviour<DizzinessNormalEnemy>());
        Enter(b, "DizzinessOver", Enemy.StateType.DizzinessOver, ClipLibrary.GetUp, s => s.Hold().Behaviour<DizzinessOverNormalEnemy>());
        Enter(b, "MoveToSpring", Enemy.StateType.MoveToSpring, ClipLibrary.Run, s => s.Behaviour<MoveToSpringNormalEnemy>());
        Enter(b, "Guide", Enemy.StateType.Guide, ClipLibrary.Fall, s => s.Loop().Behaviour<GuideNormalEnemy>());
        Enter(b, "Jump", Enemy.StateType.Jump, ClipLibrary.JumpUp, s => s.Hold().Behaviour<JumpNormalEnemy>());

        for (int i = 0; i < HurtCount; i++)
        {
            int index = i;
            // Hurt 2 to 4 throw the enemy down; 0 and 1 are flinches.
            var clip = index >= 2 ? ClipLibrary.KnockDown : ClipLibrary.Hurt;
            b.State("Hurt" + index, clip, s => s.Hold().Behaviour<HurtNormalEnemy>());
            b.AnyState("Hurt" + index, t => t.Is("StateI", (int)Enemy.StateType.Hurt).Is("HurtI", index));
        }
        var swings = new[] { ClipLibrary.Attack1, ClipLibrary.Attack2, ClipLibrary.Attack3 };
        for (int i = 0; i < attackCount; i++)
        {
            int index = i;
            b.State("Attack" + index, swings[index % swings.Length], s => s.Hold().Behaviour<AttackNormalEnemy>());
            b.AnyState("Attack" + index, t => t.Is("StateI", (int)Enemy.StateType.Attack).Is("AttackI", index));
        }
        return b.Build();
    }

    private static void Enter(AnimatorControllerBuilder b, string state, Enemy.StateType type, Motion motion, Action<AnimatorStateBuilder>? setup)
    {
        b.State(state, motion, setup);
        b.AnyState(state, t => t.Is("StateI", (int)type));
    }
}
