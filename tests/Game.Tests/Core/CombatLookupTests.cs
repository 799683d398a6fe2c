/*
 * Checks how DataManager finds debuff rows by creature kind and hit sounds by number. The first
 * test runs on the shipped content, which has to be registered and assigned to the record before
 * any lookup. The second replaces the arrays with duplicates to fix which entry answers.
 */
using Lanestrike.Content.Enemies;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine.Audio;
using Lanestrike.Hero;

namespace Lanestrike.Game.Tests.Core;

public class CombatLookupTests
{
    [Fact]
    public void The_shipped_debuff_rows_and_hit_sounds_are_found_by_kind_and_number()
    {
        using var w = new CoreWorld();
        SoundBank.Register(w.World.Assets);
        EnemyTemplates.Register(w.World);
        var data = w.StartRecord();
        CombatTemplates.Register(w.World);
        // Comes last because it needs both the registered assets and the data object that
        // StartRecord returned.
        CombatTemplates.Assign(w.World, data);

        var hero = data.getDebuffEffects(BiontType.Player)!;
        var fire = Array.Find(hero, e => e.attackBuff == AttackBuff.AttackFire)!;
        Assert.Equal(10f, fire.numBase);
        Assert.NotNull(fire.effect);
        Assert.Equal(8f, Array.Find(data.getDebuffEffects(BiontType.Boss)!, e => e.attackBuff == AttackBuff.AttackTosic)!.numBase);
        // A kind without a row gives null, not an empty array, so callers have to test for it.
        Assert.Null(data.getDebuffEffects(BiontType.Pet));

        // Same demands the very clip that the asset store hands out, not an equal copy.
        Assert.Same(w.World.Assets.Load<AudioClip>(SoundBank.Hit), data.GetHitAc(PlayerHitAudioClip.Hit0));
        Assert.Same(w.World.Assets.Load<AudioClip>(SoundBank.Critical), data.GetHitAc(PlayerHitAudioClip.Hit1));
        Assert.Null(data.GetHitAc(PlayerHitAudioClip.Hit19));
    }

    [Fact]
    public void The_first_entry_of_a_kind_answers()
    {
        using var w = new CoreWorld();
        var data = w.StartRecord();
        var first = new DataManager.BuffEffect { attackBuff = AttackBuff.AttackIce };
        // Two rows share a kind and the second is empty, so Assert.Single would fail if the later
        // row won or if the rows were merged.
        data.BiontDebuffNums = new[]
        {
            new DataManager.BiontBuffNum { biontType = BiontType.NormalEnemy, BuffEffects = new[] { first } },
            new DataManager.BiontBuffNum { biontType = BiontType.NormalEnemy, BuffEffects = Array.Empty<DataManager.BuffEffect>() },
        };
        var clip = new AudioClip("a", new float[1]);
        // The later duplicate has no clip, so a lookup that let it win would return null.
        data.HitAudioClips = new[]
        {
            new DataManager.HitAudioClip { hitACType = PlayerHitAudioClip.Hit4, hitAC = clip },
            new DataManager.HitAudioClip { hitACType = PlayerHitAudioClip.Hit4, hitAC = null },
        };

        Assert.Same(first, Assert.Single(data.getDebuffEffects(BiontType.NormalEnemy)!));
        Assert.Same(clip, data.GetHitAc(PlayerHitAudioClip.Hit4));
    }
}
