/*
 * Groups the settings of one attack step as plain fields: damage, forces, buff, hit effect, sound
 * and camera shake. It holds no logic and checks nothing; in a new instance the numbers and
 * vectors are zero, the flags false and hitAC null until they are set.
 */
using System.Numerics;
using Lanestrike.Hero;

namespace Lanestrike.Enemies;

/// <summary>The designer's damage point of one attack step, turned into a hit record by its attacker.</summary>
public sealed class AnimaPoint
{
    public int nodeId;
    public bool isSkill;
    public float damageR;
    public bool isForceAround;
    public Vector3 force;
    public HurtType hurtType;
    public bool isBound;
    public Vector3 boundForce;
    public float AttackArgument;
    public float Value;
    public bool isAttackRound;
    public AttackBuff attackbuff;
    public float attackBuffRate;
    public HurtEffectType hurtEffectType;
    public int hurtEffectI;
    public PlayerHitAudioClip hitACType;
    public string? hitAC;
    public bool isPercentDamage;
    public float percentDamage;
    public bool IsCameraShake;
    public int cameraShakeType;
    public float shakeNowStrength;
    public float nowAttenuation;
    public float nowMinStrehgth;
    public float durtion;
}
