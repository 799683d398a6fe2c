using Lanestrike.Engine.Objects;

namespace Lanestrike.Hero.Skills;

/// <summary>The hold an attack may start on the hero; passed by reference and never changed by a hit.</summary>
public sealed class SpecialAttack
{
    public float specialTypeRate;
    public SpecialType type;
    public float continueTm;
    public float damageIntervalTm;
    public float damageNumBase;
    public float damageNumAddWithLevel;
    public int maxClickNum;
    public SpecialAttackClick[] specialAttackClicks = Array.Empty<SpecialAttackClick>();
    public int timeClickAddNum;
    public float timeAdd;
    public SceneObject? specialObj;
    public float divorceMinTm;
}
