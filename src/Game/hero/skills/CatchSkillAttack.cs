/*
 * Tries one grab each time its object is enabled. CatchSkillEnemy drops the previous catch and
 * gives up if the hero can jump attack; otherwise CatchEnemy scans the level's enemies, keeps the
 * best candidate and attaches it to the hero.
 */
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Enemies;
using Lanestrike.Level;

namespace Lanestrike.Hero.Skills;

/// <summary>A grab step: seizes the nearest enemy in front within reach and carries it with the hero.</summary>
public sealed class CatchSkillAttack : Behaviour
{
    public float catchRadius = 2f;
    public bool beCatchEnemy;

    protected override void OnEnable() => CatchSkillEnemy();

    public void CatchSkillEnemy()
    {
        if (Player.Instance is not { } hero) return;
        // Cleared before the checks below, so a failed grab leaves the hero with no enemy from an
        // earlier one.
        hero.catchEnemy = null;
        beCatchEnemy = false;
        if (hero.IsCanJumpAttack()) return;
        CatchEnemy();
    }

    /// <summary>True when an enemy was seized.</summary>
    public bool CatchEnemy()
    {
        if (Player.Instance is not { } hero || LevelManger.Instance is not { } level) return false;
        var own = hero.Transform.Position;
        Enemy? best = null;
        float bestDistance = float.MaxValue;
        foreach (var enemy in level.LevelEnemys)
        {
            if (!enemy.IsAlive()) continue;
            var offset = enemy.Transform.Position - own;
            float distance = offset.Length();
            // The reach is exclusive and the front is the half space before the hero: with radius
            // 2, an enemy at exactly 2, or at exactly 90 degrees, is passed over.
            if (distance >= catchRadius || MathX.Angle(hero.Transform.Forward, offset) >= 90f) continue;
            if (!enemy.GetIsCanBeGrab() || enemy.HP <= 0f) continue;
            // At an equal distance the later enemy wins unless it ranks lower.
            bool better = best == null || distance < bestDistance || (distance == bestDistance && enemy.Priority >= best.Priority);
            if (!better) continue;
            best = enemy;
            bestDistance = distance;
        }
        if (best == null) return false;
        hero.catchEnemy = best;
        best.isGround = false;
        var angles = best.Transform.LocalEulerAngles;
        best.Transform.LocalEulerAngles = angles with { Y = 180f };
        hero.isGravity = true;
        best.SetAdsorption(true, hero.Transform, true);
        return true;
    }
}
