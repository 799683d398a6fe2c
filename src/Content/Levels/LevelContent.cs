/*
 * Registers a builder for each chapter page, for the boss and gold scenes and for the two manager
 * templates, then instantiates those managers on request. Register has to run before
 * CreatePersistent, which loads both managers by the paths registered here. The player manager's
 * builder in turn loads hero templates by path, so these must be registered by the time it runs.
 */
using Lanestrike.Content.Heroes;
using Lanestrike.Content.Prefabs;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Content.Levels;

/// <summary>Registers the level scenes and drops, and builds the persistent level manager with its tables.</summary>
public static class LevelContent
{
    public const string LevelMangerPath = "Manager/LevelManger";
    public const string PlayerManagerPath = "Manager/PlayerManager";

    public static void Register(World world)
    {
        for (int c = 0; c < ChapterPalette.Chapters.Length; c++)
        {
            // A for loop's variable is shared by its lambdas, so without this copy each builder
            // would see the final c, Chapters.Length, and index past the last palette.
            int chapter = c;
            world.Scenes.Register(LevelTables.ChapterScene(chapter), () => LevelScene.BuildChapter(world, chapter));
        }
        world.Scenes.Register(LevelTables.BossScene, () => LevelScene.BuildBoss(world));
        world.Scenes.Register(LevelTables.GoldScene, () => LevelScene.BuildGold(world));
        world.Assets.Register(new Template(LevelMangerPath, BuildLevelManger));
        world.Assets.Register(new Template(PlayerManagerPath, () => BuildPlayerManager(world)));
        // One hero's path stands for the whole set: if it is already registered, the call for all
        // heroes is skipped.
        if (!world.Assets.Contains(HeroTemplates.PathOf(RolesId.VreKal))) HeroTemplates.Register(world.Assets);
        Pets.PetTemplates.Register(world.Assets);
        DropTemplates.Register(world);
        SceneryTemplates.Register(world);
    }

    /// <summary>The start-up objects of the level flow: the level manager and the hero-template holder.</summary>
    public static void CreatePersistent(World world)
    {
        world.Instantiate(world.Assets.Load<Template>(LevelMangerPath)!);
        world.Instantiate(world.Assets.Load<Template>(PlayerManagerPath)!);
    }

    private static SceneObject BuildPlayerManager(World world)
    {
        var o = new SceneObject("PlayerManager");
        var manager = o.AddComponent<PlayerManager>();
        // GetValues sorts by numeric value, so templates follow that order, not the order of
        // declaration.
        manager.rolePrefabs = Enum.GetValues<RolesId>().Select(id => world.Assets.Load<Template>(HeroTemplates.PathOf(id))).ToArray();
        Pets.PetTemplates.Fill(manager, world.Assets);
        return o;
    }

    /// <summary>
    /// Takes no world, so Register can pass it directly as the template's builder.
    /// </summary>
    private static SceneObject BuildLevelManger()
    {
        var o = new SceneObject("LevelManger");
        var lm = o.AddComponent<LevelManger>();
        lm.levelInfors = LevelTables.Levels();
        lm.levelStarsInfors = LevelTables.Stars();
        lm.levelBossInfors = LevelTables.Bosses();
        lm.levelGoldInfors = LevelTables.Golds();
        lm.maxEnemyCount = 6;
        lm.PlayerComoIntervalTm = 2f;
        lm.dodgeAddIntervalTm = 1f;
        lm.dodgeAddIntervalTmNum = 2f;
        return o;
    }
}
