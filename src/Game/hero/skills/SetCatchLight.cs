using Lanestrike.Engine.Objects;

namespace Lanestrike.Hero.Skills;

/// <summary>Lights the grab's effects, one per catch point of the held enemy, or puts them all out.</summary>
public sealed class SetCatchLight : Behaviour
{
    public bool isShow;

    protected override void OnEnable()
    {
        if (Player.Instance is not { } hero) return;
        var lights = hero.catchLightingTfs;
        // More catch points than lights lights what there is.
        int lit = isShow && hero.catchEnemy != null ? Math.Min(hero.catchEnemy.catchPoints.Length, lights.Length) : 0;
        for (int i = 0; i < lights.Length; i++)
            lights[i]?.SceneObject.SetActive(i < lit);
    }
}
