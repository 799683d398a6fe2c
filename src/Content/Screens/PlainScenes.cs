using System.Numerics;
using Lanestrike.Engine;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Content.Screens;

/// <summary>"Data", loaded on the first way to the chapter map, and the empty "Clear" on the way back from a level.</summary>
internal static class PlainScenes
{
    public const string Data = "Data";
    public const string Clear = "Clear";

    public static void Build(World world)
    {
        world.RenderSettings.SkyColor = new Color(0.08f, 0.1f, 0.2f);
        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.Position = new Vector3(14f, 4f, 0f);
        cam.Transform.Rotation = MathX.LookRotation(new Vector3(-1f, -0.2f, 0f));
        cam.AddComponent<Camera>();
    }
}
