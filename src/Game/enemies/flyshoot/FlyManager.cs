using Lanestrike.Engine;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Enemies.FlyShoot;

/// <summary>Moves a team of flyers in step: once all have reached their points they bob down, hover, bob up and hover together.</summary>
public class FlyManager : Behaviour
{
    /// <summary>The count a manager expects when nobody gave it one: no real team is that large, so it never coordinates.</summary>
    public const int UnsetCount = 111;

    /// <summary>Seconds a team hovers at the bottom of its bob.</summary>
    public const float BottomStay = 3f;

    public static FlyManager? mInstance;
    public List<FlyShootEnemy> flyShootEnemies = new();
    public float stayTargetTime = 3f;
    public float curStayTargetTime;
    public int enemyCount;
    public bool isSet;
    public bool isCanThink;
    public bool isAllReachTarget;
    public float thinkCD;
    public bool isCurUp;
    public float liftTime;

    static FlyManager() => World.RegisterStaticReset(typeof(FlyManager), () => mInstance = null);

    /// <summary>The current manager, made on first use.</summary>
    public static FlyManager Get()
    {
        if (mInstance.IsAlive()) return mInstance!;
        return new SceneObject("FlyManager").AddComponent<FlyManager>();
    }

    protected override void Awake()
    {
        mInstance = this;
        flyShootEnemies = new List<FlyShootEnemy>();
        isCanThink = isAllReachTarget = isCurUp = false;
        stayTargetTime = curStayTargetTime = liftTime = 0f;
        thinkCD = 0.1f;
    }

    protected override void OnDestroy()
    {
        if (mInstance == this) mInstance = null;
    }

    public void Register(FlyShootEnemy f)
    {
        if (!flyShootEnemies.Contains(f)) flyShootEnemies.Add(f);
        if (!isCanThink && flyShootEnemies.Count == enemyCount) isCanThink = true;
    }

    public void UnRegister(FlyShootEnemy f)
    {
        flyShootEnemies.Remove(f);
        if (flyShootEnemies.Count == 0)
        {
            if (mInstance == this) mInstance = null;
            World.Destroy(SceneObject);
        }
    }

    /// <summary>Gives the team's size and its hover and bob times, unless they were given already.</summary>
    public void SetInit(int count, float stayTime, float lift)
    {
        if (isSet) return;
        enemyCount = count;
        stayTargetTime = stayTime;
        liftTime = lift;
        isSet = true;
    }

    public void Dead() => enemyCount--;

    public bool CheckReachTarget() => flyShootEnemies.TrueForAll(f => f.isReachTarget);

    public void NoticeAll()
    {
        foreach (var f in flyShootEnemies) f.SetMove(true);
    }

    protected override void Update()
    {
        if (!isCanThink || flyShootEnemies.Count == 0) return;
        float dt = World.Time.DeltaTime;
        if (!isAllReachTarget)
        {
            thinkCD -= dt;
            if (thinkCD > 0f) return;
            thinkCD = 0.5f;
            isAllReachTarget = CheckReachTarget();
            if (!isAllReachTarget) return;
            NoticeAll();
            isCurUp = true;
            curStayTargetTime = liftTime + BottomStay;
            return;
        }
        curStayTargetTime -= dt;
        if (curStayTargetTime >= 0f) return;
        NoticeAll();
        curStayTargetTime = liftTime + (isCurUp ? stayTargetTime : BottomStay);
        isCurUp = !isCurUp;
    }
}
