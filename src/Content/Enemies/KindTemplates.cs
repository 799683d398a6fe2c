/*
 * Turns the later enemy kinds into templates that can be loaded by path. Register is the way in:
 * it registers the projectiles first, then the spawners the attacks launch, then the bodies. Each
 * body builder gathers its state changes in a KindStates, hands them with its EnemyKind to
 * EnemyTemplates.Build, then fetches the kind's own component from the finished root to set its
 * effects, distances and skills. Launch and Contact make the attack parts, both on top of the
 * two-level object from Part. Parts, aura and trail are handed over switched off.
 */
using System.Numerics;
using Lanestrike.Content.Prefabs;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Attacks;
using Lanestrike.Enemies.Kinds;
using Lanestrike.Enemies.States;
using Lanestrike.Engine;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Content.Enemies;

/// <summary>
/// The kinds met from the second page on: the shield bearer (amber), the ranged shooter that stacks
/// in columns (magenta), the winged flyer that circles in flocks (blue) and the burrower (teal).
/// </summary>
public static class KindTemplates
{
    public const string BearerPath = "Prefab/Enemy/OskaVrel";
    public const string RangedPath = "Prefab/Enemy/KravoSelTun";
    public const string FlyerPath = "Prefab/Enemy/FlyEnemy";
    public const string HeraldPath = "Prefab/Enemy/FlyEnemyHerald";
    public const string BurrowerPath = "Prefab/Enemy/TurmaVosk";

    /// <summary>
    /// These paths name spawners, not bullets: an attack launches the spawner, and the spawner
    /// holds the projectile's own path. Register and the builders must use the same constant, since
    /// the path is the only link between them.
    /// </summary>
    public const string RangedShotPath = "Prefab/Attack/RangedShot";
    public const string RangedShellPath = "Prefab/Attack/RangedShell";
    public const string RangedBurstPath = "Prefab/Attack/RangedBurst";
    public const string RangedStrikePath = "Prefab/Attack/RangedStrike";
    public const string FlyerShotPath = "Prefab/Attack/FlyerShot";

    /// <summary>Heights at which the three seats of a column rest.</summary>
    public static readonly float[] SeatHeights = { 0f, 1.4f, 2.8f };

    public static readonly EnemyKind Bearer = new(BearerPath, EnemyType.OskaVrel,
        new Color(0.6f, 0.58f, 0.5f), new Color(0.1f, 0.09f, 0.07f), new Color(0.06f, 0.06f, 0.05f), new Color(1f, 0.78f, 0.12f),
        2.05f, 1.8f, 3f, 0.1f, 1.1f, 3f, 1) { Bulk = 1.2f, Hunch = 4f, Weapon = EnemyWeapon.Club };

    /// <summary>
    /// The warning colour comes from ProjectileTemplates, which also paints this kind's bullets
    /// with it, so changing it there recolours the body and its shots together.
    /// </summary>
    public static readonly EnemyKind Ranged = new(RangedPath, EnemyType.KravoSelTun,
        new Color(0.58f, 0.55f, 0.6f), new Color(0.09f, 0.08f, 0.1f), new Color(0.06f, 0.05f, 0.07f), ProjectileTemplates.RangedWarning,
        1.7f, 7f, 2.5f, 0f, 0.7f, 2f, 3) { Bulk = 0.9f, Weapon = EnemyWeapon.Gun };

    /// <summary>
    /// Shares its warning colour with the flyer's bullets in the same way. Herald is copied from
    /// this value, so a change to the numbers here reaches both.
    /// </summary>
    public static readonly EnemyKind Flyer = new(FlyerPath, EnemyType.FlyEnemy,
        new Color(0.55f, 0.58f, 0.62f), new Color(0.07f, 0.08f, 0.1f), new Color(0.05f, 0.06f, 0.08f), ProjectileTemplates.FlyerWarning,
        1.5f, 7f, 3f, 0f, 0.7f, 2f, 1) { Bulk = 0.85f, Hunch = 10f, Wings = true };

