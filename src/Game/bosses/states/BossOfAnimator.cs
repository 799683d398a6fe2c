using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Bosses.States;

/// <summary>Finding the boss of a boss state behaviour: the component on the parent of the animator's object.</summary>
public static class BossOfAnimator
{
    public static Boss? Find(Boss? known, Animator animator)
    {
        if (known.IsAlive()) return known;
        return animator.Transform.Parent?.SceneObject.GetComponent<Boss>();
    }
}
