using Lanestrike.Engine.Objects;
using Lanestrike.Enemies;

namespace Lanestrike.Hero.Skills;

/// <summary>The base of every attack object a role launches: who launched it, at whom, with which damage point and hold.</summary>
public class RoleSpawn : Behaviour
{
    public RoleBase? spawnParent;
    public RoleBase? target;
    public AnimaPoint? damagePoint;
    public SpecialAttack? specialAttack;

    public void SetInit(RoleBase? parent, RoleBase? target, AnimaPoint? animaPoint, SpecialAttack? specialAttack)
    {
        spawnParent = parent;
        this.target = target;
        damagePoint = animaPoint;
        this.specialAttack = specialAttack;
        SubInit();
    }

    public virtual void SubInit() { }

    /// <summary>Writes a skill row's multiplier and constant into the held damage point.</summary>
    public void setParma(float AttackArgument, float value)
    {
        if (damagePoint == null) return;
        damagePoint.AttackArgument = AttackArgument;
        damagePoint.Value = value;
    }
}