    public static readonly EnemyKind Burrower = new(BurrowerPath, EnemyType.TurmaVosk,
        new Color(0.55f, 0.6f, 0.56f), new Color(0.07f, 0.1f, 0.09f), new Color(0.05f, 0.07f, 0.06f), new Color(0.1f, 0.95f, 0.7f),
        1.7f, 1.7f, 2.5f, 0f, 1f, 3f, 1) { Bulk = 1.05f, Hunch = 18f };

    /// <summary>The flyer that opens the first flock's level: it comes into the hero's lane and pauses on its name plate.</summary>
    public static readonly EnemyKind Herald = Flyer with { Path = HeraldPath };

    /// <summary>
    /// Static initialisers run in textual order, so this list has to stay below the kinds it holds,
    /// just as Herald has to stay below Flyer. Moved above them, it would capture values that are
    /// not set yet.
    /// </summary>
    public static IReadOnlyList<EnemyKind> Kinds { get; } = new[] { Bearer, Ranged, Flyer, Burrower, Herald };

    /// <summary>
    /// Makes the kinds loadable in this world. The order puts every path a factory here asks for
    /// ahead of the template that asks: bullets and shells before the spawners that fire them,
    /// spawners and the shield before the bodies. Keep new entries in that order.
    /// </summary>
    public static void Register(World world)
    {
        ProjectileTemplates.Register(world);
        var a = world.Assets;
        // The Spawn objects are created inside the lambda, so each build gets its own. Bursts
        // changes the ones it receives, and sharing them between builds would raise the muzzle a
        // little more each time.
        a.Register(new Template(RangedShotPath, () => ProjectileTemplates.Bursts("RangedShot", world, ProjectileTemplates.BulletPath, 1.2f,
            new SpawnBullet.Spawn { SpawnNum = 1 })));
        a.Register(new Template(RangedShellPath, () => ProjectileTemplates.Bursts("RangedShell", world, ProjectileTemplates.ShellPath, 1.4f,
            new SpawnBullet.Spawn { SpawnNum = 1 })));
        // The three-high column's volley: four waves of three, half a second apart.
        a.Register(new Template(RangedBurstPath, () => ProjectileTemplates.Bursts("RangedBurst", world, ProjectileTemplates.BulletPath, 1.2f,
            new SpawnBullet.Spawn { WaveNum = 2, WaveInterval = 0.5f, SpawnNum = 3 },
            new SpawnBullet.Spawn { WaveNum = 2, WaveInterval = 0.5f, SpawnNum = 3 })));
        a.Register(new Template(RangedStrikePath, () => ProjectileTemplates.MarkedStrike(world)));
        a.Register(new Template(FlyerShotPath, () => ProjectileTemplates.Bursts("FlyerShot", world, ProjectileTemplates.FlyerBulletPath, 0.8f,
            new SpawnBullet.Spawn { SpawnNum = 1 })));

        a.Register(new Template(BearerPath, () => BuildBearer(world)));
        a.Register(new Template(RangedPath, () => BuildRanged(world)));
        a.Register(new Template(FlyerPath, () => BuildFlyer(world, herald: false)));
        // The herald goes through the same builder as the ordinary flyer; the flag changes only
        // how its arrival state is set up.
        a.Register(new Template(HeraldPath, () => BuildFlyer(world, herald: true)));
        a.Register(new Template(BurrowerPath, () => BuildBurrower(world)));
    }

