/*
 * After a hurt, lets EyeResume pick Move or Back, but only while isGround is true.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Enemies.States;

namespace Lanestrike.Enemies.FlyShoot;

public class HurtEye : HurtNormalEnemy
{
    public override void AfterHurt(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target is { isGround: true }) EyeResume.Resume(target);
    }
}
