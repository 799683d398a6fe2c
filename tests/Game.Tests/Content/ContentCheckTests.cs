/*
 * Guards the shipped templates and scenes against references that the game reads but nobody filled
 * in. FindUnset builds each registered template and each scene outside DeveloperStages in one
 * MenuWorld, and records where UnsetReferences reports a hole. Two tests share that result through
 * Unset: one fails on a hole the allow-list lacks, the other on an allow-list entry that no longer
 * matches a hole. The third test breaks a built panel on purpose to prove that the finder notices.
 */
using Lanestrike.Content.Enemies;
using Lanestrike.Content.Samples;
using Lanestrike.Content.Scenes;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Game.Tests.Shop;

namespace Lanestrike.Game.Tests.Content;

/// <summary>Every registered template and game scene, built from the start screen, against the reference fields the game reads.</summary>
public class ContentCheckTests
{
    // Stages for trying the engine and the fight kit by hand; the game never loads them.
    private static readonly string[] DeveloperStages = [TitleStage.Name, EffectsStage.Name, UiSample.Name, FightStage.Name];

    /// <summary>
    /// Lazy runs the scan once, on first use, and hands both tests the same map. An exception from
    /// FindUnset is kept too, so both tests would then fail with it.
    /// </summary>
    private static readonly Lazy<SortedDictionary<string, SortedSet<string>>> Unset = new(FindUnset);

    [Fact]
    public void EveryTemplateSetsTheReferencesTheGameReads()
    {
        var missing = Unset.Value.Where(u => !IsAllowed(u.Key))
            .Select(u => u.Key + " in " + string.Join(", ", u.Value))
            .ToList();
        Assert.True(missing.Count == 0, "unset in the templates:\n" + string.Join("\n", missing));
    }

    /// <summary>An entry for a base type's field covers the kinds built on it (every boss is an enemy).</summary>
    private static bool IsAllowed(string key)
    {
        if (ContentAllowList.Entries.ContainsKey(key)) return true;
        int dot = key.IndexOf('.');
        var type = typeof(DataManager).Assembly.GetTypes().FirstOrDefault(t => t.Name == key[..dot]);
        // Climbs the base types with the same field name. The slice keeps the dot, so for
        // "Boss.icon" a base called Enemy is looked up as "Enemy.icon". A key whose type is not
        // found leaves the loop unentered and is not allowed.
        for (var b = type?.BaseType; b != null; b = b.BaseType)
            if (ContentAllowList.Entries.ContainsKey(b.Name + key[dot..])) return true;
        return false;
    }

    [Fact]
    public void TheAllowListNamesOnlyFieldsStillUnset()
    {
        // Keys are compared exactly, so an entry has to be spelled the way the scan reports it.
        var stale = ContentAllowList.Entries.Keys.Where(k => !Unset.Value.ContainsKey(k)).Order(StringComparer.Ordinal).ToList();
        Assert.True(stale.Count == 0, "set now, take them off the allow-list:\n" + string.Join("\n", stale));
    }

    [Fact]
    public void A_reference_or_array_the_template_leaves_empty_is_named()
    {
        using var menu = new MenuWorld();
        var hud = menu.World.Instantiate(menu.World.Assets.Load<Template>("UI/GamePanel")!);
        var finder = new UnsetReferences(typeof(DataManager).Assembly);
        Assert.DoesNotContain("GamePanel.rollSlider", finder.In(hud));

        hud.GetComponent<Lanestrike.Hud.GamePanel>()!.rollSlider = null;
        var buttons = hud.GetComponent<Lanestrike.Hud.BtnControlGame>()!;
        // Only the middle entry is emptied, which shows that one null among filled entries is
        // enough for the array to be named.
        buttons.btnSkill = [buttons.btnSkill[0], null, buttons.btnSkill[2]];

        var found = finder.In(hud).ToList();
        Assert.Contains("GamePanel.rollSlider", found);
        Assert.Contains("BtnControlGame.btnSkill", found);
    }

    private static SortedDictionary<string, SortedSet<string>> FindUnset()
    {
        using var menu = new MenuWorld();
        var finder = new UnsetReferences(typeof(DataManager).Assembly);
        var found = new SortedDictionary<string, SortedSet<string>>(StringComparer.Ordinal);
        foreach (var (path, template) in menu.World.Assets.All<Template>().OrderBy(t => t.Path, StringComparer.Ordinal))
        {
            // A template is inspected straight after it is built, before any step, whereas a scene
            // below is inspected after one step.
            var root = menu.World.Instantiate(template);
            foreach (var field in finder.In(root)) Note(field, path);
            SceneObject.Destroy(root);
            menu.Step();
        }
        foreach (var scene in menu.World.Scenes.Names.Except(DeveloperStages).Order(StringComparer.Ordinal).ToList())
        {
            menu.World.Scenes.LoadImmediate(scene);
            menu.Step();
            foreach (var root in menu.World.RootObjects.ToList())
                foreach (var field in finder.In(root)) Note(field, "scene " + scene);
        }
        return found;

        void Note(string field, string where)
        {
            // A sorted set per field means that several components with the same hole in one
            // template list its path once.
            if (!found.TryGetValue(field, out var places)) found[field] = places = new SortedSet<string>(StringComparer.Ordinal);
            places.Add(where);
        }
    }
}
