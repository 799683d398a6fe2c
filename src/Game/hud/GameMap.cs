/*
 * Turns depth along the road into a horizontal place on a bar, for the hero and for the marked
 * enemies. Awake finds the two end points, Start measures road and bar once, and Update redraws
 * from those stored measures, so moving an end point later changes nothing. Enemy markers form a
 * pool in emList that grows on demand and never shrinks; spare ones are hidden for reuse.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Enemies;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Hud;

/// <summary>
/// The level's progress map: a bar from "StartPoint" to "EndPoint" along the road's depth with a
/// marker for the hero and one for each normal, flying-shooter or elite enemy alive.
/// </summary>
public class GameMap : Behaviour
{
    public const string EnemyMarkerPath = "UI/EnemyMap";

    public Transform? posEnermy;
    public Transform? posBoss;
    public RectTransform? posZVN;
    public RectTransform? mapStart;
    public RectTransform? mapEnd;
    public float mileage;
    public float mapLength;
    public SceneObject? startPoint;
    public SceneObject? endPoint;
    public float startZ;
    public float endZ;
    public int beforeEnermyCount;
    public List<RectTransform> emList = new();
    public Vector3 tempZvnPos;
    public Vector3 tempEnemyPos;

    protected override void Awake()
    {
        startPoint = World.Find("StartPoint");
        endPoint = World.Find("EndPoint");
        emList = new List<RectTransform>();
    }

    protected override void OnEnable()
    {
        if (startPoint == null || endPoint == null) SceneObject.SetActive(false);
    }

    protected override void Start()
    {
        posBoss?.SceneObject.SetActive(false);
        if (startPoint == null || endPoint == null) return;
        mileage = endPoint.Transform.Position.Z - startPoint.Transform.Position.Z;
        startZ = startPoint.Transform.Position.Z;
        mapLength = (mapEnd?.AnchoredPosition.X ?? 0f) - (mapStart?.AnchoredPosition.X ?? 0f);
        // Both ends at one depth leave the map no scale: it shows nothing rather than NaN places.
        if (mileage == 0f) SceneObject.SetActive(false);
    }

    protected override void Update() => UpdateMap();

    /// <summary>
    /// Linear and not clamped, so a z outside the road lands off the bar. With startZ 10, mileage
    /// 100, a bar from -200 to 200 and z 60, the result is -200 + 0.5 * 400 = 0. Callers must rule
    /// out a zero mileage first.
    /// </summary>
    public float MarkerX(float z) => (mapStart?.AnchoredPosition.X ?? 0f) + (z - startZ) / mileage * mapLength;

    public void UpdateMap()
    {
        // posZVN also lends its height to the enemy markers, so without it none of them is placed.
        if (mileage == 0f || posZVN == null) return;
        var hero = Player.Instance;
        if (hero.IsAlive())
        {
            tempZvnPos = new Vector3(MarkerX(hero!.Transform.Position.Z), posZVN.AnchoredPosition.Y, 0f);
            posZVN.AnchoredPosition = new Vector2(tempZvnPos.X, tempZvnPos.Y);
        }
        var enemies = LevelManger.Instance?.LevelEnemys;
        if (enemies == null) return;
        int count = 0;
        foreach (var e in enemies)
            if (IsMarked(e)) count++;
        if (count != beforeEnermyCount)
        {
            // Show the whole pool first, so markers hidden earlier come back, then hide the
            // surplus: five markers and a count of three leave indices 3 and 4 hidden, while a
            // count of six adds one.
            foreach (var m in emList) m.SceneObject.SetActive(true);
            if (emList.Count >= count)
                for (int i = count; i < emList.Count; i++) emList[i].SceneObject.SetActive(false);
            else
                while (emList.Count < count && AddMarker() is { } added) emList.Add(added);
            beforeEnermyCount = count;
        }
        // A marker belongs to no particular enemy: the n-th marked enemy takes the n-th marker.
        // This pass must use the same test as the count above, or shown markers would be left
        // unplaced.
        int next = 0;
        foreach (var e in enemies)
        {
            // The pool can be shorter than the count when AddMarker returned null.
            if (!IsMarked(e) || next >= emList.Count) continue;
            tempEnemyPos = new Vector3(MarkerX(e.Transform.Position.Z), posZVN.AnchoredPosition.Y, 0f);
            emList[next++].AnchoredPosition = new Vector2(tempEnemyPos.X, tempEnemyPos.Y);
        }
    }

    // Bosses have their own plate: an elite boss would be counted yet never placed, so none is marked.
    private static bool IsMarked(Enemy e)
        => e.IsAlive() && (e.roleBaseType is RoleBaseType.NormalEnemy or RoleBaseType.FlyShoot
            || (e.roleBaseType != RoleBaseType.Boss && (e.isElite || e.isSuperElite)));

    private RectTransform? AddMarker()
    {
        var template = World.Assets.Load<Template>(EnemyMarkerPath);
        if (template == null || posEnermy == null) return null;
        var marker = World.Instantiate(template, parent: posEnermy);
        marker.Transform.LocalScale = Vector3.One;
        return marker.GetComponent<RectTransform>();
    }
}
