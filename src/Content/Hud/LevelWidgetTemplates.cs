using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Hud;
using Lanestrike.Level;

namespace Lanestrike.Content.Hud;

/// <summary>The level map of the battle HUD, its enemy marker, and the hold timer bar.</summary>
internal static class LevelWidgetTemplates
{
    public const string TimeReducePath = "Prefab/UI/TimeReduce";
    public static readonly Color EnemyRed = new(0.95f, 0.25f, 0.2f);
    public static readonly Color HeroCyan = new(0.35f, 0.9f, 1f);

    public static IEnumerable<Template> All()
    {
        yield return new Template(GameMap.EnemyMarkerPath, EnemyMarker);
        yield return new Template(TimeReducePath, TimeBar);
    }

    /// <summary>The map across the top of the HUD: a thin road line, its two ends, the hero marker above the enemy markers.</summary>
    public static SceneObject Map(RectTransform hud)
    {
        var root = HudKit.At("GameMap", hud, new Vector2(480, 512), new Vector2(380, 34));
        var line = HudKit.At("Road", root, new Vector2(190, 17), new Vector2(360, 6));
        UiKit.Box(line, new Color(1f, 1f, 1f, 0.45f), 3).RaycastTarget = false;
        var map = root.SceneObject.AddComponent<GameMap>();
        map.mapStart = End(root, "mapStart", 10);
        map.mapEnd = End(root, "mapEnd", 370);
        // Markers are anchored at this layer's bottom-left, the same origin as the ends and the hero marker.
        map.posEnermy = UiKit.Fill("posEnermy", root);
        var boss = HudKit.At("posBoss", root, new Vector2(370, 17), new Vector2(18, 18));
        UiKit.Box(boss, EnemyRed, 9).RaycastTarget = false;
        map.posBoss = boss;
        var hero = HudKit.At("posZVN", root, new Vector2(10, 17), new Vector2(16, 16));
        UiKit.Box(hero, HeroCyan, 8).RaycastTarget = false;
        map.posZVN = hero;
        return root.SceneObject;
    }

    private static RectTransform End(RectTransform root, string name, float x)
    {
        var end = HudKit.At(name, root, new Vector2(x, 17), new Vector2(4, 20));
        UiKit.Box(end, UiKit.Gold).RaycastTarget = false;
        return end;
    }

    private static SceneObject EnemyMarker()
    {
        var rt = UiKit.Rect("EnemyMap", null, Vector2.Zero, Vector2.Zero, new Vector2(10, 10));
        UiKit.Box(rt, EnemyRed, 5).RaycastTarget = false;
        return rt.SceneObject;
    }

    /// <summary>The hold bar: a dark trough, the fill growing from the left as the hold runs out, a light mark on its edge.</summary>
    private static SceneObject TimeBar()
    {
        var rt = UiKit.Rect("TimeReduce", null, HudKit.Centre, new Vector2(0, 80), new Vector2(250, 18));
        UiKit.Box(rt, HudKit.Dim, 4).RaycastTarget = false;
        var bar = rt.SceneObject.AddComponent<TimeReduce>();
        bar.TimeIma = HudKit.FillImage(rt, "TimeIma", new Color(1f, 0.75f, 0.25f), FillMethod.Horizontal, 0);
        var light = UiKit.Rect("objLight", rt, HudKit.Centre, new Vector2(TimeReduce.LightStartX - 16, 0), new Vector2(8, 26));
        UiKit.Box(light, new Color(1f, 1f, 0.85f), 3).RaycastTarget = false;
        bar.objLight = light;
        return rt.SceneObject;
    }
}
