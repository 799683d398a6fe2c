using Lanestrike.Engine.Objects;

namespace Lanestrike.Menus.Heroes;

/// <summary>Hides the listed child objects whenever the model is switched off.</summary>
public class UiPetSkillHideSon : Behaviour
{
    public Transform?[] sonTfs = [];

    protected override void OnDisable()
    {
        foreach (var t in sonTfs)
            if (t.IsAlive()) t!.SceneObject.SetActive(false);
    }
}
