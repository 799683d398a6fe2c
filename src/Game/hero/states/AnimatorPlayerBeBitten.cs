using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Audio;
using Lanestrike.Level;

namespace Lanestrike.Hero.States;

/// <summary>Bitten by a dog: the bite lands or misses, then the struggle ends in death, time up or breaking free.</summary>
public sealed class AnimatorPlayerBeBitten : StateMachineBehaviour
{
    public const float BiteReach = 0.2f;

    public AudioClip? beBittenAudio;
    public AudioClip? bittenDivorceAudio;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is { } p) p.stateType = PlayerStateType.BeBitten;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (Player.Instance is not { stateType: PlayerStateType.BeBitten } p) return;
        var hold = p.curSpecialAttack;
        var dog = hold?.specialObj;
        var sound = SoundManager.self;
        if (info.IsName("BittenStart"))
        {
            if (dog != null && MathF.Abs(dog.Transform.Position.Z - p.Transform.Position.Z) <= BiteReach)
            {
                p.PlayAnimation("Struggle");
                if (beBittenAudio != null) sound?.SetPlayloopAC(beBittenAudio);
            }
            // A blow that emptied his health while the bite was coming kills him now it has missed.
            else if (info.NormalizedTime >= 1f) p.EndBite(backToMove: true);
            return;
        }
        if (info.IsName("Struggle"))
        {
            animator.Speed = p.specialAnimatorSpeed;
            if (p.curHp <= 0f)
            {
                p.PlayAnimation("StruggleDead");
                LetGo(dog, false);
                sound?.SetPlayloopAC(false);
            }
            else if (p.curSpecialStateContinueTm <= 0f)
            {
                p.PlayAnimation("StruggleOver");
                LetGo(dog, false);
                sound?.SetPlayloopAC(false);
            }
            else if (hold != null && p.CurMaxClickNum >= hold.maxClickNum && hold.continueTm - p.curSpecialStateContinueTm >= hold.divorceMinTm)
            {
                p.PlayAnimation("StruggleDivorce");
                LetGo(dog, true);
                sound?.SetPlayloopAC(false);
                if (bittenDivorceAudio != null) sound?.SetEffectAC(bittenDivorceAudio);
            }
            return;
        }
        if (info.NormalizedTime < 1f) return;
        // A hit that emptied his health while the dog let go kills him now the hold is over.
        if (info.IsName("StruggleDivorce") || info.IsName("StruggleOver")) p.EndBite(backToMove: true);
        else if (info.IsName("StruggleDead"))
        {
            p.RemoveSpecialAttack();
            p.SetAnimation(PlayerStateType.WillDead);
        }
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer) => animator.Speed = 1f;

    /// <summary>The biting enemy lets go, thrown off when the hero broke free.</summary>
    private static void LetGo(Engine.Objects.SceneObject? dog, bool thrown)
    {
        var enemy = dog?.GetComponent<Enemies.Dog>();
        if (enemy == null) return;
        if (thrown) enemy.SetBiteHurt();
        else enemy.SetBiteOver();
    }
}
