/*
 * Hangs two inactive objects under a hero and stores them in the hero's fields, so later code can
 * switch them on without building anything. SetParent with false keeps their local placement
 * relative to the hero, so they follow it.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Content.Heroes;

/// <summary>What a hero needs to be thrown into a monster's mouth: the arc mover and the glow of the hold.</summary>
public static class HeroSwallow
{
    public static void Build(Player hero, float height)
    {
        var mover = new SceneObject("ParabolaMove");
        mover.Transform.SetParent(hero.Transform, false);
        var arc = mover.AddComponent<ParabolaMove>();
        arc.MoveTm = 0.7f;
        arc.MoveDistanceY = 3f;
        mover.SetActive(false);
        hero.ParabolaMoveTF = mover.Transform;

        // The sphere is centred at half the hero's height and slightly overshoots it: a height of
        // 1.8 gives a centre of 0.9 and a vertical scale of 1.98.
        var glow = new SceneObject("BindObjEffect");
        glow.Transform.SetParent(hero.Transform, false);
        glow.Transform.LocalPosition = new Vector3(0, height / 2f, 0);
        glow.Transform.LocalScale = new Vector3(1.3f, height * 1.1f, 1.3f);
        var view = glow.AddComponent<MeshView>();
        view.Shape = PrimitiveShape.Sphere;
        view.Color = new Color(0.85f, 0.35f, 0.9f, 0.3f);
        view.Unlit = true;
        glow.SetActive(false);
        hero.BindObjEffect = glow;
    }
}
