/*
 * Sets up a small fight scene in a given world: sky and ambient light, a camera looking across the
 * lanes, a sun, a long road slab and one object that carries the managers. Build is the way in and
 * runs once from top to bottom. The level's arrival flag, lane positions and level entry are
 * filled in before the striker and the spawner join the same object.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;
using Lanestrike.Level;

namespace Lanestrike.Content.Enemies;

/// <summary>A look at a fight: the three ground enemy kinds walk onto their lanes and take blows, showing numbers, bars and sparks.</summary>
public static class FightStage
{
    public const string Name = "Fight";

    public static readonly Color Sky = new(0.14f, 0.15f, 0.3f);
    public static readonly Color CritColor = new(1f, 0.35f, 0.15f);

    public static void Build(World world)
    {
        var s = world.RenderSettings;
        s.SkyColor = Sky;
        s.AmbientColor = new Color(0.4f, 0.38f, 0.45f);

        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.Position = new Vector3(13f, 3.2f, 5f);
        // The view drops 0.2 for each unit along x, so from height 3.2 it meets the middle lane,
        // 13 away, at 0.6.
        cam.Transform.Rotation = MathX.LookRotation(new Vector3(-1f, -0.2f, 0f));
        cam.AddComponent<Camera>().FieldOfView = 50f;

        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = MathX.LookRotation(new Vector3(-0.4f, -1f, 0.3f));
        sun.AddComponent<DirectionalLight>();

        var ground = new SceneObject("Ground") { Layer = ConstData.GroundLayer };
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(8f, 1f, 200f);
        var top = ground.AddComponent<MeshView>();
        top.Shape = PrimitiveShape.Cube;
        top.Color = new Color(0.32f, 0.3f, 0.36f);
        ground.Transform.LocalScale = new Vector3(8f, 1f, 200f);
        // The slab's measurements now sit in the transform's scale, so the collider returns to a
        // unit box and does not count them twice.
        ground.GetComponent<BoxCollider>()!.Size = Vector3.One;

        var managers = new SceneObject("Level");
        var level = managers.AddComponent<LevelManger>();
        level.isPlayerCome = true;
        level.layerXs = new[] { 0f, -1.5f, 1.5f };
        managers.AddComponent<DataManager>();
        level.levelInfors = new[] { new LevelInfor { enemyLevel = 3, buffLevel = 1 } };
        managers.AddComponent<StageStriker>();

        managers.AddComponent<StageSpawner>();
    }
}
