using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Bosses.States;

/// <summary>Finding Nuvrela for her state behaviours: the component on the parent of the animator's object.</summary>
public static class NuvrelaOfAnimator
{
    public static Nuvrela? Find(Nuvrela? known, Animator animator)
    {
        if (known.IsAlive()) return known;
        return animator.Transform.Parent?.SceneObject.GetComponent<Nuvrela>();
    }
}
