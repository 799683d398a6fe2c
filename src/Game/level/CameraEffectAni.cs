using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>A camera effect object that hides itself when its animation has played through.</summary>
public class CameraEffectAni : Behaviour
{
    public Animator? animator;

    protected override void Update()
    {
        if (animator != null && animator.GetCurrentAnimatorStateInfo(0).NormalizedTime >= 1f) SceneObject.SetActive(false);
    }
}