    /// <summary>
    /// Builds the shield bearer: the standard ground enemy with its reactions replaced by
    /// shield-aware ones, plus a state for planting the shield and one for finding a target. It
    /// passes no attack callback to Build, unlike the ranged kind and the flyer.
    /// </summary>
    private static SceneObject BuildBearer(World world)
    {
        // Loaded once per body and captured by the DefenseIdle factory below, so every behaviour
        // that factory makes for this body plants the same template.
        var shield = world.Assets.Load<Template>(ProjectileTemplates.ShieldPath);
        // Use swaps the behaviour of a state the machine already has, and a second Use with the
        // same name replaces the first. Add appends a state of the kind's own, and a repeated name
        // would stay in the list twice. The lambdas matter: each call to Make gives a new
        // behaviour, so none is shared through this table.
        var states = new KindStates()
            .Use("Hurt", () => new HurtDefenseEnemy())
            .Use("Attack", () => new AttackDefenseEnemy())
            .Use("Fear", () => new FearDefenseEnemy())
            .Use("Provocative", () => new ProvocativeDefenseEnemy())
            .Use("Provoke", () => new ProvokeDefenseEnemy())
            .Use("Adsorption", () => new AdsorptionDefenseEnemy())
            .Use("Dead", () => new DeadDefenseEnemy())
            .Use("Guide", () => new GuideDefenseEnemy())
            .Add("DefenseIdle", Enemy.StateType.DefenseState, ClipLibrary.Idle, false,
                () => new DefenseStateDefenseEnemy { defensePrefab = shield, pos = new Vector3(0, 0, 1.1f), defenseTime = 8f })
            .Add("FindTarget", Enemy.StateType.FindTarget, ClipLibrary.Run, false, () => new FindTargetDefenseEnemy());
        var root = EnemyTemplates.Build(Bearer, DebuffEffects.ForEnemies(world), r => r.AddComponent<DefenseEnemy>(), states);
        // The component exists because the callback given to Build has added it to the root, so
        // this lookup must come after Build.
        var bearer = root.GetComponent<DefenseEnemy>()!;
        bearer.defenseEffect = Aura(root, "DefenseEffect", Bearer.Warning, Bearer.Height);
        return root;
    }

    /// <summary>
    /// Builds the shooter that stacks in columns. Its extra states cover a body's place in the
    /// stack, at the bottom or above, and what happens when the column drops or spreads; the rest
    /// of the method supplies three shots, the seat data, a close blow for the bottom body and one
    /// skill.
    /// </summary>
    private static SceneObject BuildRanged(World world)
    {
        // The count of one goes with the single entry put into the skills array at the end; adding
        // a skill means changing both.
        var states = new KindStates { SkillCount = 1 }
            .Use("Move", () => new MoveRemoteEnemy())
            .Use("Attack", () => new AttackRemoteEnemy())
            .Use("Provoke", () => new ProvokeRemoteEnemy())
            .Use("Provocative", () => new ProvocativeRemoteEnemy())
            .Use("Adsorption", () => new AdsorptionRemoteEnemy())
            .Use("Skill", () => new SkillRemoteEnemy())
            .Add("Down", Enemy.StateType.Down, ClipLibrary.Land, false, () => new DownRemoteEnemy())
            .Add("IdleBottom", Enemy.StateType.IdleBottom, ClipLibrary.Idle, false, () => new IdleBottomRemoteEnemy())
            .Add("IdleAbove", Enemy.StateType.IdleAbove, ClipLibrary.Idle, false, () => new IdleAboveRemoteEnemy())
            .Add("MoveBottom", Enemy.StateType.MoveBottom, ClipLibrary.Walk, false, () => new MoveBottomRemoteEnemy())
            .Add("HurtBottom", Enemy.StateType.HurtBottom, ClipLibrary.Hurt, true, () => new HurtBottomRemoteEnemy())
            .Add("BackBottom", Enemy.StateType.BackBottom, ClipLibrary.Walk, false, () => new BackBottomRemoteEnemy())
            .Add("Spread", Enemy.StateType.Spread, ClipLibrary.Hurt, false, () => new SpreadRemoteEnemy());
        // The index of an attack picks from both arrays, so they must stay the same length and
        // cover every index Build passes in. Index 2, for example, makes a part named Attack2 that
        // launches RangedBurst with a reach of 7.5.
        string[] shots = { RangedShotPath, RangedShellPath, RangedBurstPath };
        float[] reach = { 7f, 8f, 7.5f };
        var root = EnemyTemplates.Build(Ranged, DebuffEffects.ForEnemies(world), r => r.AddComponent<RemoteEnemy>(), states,
            (r, i) => Launch(r, "Attack" + i, world.Assets.Load<Template>(shots[i]), reach[i], 0.5f));
        var ranged = root.GetComponent<RemoteEnemy>()!;
        // Shooters keep their distance: they close in beyond 7 and back off inside 2.5.
        ranged.maxSearchTargetDistance = 7f;
        ranged.minSearchTargetDistance = 4f;
        ranged.mutexDistance = 2.5f;
        // The mount sits one seat up, at 1.4. On a body that already rests at 1.4 it lies at 2.8,
        // which is the third seat height, so the seats must stay evenly spaced for the two to
        // agree.
        var mount = new SceneObject("RemoteParent");
        mount.Transform.SetParent(root.Transform, false);
        mount.Transform.LocalPosition = new Vector3(0, SeatHeights[1], 0);
        ranged.remoteParent = mount;
        // This is the shared static array, not a copy: writing to it through one enemy would move
        // the seats of all.
        ranged.formationYs = SeatHeights;
        // Both arrays have three entries, as many as there are seat heights; keep the lengths in
        // step when a column grows.
        ranged.spawnPosY = new[] { 0f, 5f, 7f };
        ranged.spawnTm = new[] { 0f, 0.4f, 0.8f };
        ranged.bottomHurtSkill = Contact(root, "BottomHurt", 1.2f, 0.5f, 0.8f);
        // The launched template does the marking and striking itself, so this part only has to
        // start it. Launch sets the reach of 9, and the cooldown is added here because Launch
        // leaves it alone.
        var strike = Launch(root, "Skill0", world.Assets.Load<Template>(RangedStrikePath), 9f, 0.4f);
        strike.skillCd = 8f;
        ranged.skills = new[] { new CommonSkill { MidSkill = strike } };
        return root;
    }

