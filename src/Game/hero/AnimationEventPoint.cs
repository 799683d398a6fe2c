/*
 * Holds settings only, with no logic of its own. The array and the lists start empty rather than
 * null, so a reader can walk an unfilled record directly, but entries of firePoints may be null.
 * The buff and the hurt effect start at None.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Enemies;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Hero;

/// <summary>Designer description of one part of an animated attack; carried with the quick-time settings.</summary>
public sealed class AnimationEventPoint
{
    public bool isAncher;
    public Transform?[] firePoints = Array.Empty<Transform?>();
    public Template? bullet;
    public float animaStart;
    public float animaEnd = 1f;
    public float interruptAnima;
    public float interruptTime;
    public bool isBound;
    public List<MovePoint> moveMents = new();
    public List<AnimaPoint> damagePoints = new();
    public List<EffectPoint> effectPoints = new();
    public float attackBuffRate;
    public AttackBuff attackbuff = AttackBuff.None;
    public HurtEffectType hurtEffectType = HurtEffectType.None;
    public Curve AnimationSpeedCure = Curve.Constant(0f, 1f, 1f);
}
