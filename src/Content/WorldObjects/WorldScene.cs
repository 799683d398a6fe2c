using System.Numerics;
using Lanestrike.Content.Levels;
using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Level;

namespace Lanestrike.Content.WorldObjects;

/// <summary>
/// What a level scene has for its passing effects: the sky drawn by "SkyBoxCamera" under the rig,
/// the rig's black screen and motion blur, and the environment manager over the scenery it tints.
/// </summary>
public static class WorldScene
{
    /// <summary>The black screen draws over the world and under the HUD.</summary>
    public const float BlackCameraDepth = 1.5f;

    public static void Dress(CameraManager rig, ChapterPalette look, IEnumerable<SceneObject?> scenery)
    {
        var main = rig.GetComponentInChildren<Camera>(true)!;
        main.ClearFlags = CameraClear.DepthOnly;
        main.SceneObject.AddComponent<MotionBlur>().Enabled = false;

        var skyObj = new SceneObject("SkyBoxCamera");
        skyObj.Transform.SetParent(rig.Transform, false);
        var skyCamera = skyObj.AddComponent<Camera>();
        skyCamera.Depth = main.Depth - 1f;
        skyCamera.CullingMask = 0;
        skyObj.AddComponent<Skybox>().Material.SetColor("_Tint", look.Sky);

        var blackObj = new SceneObject("BlackCamera");
        blackObj.Transform.SetParent(rig.Transform, false);
        var black = blackObj.AddComponent<Camera>();
        black.Depth = BlackCameraDepth;
        black.CullingMask = 0;
        black.ClearFlags = CameraClear.SolidColor;
        black.BackgroundColor = Color.Black;
        blackObj.SetActive(false);
        rig.BlackCamera = black;

        var env = new SceneObject("EnvirmentManager").AddComponent<EnvirmentManager>();
        foreach (var root in scenery)
            if (root != null) env.sceneParents.Add(root.Transform);
        env.GetSceneMesh();
    }
}
