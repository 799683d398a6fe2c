using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Enemies.Kinds;

/// <summary>
/// The burrowers' group: once it is complete it spreads its members on points either side of the hero,
/// the larger half behind, and when all stand on their points they strike together, once.
/// </summary>
public class AfterEnemyManager : Behaviour
{
    /// <summary>The group size when nothing set one: large enough that the group never starts thinking.</summary>
    public const int UnsetCount = 111;

    public static AfterEnemyManager? mInstance;

    public List<AfterEnemy> afterEnemys = new();
    public List<Vector3> targetPoints = new();
    public int enemyCount;
    public bool isSet;
    public float thinkCD = 0.1f;
    public bool isCanThink;
    public Vector3 lastPlayerPos;
    public bool isFormation = true;

    public static AfterEnemyManager Create() => new SceneObject("AfterEnemyManager").AddComponent<AfterEnemyManager>();

    protected override void Awake()
    {
        mInstance = this;
        Engine.World.RegisterStaticReset(typeof(AfterEnemyManager), () => mInstance = null);
    }

    protected override void OnDestroy()
    {
        if (mInstance == this) mInstance = null;
    }

    public void Register(AfterEnemy member)
    {
        if (!isFormation || afterEnemys.Contains(member)) return;
        afterEnemys.Add(member);
        if (!isCanThink && afterEnemys.Count == enemyCount) isCanThink = true;
    }

    public void UnRegister(AfterEnemy member) => afterEnemys.Remove(member);

    public void SetEnemyCount(int count)
    {
        if (isSet) return;
        enemyCount = count;
        isSet = true;
    }

    public void Dead() => enemyCount--;

    protected override void Update()
    {
        if (!isCanThink || afterEnemys.Count == 0 || !isFormation) return;
        thinkCD -= World.Time.DeltaTime;
        if (thinkCD > 0) return;
        thinkCD = 0.5f;
        var hero = Player.Instance?.Transform.Position ?? Vector3.Zero;
        if (MathF.Abs(hero.Z - lastPlayerPos.Z) <= 1f)
        {
            CheckToSkill();
            return;
        }
        lastPlayerPos = hero;
        afterEnemys.Sort((a, b) => a.Transform.Position.Z.CompareTo(b.Transform.Position.Z));
        targetPoints = GetTargetPoints(afterEnemys.Count);
        for (int k = 0; k < afterEnemys.Count; k++) afterEnemys[k].SetFormationTarget(targetPoints[k]);
    }

    public void CheckToSkill()
    {
        if (!afterEnemys.All(m => m.isReachTarget)) return;
        foreach (var member in afterEnemys.ToArray()) member.SetSkillAfterFormation();
        isFormation = false;
    }

    /// <summary>
    /// Points 3, 4, 5… from the hero, the larger half behind it, each mirrored about the hero when it
    /// falls within 2 of a wall; sorted along the road. With fewer than two doors no point is mirrored.
    /// </summary>
    public static List<Vector3> GetTargetPoints(int count, Vector3 hero, bool heroFacesPlusZ, Transform?[]? doors)
    {
        var points = new List<Vector3>();
        if (count <= 0) return points;
        int i = count / 2, j = count - i;
        int behind = heroFacesPlusZ ? j : i, ahead = heroFacesPlusZ ? i : j;
        for (int k = behind; k >= 1; k--) points.Add(hero with { Z = hero.Z - k });
        for (int k = 1; k <= ahead; k++) points.Add(hero with { Z = hero.Z + k });
        for (int n = 0; n < points.Count; n++)
        {
            var p = points[n];
            p.Z += p.Z > hero.Z ? 2f : -2f;
            points[n] = p with { Z = AwayFromWalls(p.Z, hero.Z, doors) };
        }
        points.Sort((a, b) => a.Z.CompareTo(b.Z));
        return points;
    }

    private static float AwayFromWalls(float z, float heroZ, Transform?[]? doors)
    {
        if (doors == null || doors.Length < 2 || doors[0] == null || doors[1] == null) return z;
        float left = doors[0]!.Position.Z, right = doors[1]!.Position.Z;
        float mirror = 2f * heroZ - z;
        if (MathF.Abs(z - left) < MathF.Abs(right - z) && z - left < 2f) return mirror + 0.5f;
        if (right - z < 2f) return mirror - 0.5f;
        return z;
    }

    public List<Vector3> GetTargetPoints(int count)
    {
        var hero = Player.Instance;
        var at = hero?.Transform.Position ?? Vector3.Zero;
        bool facesPlusZ = hero == null || hero.Transform.EulerAngles == Vector3.Zero;
        return GetTargetPoints(count, at, facesPlusZ, LevelManger.Instance?.doorTFs);
    }
}
