/*
 * Checks the level map's markers, the hold bar and the canvas scaling on small scenes built by
 * hand, with no level loaded. The map tests run in a LevelFixture and create the road's end points
 * before the map is shown, then step and compare marker positions with depths on the road. The bar
 * and canvas tests need only a GameWorld; the bar is called directly, while the canvas is read
 * after a step.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Enemies;
using Lanestrike.Hero;
using Lanestrike.Hud;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Level;

public class LevelWidgetTests
{
    /// <summary>
    /// Both anchors are at zero, so the x values of marks under the same parent can be compared
    /// directly.
    /// </summary>
    private static RectTransform Rect(string name, Transform parent, float x)
    {
        var rt = new RectTransform();
        new SceneObject(name, rt);
        rt.SetParent(parent, false);
        rt.SetAnchors(Vector2.Zero, Vector2.Zero);
        rt.AnchoredPosition = new Vector2(x, 17);
        return rt;
    }

    /// <summary>A map from x 10 to 370 over a road from depth 0 to 90, the marker template registered.</summary>
    private static GameMap Map(LevelFixture f, float endZ = 90f, bool withStart = true)
    {
        if (withStart) new SceneObject("StartPoint").Transform.Position = new Vector3(0, 0, 0);
        new SceneObject("EndPoint").Transform.Position = new Vector3(0, 0, endZ);
        f.Game.World.Assets.Register(new Template(GameMap.EnemyMarkerPath, () => new SceneObject("EnemyMap", new RectTransform())));
        var root = new SceneObject("GameMap", new RectTransform());
        // The map stays switched off until its marks are set, so that whatever it does on being
        // shown finds them in place.
        root.SetActive(false);
        var map = root.AddComponent<GameMap>();
        map.mapStart = Rect("mapStart", root.Transform, 10);
        map.mapEnd = Rect("mapEnd", root.Transform, 370);
        map.posZVN = Rect("posZVN", root.Transform, 10);
        map.posEnermy = Rect("posEnermy", root.Transform, 0);
        map.posBoss = Rect("posBoss", root.Transform, 370);
        root.SetActive(true);
        return map;
    }

    private static Enemy Foe(LevelFixture f, float z, RoleBaseType kind = RoleBaseType.NormalEnemy, bool elite = false)
    {
        var e = new SceneObject("Foe").AddComponent<Enemy>();
        e.roleBaseType = kind;
        e.isElite = elite;
        e.Transform.Position = new Vector3(0, 0, z);
        return e; // it joins the level's registry itself when shown
    }

    /// <summary>
    /// Counts active markers only, since emList also holds the hidden ones kept for reuse.
    /// </summary>
    private static int Shown(GameMap map) => map.emList.Count(m => m.SceneObject.ActiveSelf);

    [Fact]
    public void Markers_follow_hero_and_marked_enemies_hide_when_fewer_and_come_back_without_new_ones()
    {
        using var f = new LevelFixture();
        f.SpawnRole(new Vector3(0, 0, 45));
        var map = Map(f);
        // A depth z maps to x = 10 + z / 90 * 360, so depths 0, 9, 18, 27 and 36 give 10, 46, 82,
        // 118 and 154, and the hero at 45 gives 190.
        var foes = Enumerable.Range(0, 5).Select(i => Foe(f, 9 * i)).ToList();
        // Neither the elite boss nor the pet may get a marker, so the count below stays at five,
        // and the separate boss mark stays hidden as well.
        Foe(f, 60, RoleBaseType.Boss, elite: true);
        Foe(f, 30, RoleBaseType.Pet);
        f.Step();
        Assert.False(map.posBoss!.SceneObject.ActiveSelf);
        Assert.Equal(190f, map.posZVN!.AnchoredPosition.X, 3);
        Assert.Equal(5, Shown(map));
        Assert.Equal(new[] { 10f, 46f, 82f, 118f, 154f }, map.emList.Select(m => MathF.Round(m.AnchoredPosition.X, 3)));

        f.Level.LevelEnemys.Remove(foes[3]);
        f.Level.LevelEnemys.Remove(foes[4]);
        f.Step();
        Assert.Equal(3, Shown(map));
        // The markers no longer needed are the last in the list, and they are hidden there, not
        // removed.
        Assert.False(map.emList[3].SceneObject.ActiveSelf || map.emList[4].SceneObject.ActiveSelf);

        f.Level.LevelEnemys.Add(foes[3]);
        f.Level.LevelEnemys.Add(foes[4]);
        f.Step();
        Assert.Equal(5, Shown(map));
        // Five shown out of a list of five proves that the hidden markers were used again and none
        // was added.
        Assert.Equal(5, map.emList.Count);
    }

    /// <summary>
    /// The first row has no start point. The second puts start and end at the same depth, which
    /// leaves no length to divide by, so the map must hide and the hero's mark must keep a real
    /// number.
    /// </summary>
    [Theory]
    [InlineData(90f, false, false)]
    [InlineData(0f, true, false)]
    public void A_road_without_a_start_or_of_no_length_shows_no_map(float endZ, bool withStart, bool shown)
    {
        using var f = new LevelFixture();
        f.SpawnRole(new Vector3(0, 0, 5));
        var map = Map(f, endZ, withStart);
        Foe(f, 3);
        f.Step(2);
        Assert.Equal(shown, map.SceneObject.ActiveSelf);
        Assert.False(float.IsNaN(map.posZVN!.AnchoredPosition.X));
    }

    /// <summary>
    /// The fill is 1 - left / total, and the light moves from -88 to 143.7 with it: 1 s left of 4
    /// fills 0.75, and -88 + 0.75 * 231.7 = 85.775. A total of zero or less counts as an empty bar.
    /// </summary>
    [Theory]
    [InlineData(4f, 4f, 0f, -88f)]
    [InlineData(0f, 4f, 1f, 143.7f)]
    [InlineData(1f, 4f, 0.75f, 85.775f)]
    [InlineData(3f, 0f, 0f, -88f)]
    [InlineData(3f, -2f, 0f, -88f)]
    public void The_hold_bar_fills_as_the_hold_runs_out(float left, float total, float fill, float markX)
    {
        using var g = new GameWorld();
        var bar = new SceneObject("TimeReduce", new RectTransform());
        var t = bar.AddComponent<TimeReduce>();
        var fillObj = new SceneObject("Fill", new RectTransform());
        t.TimeIma = fillObj.AddComponent<Image>();
        t.objLight = new SceneObject("Light").Transform;
        t.showTimeNum(left, total);
        Assert.Equal(fill, t.TimeIma.FillAmount, 3);
        Assert.Equal(markX, t.objLight.LocalPosition.X, 3);
        Assert.Equal(new Vector2(0, 80), bar.GetComponent<RectTransform>()!.AnchoredPosition);
    }

    /// <summary>
    /// 1920x1080 and 1280x720 are exactly 16:9 and already match height, while 1024x768, at about
    /// 1.33, gives 0.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, 1f)]
    [InlineData(1024, 768, 0f)]
    [InlineData(1920, 1080, 1f)]
    [InlineData(1280, 720, 1f)]
    public void The_canvas_matches_height_from_16_by_9_on(int width, int height, float match)
    {
        using var g = new GameWorld();
        g.Platform.Resize(width, height);
        var o = new SceneObject("Canvas");
        o.AddComponent<CanvasScaler>();
        var set = o.AddComponent<SetMatch>();
        g.Step();
        Assert.Equal(match, set.Match);
    }

    [Fact]
    public void A_resized_window_is_matched_again()
    {
        using var g = new GameWorld();
        g.Platform.Resize(1280, 720);
        var o = new SceneObject("Canvas");
        o.AddComponent<CanvasScaler>();
        var set = o.AddComponent<SetMatch>();
        g.Step();
        Assert.Equal(1f, set.Match);
        // A square window has ratio 1, below 16:9, so the same component must drop to 0 on its
        // next step.
        g.Platform.Resize(800, 800);
        g.Step();
        Assert.Equal(0f, set.Match);
    }
}
