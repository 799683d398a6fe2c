using Lanestrike.Bosses;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Creatures;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.App;

/// <summary>What the creatures did during a run: which were seen, the dogs' bites, whether the struggle prompt showed with one, and the throws.</summary>
internal sealed class CreatureWatch
{
    private readonly HashSet<Enemy> mothers = new(), spiders = new(), guards = new(), biters = new(), thrown = new();
    private bool promptWithBite;

    public void Watch(LevelManger level)
    {
        foreach (var e in level.LevelEnemys)
        {
            if (e is SpiderMother) mothers.Add(e);
            else if (e is BlewSpider) spiders.Add(e);
            else if (e is GuardsSpider) guards.Add(e);
            if (e is not Dog) continue;
            if (e.curStateType == Enemy.StateType.Bite)
            {
                biters.Add(e);
                promptWithBite |= UIManager.mInstance.panelGame?.objStruggleTip is { ActiveInHierarchy: true };
            }
            if (e.curStateType == Enemy.StateType.BiteHurt) thrown.Add(e);
        }
    }

    public CreatureView View() => new(mothers.Count, spiders.Count, guards.Count, biters.Count, promptWithBite, thrown.Count);
}
