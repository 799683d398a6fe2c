using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>The quick-time stage camera: a short shake on every tap hit.</summary>
public class QTECamera : Behaviour
{
    public Animator? animator;

    protected override void Awake() => animator = GetComponent<Animator>();

    public void Shake() => animator?.Play("shake", -1, 0f);
}
