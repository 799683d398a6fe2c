using Lanestrike.Engine.Objects;

namespace Lanestrike.Hero.Skills;

/// <summary>Heals its role by a share of its health when its object comes on.</summary>
public sealed class AddHp : Behaviour
{
    public RoleBase? parent;
    public float addHp;

    protected override void Awake() => parent ??= GetComponentInParent<RoleBase>();

    protected override void OnEnable() => parent?.AddHp(addHp);
}
