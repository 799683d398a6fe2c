using Lanestrike.Content.Enemies;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Hud;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests;

/// <summary>The battle panel and the fight's floating numbers, tips and bars, for fight tests.</summary>
public sealed class FightKit
{
    private readonly DataManager data;

    private FightKit(DataManager data, GamePanel panel)
    {
        this.data = data;
        Panel = panel;
    }

    public GamePanel Panel { get; }

    /// <summary>Gives the data hub the fight templates and the panel manager a battle panel with its roll settings.</summary>
    public static FightKit Open(Engine.World world, DataManager data)
    {
        CombatTemplates.Register(world);
        CombatTemplates.Assign(world, data);
        var obj = new SceneObject("GamePanel");
        var panel = obj.AddComponent<GamePanel>();
        panel.timeFirst = 0.3f;
        panel.timeSecond = 0.5f;
        panel.timeSlow = 0.4f;
        panel.hurtTime = 0.5f;
        panel.objBossHp = new SceneObject("BossHp");
        panel.bossAlarm = new SceneObject("BossAlarm");
        UIManager.mInstance.panelGame = panel;
        return new FightKit(data, panel);
    }

    /// <summary>The active pooled objects carrying a component.</summary>
    public List<T> Of<T>() where T : Behaviour
        => data.UIPool!.GetComponentsInChildren<T>().Where(c => c.SceneObject.ActiveInHierarchy).ToList();
}
