using Lanestrike.Enemies;

namespace Lanestrike.Hero;

/// <summary>The quick-time settings of a hero and the boss of the event that runs.</summary>
public sealed class QTE
{
    public AnimationEventPoint QTEStart = new();
    public List<AnimationEventPoint> QTERun = new();
    public AnimationEventPoint QTEEnd = new();
    public float DamageIntervalTime = 0.2f;
    public float AttackArgument = 1f;
    public float Value;
    public float QTEAnimaSpeed = 1f;
    public Enemy? CurQTEBoss;
}
