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
    public const float FieldOfView = 45f;

    /// <summary>Depth offset: close enough that the hero stands about a quarter of the frame's height, as a phone brawler frames a fight.</summary>
    public const float Distance = 8.5f;
    public const float Height = 3.1f;

    /// <summary>Side offset: the camera leads the hero, so a hero facing right stands a little left of centre.</summary>
    public const float Width = 2.2f;

    /// <summary>The main camera's turn under the rig: looking along −x, tilted down.</summary>
    public static Quaternion MainRotation => MathX.LookRotation(new Vector3(-1f, -MathF.Tan(TiltDegrees * MathX.Deg2Rad), 0f));

    /// <summary>Builds the rig switched off: the opening cutscene's end switches it on.</summary>
    public static CameraManager Build()
    {
        var rig = new SceneObject("CameraRig");
        rig.SetActive(false);
        var manager = rig.AddComponent<CameraManager>();
        manager.followType = CameraFollowType.None;
        manager.originDistance = Distance;
        manager.originHeight = Height;
        manager.originWidth = Width;
        manager.sceenXoffset = 0.6f;
        manager.sceenYoffset = 1.2f;
        manager.Speed = 0.6f;

        var main = new SceneObject("Main Camera") { Tag = "MainCamera" };
        main.Transform.SetParent(rig.Transform, false);
        main.Transform.LocalRotation = MainRotation;
        var camera = main.AddComponent<Camera>();
        camera.FieldOfView = FieldOfView;
        camera.FarClip = 260f;

        return manager;
    }
}
