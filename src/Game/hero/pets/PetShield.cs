using Lanestrike.Engine.Objects;

namespace Lanestrike.Hero.Pets;

/// <summary>The pet's shield around the hero: it takes hits in the hero's place until its life is gone.</summary>
public class PetShield : Behaviour
{
    public float curLife;

    protected override void OnEnable() => Player.Instance?.AddShield(this);

    protected override void OnDisable() => Player.Instance?.RemoveShield();
}
