using Lanestrike.Content.Enemies;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Bench;

/// <summary>The level's managers a fight needs, headless: the level with one entry, the game state running, the data hub with the fight templates, and the pool.</summary>
public static class FightManagers
{
    public static LevelManger Open(Engine.World world)
    {
        var managers = new SceneObject("Level");
        var level = managers.AddComponent<LevelManger>();
        level.isPlayerCome = true;
        var game = managers.AddComponent<GameManager>();
        game.Enabled = false;
        game.gamestate = GameState.GameRun;
        var data = managers.AddComponent<DataManager>();
        data.selectChapterI = 0;
        level.levelInfors = new[] { new LevelInfor { enemyLevel = 1, buffLevel = 1 } };
        CombatTemplates.Assign(world, data);
        ResourcePool.Instance.init();
        return level;
    }
}
