/*
 * Fills the world's asset registry with sounds, panel templates and the menu stage, then its scene
 * registry with four named scenes. Each scene is stored as a callback over the same world, so its
 * objects are built when the callback runs and not during registration.
 */
using Lanestrike.Engine;
using Lanestrike.Engine.Audio;

namespace Lanestrike.Content.Screens;

/// <summary>Registers the start-up and menu content: sounds, panel templates and the first scenes.</summary>
public static class ScreensContent
{
    /// <summary>The scene the game starts in.</summary>
    public const string FirstScene = BootScene.Name;

    public static void Register(World world)
    {
        // Click stands for the whole bank: if it is already present, the bank is not registered
        // again.
        if (!world.Assets.Contains(SoundBank.Click)) SoundBank.Register(world.Assets);
        world.Assets.Register(ToastTemplate.Create());
        world.Assets.Register(UpTipsTemplate.Create());
        world.Assets.Register(PanelLoadingTemplate.Create());
        world.Assets.Register(PanelMainTemplate.Create());
        world.Assets.Register(Sdk.UserPolicyPanelTemplate.Create());
        world.Assets.Register(Sdk.AdvertOverlayTemplate.Create());
        world.Assets.Register(MenuScene.Stage());
        world.Scenes.Register(BootScene.Name, () => BootScene.Build(world));
        world.Scenes.Register(MenuScene.Name, () => MenuScene.Build(world));
        world.Scenes.Register(PlainScenes.Data, () => PlainScenes.Build(world));
        // Clear shares Data's builder, so it too gets the sky colour and the main camera.
        world.Scenes.Register(PlainScenes.Clear, () => PlainScenes.Build(world));
    }
}
