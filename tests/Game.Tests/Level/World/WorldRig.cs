/*
 * Builds a camera rig in a test world and moves game time forward by a given number of seconds.
 * The rig is put together inside a template's factory and brought in through the world's
 * Instantiate, with its settings assigned before the factory returns.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Level.World;

/// <summary>A follow rig with its main camera for the camera-effect tests: offsets (10, 2, 1), speed 1.</summary>
public static class WorldRig
{
    /// <summary>
    /// X is the rig's distance, Y its height and Z its width.
    /// </summary>
    public static readonly Vector3 Offset = new(10, 2, 1);

    public static CameraManager Build(LevelFixture f, CameraFollowType mode = CameraFollowType.NormalFollw) => Build(f.Game.World, mode);

    public static CameraManager Build(Engine.World world, CameraFollowType mode = CameraFollowType.NormalFollw)
    {
        var rig = world.Instantiate(new Template("Test/WorldRig", () =>
        {
            var o = new SceneObject("Rig");
            var cm = o.AddComponent<CameraManager>();
            cm.followType = mode;
            cm.originDistance = Offset.X;
            cm.originHeight = Offset.Y;
            cm.originWidth = Offset.Z;
            cm.Speed = 1f;
            var cam = new SceneObject("Main Camera");
            cam.Transform.SetParent(o.Transform, false);
            cam.AddComponent<Camera>().FieldOfView = 60f;
            return o;
        }));
        return rig.GetComponent<CameraManager>()!;
    }

    /// <summary>Steps the world in small frames for the given game seconds.</summary>
    public static void Run(LevelFixture f, float seconds, float dt = 0.01f)
    {
        // Rounded because a float division can land just under a whole number, and a bare cast
        // would then lose a frame. For 0.52 s at 0.01 this gives 52 frames; less than half a frame
        // gives none.
        int frames = (int)MathF.Round(seconds / dt);
        f.Game.Step(frames, dt);
    }
}
