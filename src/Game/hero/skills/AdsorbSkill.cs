using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Enemies;

namespace Lanestrike.Hero.Skills;

/// <summary>
/// A vortex step: enemies that enter its volume are held at its centre without gravity, and when it ends
/// (at its time, or switched off by anything) each is flung forward and up with its own random force.
/// </summary>
public sealed class AdsorbSkill : Behaviour
{
    public bool beTimeOnTime;
    public float startAnimaTime;
    public float endAnimaEnd = 1f;
    public float maxAdsorptionForceY = 15f;
    public float minAdsorptionForceY = 10f;
    public float maxAdsorptionForceZ = 20f;
    public float minAdsorptionForceZ = 10f;
    public float adsorbForceY;
    public float adsorbForceZ;
    public List<Enemy> adsorbEnemyList { get; } = new();
    public AnimatorStateInfo stateInfo;
    public string animaName = "";
    public float curTime;

    protected override void OnEnable()
    {
        adsorbEnemyList.Clear();
        curTime = 0f;
    }

    // Held enemies are children of this object: they are let go here, before the deactivation reaches them.
    protected override void OnDisable() => ReleaseAll();

    public void SetAdsorbFunction(string animaName) => this.animaName = animaName;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Enemy")) return;
        var enemy = other.GetComponentInParent<Enemy>();
        if (enemy != null) SetAdsorbEnemy(enemy);
    }

    public void SetAdsorbEnemy(Enemy enemy)
    {
        if (!enemy.GetIsCanBeAdsorption() || adsorbEnemyList.Contains(enemy)) return;
        enemy.SetTriggerAdsorption(true, Vector3.Zero);
        adsorbEnemyList.Add(enemy);
        enemy.Transform.SetParent(Transform, true);
        enemy.Transform.LocalPosition = Vector3.Zero;
    }

    protected override void Update() => UpdateAdsorb();

    public void UpdateAdsorb()
    {
        var hero = Player.Instance;
        stateInfo = hero?.CurrentStateInfo ?? default;
        curTime += World.Time.DeltaTime;
        bool timeUp = beTimeOnTime && curTime >= endAnimaEnd;
        if (timeUp || stateInfo.NormalizedTime >= endAnimaEnd)
        {
            SetAdsorbEnd();
            return;
        }
        foreach (var enemy in adsorbEnemyList) KeepInsideArena(enemy);
    }

    // Carried along by a dash at the arena's end, a held enemy would pass its door and leave the fight.
    private static void KeepInsideArena(Enemy enemy)
    {
        if (enemy.doorTFs.Length < 2 || enemy.doorTFs[0] is not { } left || enemy.doorTFs[1] is not { } right) return;
        float z = enemy.Transform.Position.Z;
        float clamped = Math.Clamp(z, left.Position.Z + ArenaMargin, MathF.Max(left.Position.Z + ArenaMargin, right.Position.Z - ArenaMargin));
        if (clamped != z) enemy.Transform.SetPositionZ(clamped);
    }

    private const float ArenaMargin = 0.5f;

    /// <summary>Flings every held enemy and switches the step off.</summary>
    public void SetAdsorbEnd()
    {
        ReleaseAll();
        SceneObject.SetActive(false);
    }

    public Vector3 getAdsorbForce()
    {
        adsorbForceY = World.Random.Range(minAdsorptionForceY, maxAdsorptionForceY);
        adsorbForceZ = World.Random.Range(minAdsorptionForceZ, maxAdsorptionForceZ);
        var forward = Player.Instance?.Transform.Forward ?? MathX.Forward;
        return Vector3.Normalize(forward) * adsorbForceZ + MathX.Up * adsorbForceY;
    }

    private void ReleaseAll()
    {
        var held = adsorbEnemyList.ToArray();
        adsorbEnemyList.Clear();
        foreach (var enemy in held)
            if (enemy.IsAlive()) enemy.SetTriggerAdsorption(false, getAdsorbForce());
    }
}
