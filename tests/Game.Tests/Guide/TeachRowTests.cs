using Lanestrike.Content.Guide;
using Lanestrike.Engine.Objects;
using Lanestrike.Game.Tests.Shop;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Guide;

/// <summary>Every tutorial step on a shipped template can be shown: the overlay has its row, and it names its button.</summary>
public class TeachRowTests
{
    // The map's level step points at the next level's tile, chosen when the map opens.
    private static readonly TeachEnum[] PlacedWhenShown = [TeachEnum.PanelSelectChapter_StarGame1];

    [Fact]
    public void Every_step_on_a_template_has_an_overlay_row_and_a_target()
    {
        using var menu = new MenuWorld();
        var rows = PanelTutorialTemplate.Rows.Select(r => r.Id).ToHashSet();
        var problems = new List<string>();
        int steps = 0;
        foreach (var (path, template) in menu.World.Assets.All<Template>().OrderBy(t => t.Path, StringComparer.Ordinal))
        {
            var root = menu.World.Instantiate(template);
            foreach (var step in root.GetComponentsInChildren<TeachStep>(true))
            {
                steps++;
                if (!rows.Contains(step.teachEnum)) problems.Add($"{path}: {step.teachEnum} has no row");
                if (step.TeachTF == null && !PlacedWhenShown.Contains(step.teachEnum)) problems.Add($"{path}: {step.teachEnum} has no target");
            }
            SceneObject.Destroy(root);
        }
        Assert.True(steps > 20, "only " + steps + " steps found");
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