    /// <summary>
    /// Builds the flyer and its herald variant. Both get the Flyer kind's looks and numbers, the
    /// same states, shot and dive.
    /// </summary>
    private static SceneObject BuildFlyer(World world, bool herald)
    {
        // The herald flag goes into the Come behaviour and nowhere else; the three times beside it
        // are set for both variants.
        var states = new KindStates { SkillCount = 1 }
            .Use("Come", () => new ComeFlyEnemy { isHaveInterput = herald, animatorInterputTm = 0.5f, interputTm = 1f, hideTm = 1f })
            .Use("ComeIdle", () => new ComeIdleFlyEnemy())
            .Use("MoveToTrack", () => new MoveToTrackFlyEnemy())
            .Use("Provoke", () => new ProvokeFlyEnemy())
            .Use("Provocative", () => new ProvocativeFlyEnemy())
            .Use("Fear", () => new FearFlyEnemy())
            .Use("Attack", () => new AttackFlyEnemy())
            .Use("Skill", () => new SkillFlyEnemy())
            .Use("Idle", () => new IdleFlyEnemy())
            // It hovers no higher than a jump reaches, so a hero can knock it down.
            .Add("Fly", Enemy.StateType.Fly, ClipLibrary.Idle, false, () => new FlyFlyEnemy { maxY = 2.2f })
            .Add("Formation", Enemy.StateType.Formation, ClipLibrary.Idle, false, () => new FormationFlyEnemy())
            .Add("ToFormation", Enemy.StateType.ToFormation, ClipLibrary.Run, false, () => new ToFormationFlyEnemy())
            .Add("FindTarget", Enemy.StateType.FindTarget, ClipLibrary.Walk, false, () => new FindTargetFlyEnemy());
        // The attack index only goes into the part's name here: every attack of a flyer launches
        // the same shot at the same reach.
        var root = EnemyTemplates.Build(Flyer, DebuffEffects.ForEnemies(world), r => r.AddComponent<FlyEnemy>(), states,
            (r, i) => Launch(r, "Attack" + i, world.Assets.Load<Template>(FlyerShotPath), 7f, 0.5f));
        var flyer = root.GetComponent<FlyEnemy>()!;
        flyer.maxSearchTargetDistance = 6f;
        flyer.minSearchTargetDistance = 3f;
        // A ring within the road's width round the hero, high enough to read as airborne; it closes to 1.3 for the dive.
        flyer.managerData = new ManagerData { formationMaxR = 2.5f, formationMaxH = 2.2f, formationMinH = 1f, attackCD = 6f, formationMoveSpeed = 1.2f };
        // The dive is a contact part with a mover added to its step, so the hit volume and the
        // lunge hang on the same object and are switched on together.
        var dive = Contact(root, "Skill0", 2.5f, 0.35f, 0.75f);
        // Part always fills in the first step and its transform, which is why the step can be
        // reached without a null check.
        var lunge = dive.SkillSteps[0].skillStepTF!.SceneObject.AddComponent<MoveToPlayer>();
        lunge.addPos = new Vector3(0, 0.6f, 0.8f);
        lunge.moveTm = 0.35f;
        lunge.enemy = flyer;
        dive.skillCd = 4f;
        // Contact set this to its reach of 2.5. Raising it to 3 leaves the hit box 2.5 deep, so
        // the lunge has to cover the difference.
        dive.skillRadius = 3f;
        flyer.skills = new[] { new CommonSkill { MidSkill = dive } };
        return root;
    }

