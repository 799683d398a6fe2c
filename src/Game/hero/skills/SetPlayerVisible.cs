using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.Hero.Skills;

/// <summary>Shows or hides the hero's body, at once or after a delay that outlives the step.</summary>
public sealed class SetPlayerVisible : Behaviour
{
    public bool isShow;
    public float delay = -1f;

    protected override void OnEnable()
    {
        if (Player.Instance is not { } hero) return;
        bool show = isShow;
        if (delay <= 0f) hero.SetBody(show);
        else Tool.SetCoroutine(hero, () => hero.SetBody(show), delay, false);
    }
}
