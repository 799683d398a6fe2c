using Lanestrike.Content.Levels;
using Lanestrike.Content.Scenes;
using Lanestrike.Engine;

namespace Lanestrike.Content;

/// <summary>Registers the starter content with a world: its scenes and templates.</summary>
public static class GameContent
{
    /// <summary>The scene the game starts in.</summary>
    public const string FirstScene = TitleStage.Name;

    public static void Register(World world)
    {
        world.Scenes.Register(TitleStage.Name, () => TitleStage.Build(world));
        LevelContent.Register(world);
    }
}