    /// <summary>
    /// Builds the burrower: its own move, hurt and wake-up behaviours, three states for going down,
    /// travelling below and coming up, a ground trail, and one close strike as its skill.
    /// </summary>
    private static SceneObject BuildBurrower(World world)
    {
        var states = new KindStates { SkillCount = 1 }
            .Use("Move", () => new MoveAfterEnemy())
            .Use("Hurt", () => new HurtAfterEnemy())
            .Use("WakeUp", () => new WakeUpAfterEnemy())
            .Add("Down", Enemy.StateType.Down, ClipLibrary.KnockDown, true, () => new DownAfterEnemy())
            .Add("DownWalk", Enemy.StateType.DownWalk, ClipLibrary.Idle, false, () => new DownWalkAfterEnemy())
            .Add("DownUp", Enemy.StateType.DownUp, ClipLibrary.GetUp, true, () => new DownUpAfterEnemy());
        var root = EnemyTemplates.Build(Burrower, DebuffEffects.ForEnemies(world), r => r.AddComponent<AfterEnemy>(), states);
        var burrower = root.GetComponent<AfterEnemy>()!;
        burrower.downWalkEffect = Trail(root, Burrower.Warning);
        // This strike asks for FlyHurt instead of Contact's default NormalHurt, the only contact
        // part here that does.
        var strike = Contact(root, "Skill0", 2.2f, 0.4f, 0.7f, HurtType.FlyHurt);
        strike.skillCd = 6f;
        // As with the dive, the radius is set wider than the hit box, here 2.5 against 2.2.
        strike.skillRadius = 2.5f;
        burrower.skills = new[] { new CommonSkill { MidSkill = strike } };
        return root;
    }

    /// <summary>An attack part that launches a template (a spawner) when its step starts.</summary>
    internal static NormalSkill Launch(SceneObject root, string name, Template? template, float reach, float at)
    {
        // The step's window is a fixed 0.2 long: a start of 0.5 gives 0.5 to 0.7.
        var (skill, step) = Part(root, name, reach, at, at + 0.2f);
        var launcher = step.AddComponent<ColliderAttack>();
        launcher.selfType = SelfType.Enemy;
        launcher.damagePoint = new AnimaPoint { AttackArgument = 0.6f, force = new Vector3(0, 1.5f, 2f), hurtType = HurtType.NormalHurt, hurtEffectType = HurtEffectType.Hit };
        // A missing template gives an empty array, so the part is still built and simply has
        // nothing to launch.
        launcher.attackCollidersIns = template != null ? new[] { template } : Array.Empty<Template>();
        return skill;
    }

