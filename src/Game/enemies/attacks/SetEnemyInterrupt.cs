using Lanestrike.Engine.Objects;
using Lanestrike.Hero;

namespace Lanestrike.Enemies.Attacks;

/// <summary>Freezes the character it belongs to for a while when its step comes on.</summary>
public sealed class SetEnemyInterrupt : Behaviour
{
    public RoleBase? roleBase;
    public float interruptTm;

    protected override void Awake() => roleBase = GetComponentInParent<RoleBase>();

    protected override void OnEnable() => roleBase?.SetInterrupt(interruptTm, true);
}
