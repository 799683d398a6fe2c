using Lanestrike.Enemies;
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Core;

/// <summary>The shared combat templates and tints the fighters spawn and read, and the live hit-effect count.</summary>
public sealed partial class DataManager
{
    /// <summary>One debuff a role can suffer: kind, effect, duration, tick and its value by level.</summary>
    public sealed class BuffEffect
    {
        public AttackBuff attackBuff;
        public Template? effect;
        public float debuffTm;
        public float intervalTm;
        public float numBase;
        public float numAddWithLevel;
    }

    /// <summary>One family of hit effects with its variants.</summary>
    public sealed class HurtEffects
    {
        public HurtEffectType type;
        public Template?[] effects = Array.Empty<Template?>();
    }

    /// <summary>The debuff rows of one kind of creature.</summary>
    public sealed class BiontBuffNum
    {
        public BiontType biontType;
        public BuffEffect[] BuffEffects = Array.Empty<BuffEffect>();
    }

    /// <summary>One shared hit sound under its number.</summary>
    public sealed class HitAudioClip
    {
        public PlayerHitAudioClip hitACType;
        public AudioClip? hitAC;
    }

    public Pool? UIPool;
    public Template? upTips;
    public Template? TipsPrefab;
    public Template? getHurtPrefab;
    public Template? damagePrefab;
    public Template? critPrefab;
    public Template? HpAddPrefab;
    public Template? timeReduceObj;
    public Template? CoinObj;
    public Template? BoxObj;
    public List<DropItem> boxDrops = new();
    public Template? xueHun;
    public Template? BiontHpObj;
    public Color normalColor = Color.Black;
    public Color hurtColor = new(0.9f, 0.9f, 0.9f);
    public HurtEffects[] hurtEffects = Array.Empty<HurtEffects>();
    public BiontBuffNum[] BiontDebuffNums = Array.Empty<BiontBuffNum>();
    public HitAudioClip[] HitAudioClips = Array.Empty<HitAudioClip>();

    private int hurtEffectCount;

    /// <summary>The live hit effects; never below zero.</summary>
    public int HurtEffectCount
    {
        get => hurtEffectCount;
        set => hurtEffectCount = Math.Max(0, value);
    }

    /// <summary>Variant <paramref name="i"/> of the first family of that type; none when missing.</summary>
    public Template? GetHurtEffect(HurtEffectType type, int i)
    {
        var family = Array.Find(hurtEffects, h => h.type == type);
        return family != null && i >= 0 && i < family.effects.Length ? family.effects[i] : null;
    }

    /// <summary>The debuff rows of the first entry of that kind; none when missing.</summary>
    public BuffEffect[]? getDebuffEffects(BiontType biontType)
        => Array.Find(BiontDebuffNums, b => b.biontType == biontType)?.BuffEffects;

    /// <summary>The clip of the first hit sound of that number; none when missing.</summary>
    public AudioClip? GetHitAc(PlayerHitAudioClip hitACType)
        => Array.Find(HitAudioClips, h => h.hitACType == hitACType)?.hitAC;
}