    /// <summary>An attack part whose step switches on a contact volume in front.</summary>
    internal static NormalSkill Contact(SceneObject root, string name, float reach, float from, float to, HurtType hurt = HurtType.NormalHurt)
    {
        var (skill, step) = Part(root, name, reach, from, to);
        var launcher = step.AddComponent<ColliderAttack>();
        launcher.selfType = SelfType.Enemy;
        launcher.damagePoint = new AnimaPoint { AttackArgument = 1.2f, force = new Vector3(0, 3f, 4f), hurtType = hurt, damageR = reach, hurtEffectType = HurtEffectType.Hit };
        var volume = new SceneObject("Hit") { Layer = ConstData.DefaultLayer };
        volume.Transform.SetParent(step.Transform, false);
        // Centring the box at half the reach makes it start at the body and end at the reach: with
        // 2.5 it is centred at 1.25 and runs from 0 to 2.5. In height it runs from 0 to 2. Change
        // the offset and the size together.
        volume.Transform.LocalPosition = new Vector3(0, 1f, reach / 2f);
        var box = volume.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(1.4f, 2f, reach);
        volume.AddComponent<ChongFeng>();
        // The launcher gets this volume by reference, while its parents are switched off; the
        // volume itself is left on, so it follows the step.
        launcher.attackColliders = new[] { volume };
        return skill;
    }

    /// <summary>
    /// Makes the skeleton shared by all attack parts: an outer object with the NormalSkill and a
    /// child holding its only step. Callers add the launcher to the returned step and may adjust
    /// the skill afterwards.
    /// </summary>
    private static (NormalSkill Skill, SceneObject Step) Part(SceneObject root, string name, float reach, float from, float to)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(root.Transform, false);
        var skill = obj.AddComponent<NormalSkill>();
        skill.skillRadius = reach;
        var step = new SceneObject("0");
        step.Transform.SetParent(obj.Transform, false);
        skill.SkillSteps = new[] { new NormalSkill.SkillStep { StartWithAnim = from, HideWithAnim = to, isAutoHide = true, skillStepTF = step.Transform } };
        // Both levels are switched off separately, so turning on the skill object alone does not
        // start the step.
        step.SetActive(false);
        obj.SetActive(false);
        return (skill, step);
    }

    /// <summary>A faint shell in the warning colour round the body.</summary>
    private static SceneObject Aura(SceneObject root, string name, Color color, float height)
    {
        var aura = new SceneObject(name);
        aura.Transform.SetParent(root.Transform, false);
        aura.Transform.LocalPosition = new Vector3(0, height * 0.5f, 0);
        // Slightly taller than the body so the shell encloses it: a height of 2.05 gives a scale
        // of about 2.15, centred at 1.025.
        aura.Transform.LocalScale = new Vector3(1.2f, height * 1.05f, 1.2f);
        var view = aura.AddComponent<MeshView>();
        view.Shape = PrimitiveShape.Sphere;
        // Only the colour is thinned to 0.2; the emission below keeps the full warning colour.
        view.Color = color with { A = 0.2f };
        view.Emission = color;
        view.Unlit = true;
        aura.SetActive(false);
        return aura;
    }

    /// <summary>The churned ground that marks a burrower travelling under the road.</summary>
    private static SceneObject Trail(SceneObject root, Color color)
    {
        var trail = new SceneObject("DownWalkEffect");
        trail.Transform.SetParent(root.Transform, false);
        // Half of the 0.06 thickness, so the flattened sphere rests on the ground and does not
        // sink into it.
        trail.Transform.LocalPosition = new Vector3(0, 0.03f, 0);
        trail.Transform.LocalScale = new Vector3(1f, 0.06f, 1.6f);
        var view = trail.AddComponent<MeshView>();
        view.Shape = PrimitiveShape.Sphere;
        view.Color = color with { A = 0.6f };
        view.Emission = color * 0.5f;
        view.Unlit = true;
        trail.SetActive(false);
        return trail;
    }
}
