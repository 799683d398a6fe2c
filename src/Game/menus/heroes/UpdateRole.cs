using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Menus.Heroes;

/// <summary>A hook for model events: plays a state by name.</summary>
public class UpdateRole : Behaviour
{
    public Animator? myAnimator;

    public void SetAnima(string name) => myAnimator?.Play(name);
}
