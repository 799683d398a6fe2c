using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Level;

namespace Lanestrike.Content.Prefabs;

/// <summary>The level camera rig: the follow component with "Main Camera" under it, looking along −x from a little above. The UI camera lives on the persistent UI root.</summary>
public static class CameraRig
{
    public const float TiltDegrees = 12f;

    /// <summary>Builds the rig switched off: the opening cutscene's end switches it on.</summary>
    public static CameraManager Build()
    {
        var rig = new SceneObject("CameraRig");
        rig.SetActive(false);
        var manager = rig.AddComponent<CameraManager>();
        manager.followType = CameraFollowType.None;
        manager.originDistance = 13f;
        manager.originHeight = 3f;
        manager.originWidth = 2.5f;
        manager.sceenXoffset = 0.6f;
        manager.sceenYoffset = 1.2f;
        manager.Speed = 0.6f;

        var main = new SceneObject("Main Camera") { Tag = "MainCamera" };
        main.Transform.SetParent(rig.Transform, false);
        main.Transform.LocalRotation = MathX.LookRotation(new Vector3(-1f, -MathF.Tan(TiltDegrees * MathX.Deg2Rad), 0f));
        var camera = main.AddComponent<Camera>();
        camera.FieldOfView = 45f;
        camera.FarClip = 260f;

        return manager;
    }
}
