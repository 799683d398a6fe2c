using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;
using Lanestrike.Level;

namespace Lanestrike.Content.Heroes;

/// <summary>
/// The vortex Vyrnak's black hole leaves behind: set ahead of him, it drags the enemies near him
/// back into itself, holds them aloft at its heart and wears them down until it closes.
/// </summary>
public static class HeroBlackHole
{
    public const string Path = "Prefab/Effect/HeroBlackHole";
    public const float Life = 2.5f;
    public const float Ahead = 3f;
    public const float HeartHeight = 1.3f;

    public static readonly Template Template = new(Path, Build);

    private static SceneObject Build()
    {
        // The spawn point stays at the hero; the hole is its child, so placing it ahead survives the spawn's own placing.
        var root = new SceneObject("HeroBlackHole");
        root.AddComponent<autoDestroy>().t = Life + 0.1f;
        var holeObj = new SceneObject("Hole") { Layer = ConstData.DefaultLayer };
        holeObj.Transform.SetParent(root.Transform, false);
        var place = holeObj.AddComponent<WorldPosition>();
        place.bePlayer = true;
        place.disPosition = new Vector3(0f, 0f, Ahead);
        var heart = new SceneObject("Middle");
        heart.Transform.SetParent(holeObj.Transform, false);
        heart.Transform.LocalPosition = new Vector3(0f, HeartHeight, 0f);
        var hole = holeObj.AddComponent<BlackHole>();
        hole.selfType = BlackHole.SelfType.Player;
        hole.attractRadius = 5f;
        hole.holeRadius = 0.6f;
        hole.MiddleCenterTF = heart.Transform;
        hole.specialAttack = new SpecialAttack { continueTm = Life, damageIntervalTm = 0.5f };
        // Its ticks wear the enemies down without a hurt animation: one would knock a dragged enemy out of the pull before it reached the heart.
        hole.damagePoint = new AnimaPoint { damageR = 1.2f, AttackArgument = 0.3f, Value = 4f, hurtType = HurtType.None };
        SkillStepKit.Glow(heart, new Color(0.12f, 0.02f, 0.22f, 0.85f), new Vector3(1.1f, 1.1f, 1.1f), unlit: true);
        SkillStepKit.Glow(heart, new Color(0.6f, 0.3f, 1f, 0.3f), new Vector3(2f, 2f, 2f), unlit: true);
        // A rim that keeps turning to the hero, so the mouth of the hole always opens towards him.
        var rim = new SceneObject("Rim");
        rim.Transform.SetParent(heart.Transform, false);
        rim.AddComponent<Probe>();
        SkillStepKit.Glow(rim, new Color(0.85f, 0.6f, 1f, 0.55f), new Vector3(2.4f, 2.4f, 0.1f), unlit: true);
        return root;
    }
}
