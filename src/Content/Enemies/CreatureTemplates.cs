/*
 * Registers templates for seven creatures and builds their scene objects on request. Every builder
 * follows the same path: it lists the kind's states in a KindStates, hands them with the kind's
 * figures and a component callback to EnemyTemplates.Build, then tunes the component that callback
 * added. Spiders and dogs next gain extra body parts through CreatureLooks and finish with Reskin,
 * which has to come after those parts exist. Blasts, glows and the dogs' skills come from
 * CreatureParts, whose effect templates are registered under paths that the states load by name.
 */
using System.Numerics;
using Lanestrike.Bosses;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Creatures;
using Lanestrike.Engine;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Content.Enemies;

/// <summary>The creature templates: each kind's component, its own states on the ground enemies' machine, and its tuning.</summary>
public static class CreatureTemplates
{
    /// <summary>
    /// Stores a factory per path rather than a finished creature; each lambda captures the world,
    /// so a builder looks up its effects and clips in the same asset store that it is registered
    /// in. A new creature needs its own line here as well as a kind in CreatureKinds, since nothing
    /// here walks CreatureKinds.All.
    /// </summary>
    public static void Register(World world)
    {
        CreatureParts.Register(world);
        var a = world.Assets;
        a.Register(new Template(CreatureKinds.MinionPath, () => BuildMinion(world)));
        a.Register(new Template(CreatureKinds.BlowerPath, () => BuildBlower(world)));
        a.Register(new Template(CreatureKinds.SpiderPath, () => BuildSpider(world)));
        a.Register(new Template(CreatureKinds.MotherPath, () => BuildMother(world)));
        a.Register(new Template(CreatureKinds.GuardPath, () => BuildGuard(world)));
        a.Register(new Template(CreatureKinds.RedDogPath, () => BuildRedDog(world)));
        a.Register(new Template(CreatureKinds.BlueDogPath, () => BuildBlueDog(world)));
    }

    /// <summary>
    /// Shorthand for the builders' template lookups; the result may be null, and it is passed on to
    /// the state or component field unchecked.
    /// </summary>
    private static Template? Load(World world, string path) => world.Assets.Load<Template>(path);

    /// <summary>
    /// The blower calls minions, charges and blows up, so its states need three templates: the
    /// minion, the charge glow and the blast. They are loaded inside the state lambdas, when a
    /// state is made, not when the list is put together.
    /// </summary>
    private static SceneObject BuildBlower(World world)
    {
        var states = new KindStates()
            .Use("Come", () => new ComeMeleeBlewEnemy())
            .Use("Controlled", () => new ControlledMeleeBlewEnemy())
            .Add("Call", Enemy.StateType.Call, ClipLibrary.SkillCast, true, () => new CallMeleeBlewEnemy { xiaoDi = Load(world, CreatureKinds.MinionPath), animationStart = 0.3f })
            .Add("MoveToPlayer", Enemy.StateType.MoveToPlayer, ClipLibrary.Run, false, () => new MoveToPlayerMeleeBlewEnemy())
            .Add("Explosion", Enemy.StateType.Explosion, ClipLibrary.SkillCast, true, () => new ExplosionMeleeBlewEnemy
            {
                explosionEffect = Load(world, CreatureParts.BlowerBlastPath),
                pos = new Vector3(0, 1f, 0.3f),
                effectPrefab = Load(world, CreatureParts.BlowerChargePath),
                effectPos = new Vector3(0, 1.1f, 0),
            });
        var root = EnemyTemplates.Build(CreatureKinds.Blower, DebuffEffects.ForEnemies(world), r => r.AddComponent<MeleeBlewEnemy>(), states);
        // Set after Build because the component exists only once the callback has run. With no
        // parts added to the body, the skin list from Build stands and no Reskin is needed.
        root.GetComponent<MeleeBlewEnemy>()!.explosionAC = world.Assets.Load<AudioClip>(SoundBank.Critical);
        return root;
    }

    /// <summary>
    /// The plainest creature: two states of its own and no tuning, so everything else comes from
    /// its kind and from EnemyTemplates.Build.
    /// </summary>
    private static SceneObject BuildMinion(World world)
    {
        var states = new KindStates()
            .Use("Move", () => new MoveXiaoDi())
            .Use("Hurt", () => new HurtXiaoDi());
        return EnemyTemplates.Build(CreatureKinds.Minion, DebuffEffects.ForEnemies(world), r => r.AddComponent<XiaoDi>(), states);
    }

    private static SceneObject BuildMother(World world)
    {
        var states = new KindStates()
            .Use("Come", () => new ComeSpiderMother())
            .Use("Idle", () => new IdleSpiderMother())
            .Use("Guide", () => new GuideSpiderMother())
            .Use("Provocative", () => new ProvocativeSpiderMother())
            .Use("Provoke", () => new ProvokeSpiderMother())
            .Add("FindTarget", Enemy.StateType.FindTarget, ClipLibrary.Walk, false, () => new FindTargetSpiderMother())
            .Add("Spawn", Enemy.StateType.Spawn, ClipLibrary.Idle, false, () => new SpawnSpiderMother())
            .Add("Call", Enemy.StateType.Call, ClipLibrary.SkillCast, true, () => new CallSpiderMother { blewSpider = Load(world, CreatureKinds.SpiderPath), animationStart = 0.2f });
        // The callback decides which component the creature carries; the GetComponent call below
        // relies on it naming the same type, as its result is used without a null check.
        var root = EnemyTemplates.Build(CreatureKinds.Mother, DebuffEffects.ForEnemies(world), r => r.AddComponent<SpiderMother>(), states);
        CreatureLooks.SpiderLegs(root, CreatureKinds.Mother);
        var mother = root.GetComponent<SpiderMother>()!;
        // She raises the alarm for her guards when the hero comes within four.
        mother.minSearchTargetDistance = 4f;
        mother.maxSearchTargetDistance = 6f;
        Reskin(mother);
        return root;
    }

    private static SceneObject BuildSpider(World world)
    {
        var states = new KindStates()
            .Use("Come", () => new ComeBlewSpider())
            .Use("Move", () => new MoveBlewSpider())
            .Use("Back", () => new BackBlewSpider())
            .Use("Hurt", () => new HurtBlewSpider())
            .Use("Jump", () => new JumpBlewSpider())
            .Use("Idle", () => new IdleBlewSpider())
            .Add("Explosion", Enemy.StateType.Explosion, ClipLibrary.SkillCast, true, () => new ExplosionBlewSpider
            {
                effectPrefab = Load(world, CreatureParts.SpiderWarningPath),
                effectPos = new Vector3(0, 0.45f, 0),
            });
        var root = EnemyTemplates.Build(CreatureKinds.Spider, DebuffEffects.ForEnemies(world), r => r.AddComponent<BlewSpider>(), states);
        CreatureLooks.SpiderLegs(root, CreatureKinds.Spider);
        var spider = root.GetComponent<BlewSpider>()!;
        // Kept slightly under the reach of the SpiderBlast template, 2 against 2.2; look at both
        // when changing either.
        spider.explosionRadius = 2f;
        spider.explosionEffect = Load(world, CreatureParts.SpiderBlastPath);
        spider.pos = new Vector3(0, 0.5f, 0.3f);
        Reskin(spider);
        return root;
    }

    private static SceneObject BuildGuard(World world)
    {
        var states = new KindStates()
            .Use("Move", () => new MoveGuardsSpider())
            .Use("Provocative", () => new ProvocativeGuardsSpider())
            .Add("FindTarget", Enemy.StateType.FindTarget, ClipLibrary.Run, false, () => new FindTargetGuardsSpider())
            .Add("Patrol", Enemy.StateType.Patrol, ClipLibrary.Walk, false, () => new PatrolGuardsSpider());
        var root = EnemyTemplates.Build(CreatureKinds.Guard, DebuffEffects.ForEnemies(world), r => r.AddComponent<GuardsSpider>(), states);
        CreatureLooks.SpiderLegs(root, CreatureKinds.Guard);
        var guard = root.GetComponent<GuardsSpider>()!;
        // Only the near search distance is set here, unlike the mother, which sets both; the far
        // one stays as Build left it.
        guard.minSearchTargetDistance = 2.5f;
        guard.provocativeRate = 0.3f;
        Reskin(guard);
        return root;
    }

    /// <summary>
    /// The states both dogs share. It adds to the KindStates it is given and returns the chain, so
    /// the blue dog can go on adding its sneaking states to the result. The skill count is left to
    /// the caller, who also fills the skills.
    /// </summary>
    private static KindStates DogStates(World world, KindStates states) => states
        .Use("Skill", () => new SkillDog())
        .Use("Guide", () => new GuideDog())
        .Add("FindTarget", Enemy.StateType.FindTarget, ClipLibrary.Run, false, () => new FindTargetDog())
        .Add("Bite", Enemy.StateType.Bite, ClipLibrary.Attack1, false, () => new BiteDog
        {
            biteEffect = world.Assets.Load<Template>(CreatureParts.BitePath),
            addPos = new Vector3(0, 1f, 0.3f),
            ShowTm = 0.3f,
            damage = new AnimaPoint { AttackArgument = 0.25f, hurtType = HurtType.None, hurtEffectType = HurtEffectType.Hit },
            attackCD = 1f,
            biteAC = world.Assets.Load<AudioClip>(SoundBank.Hit),
        })
        .Add("BiteOver", Enemy.StateType.BiteOver, ClipLibrary.Land, true, () => new BiteOverDog())
        .Add("BiteHurt", Enemy.StateType.BiteHurt, ClipLibrary.KnockDown, true, () => new BiteHurtDog());

    private static SceneObject BuildRedDog(World world)
    {
        // SkillCount matches the single entry put in dog.skills below; change the two together.
        var states = DogStates(world, new KindStates { SkillCount = 1 });
        var root = EnemyTemplates.Build(CreatureKinds.RedDog, DebuffEffects.ForEnemies(world), r => r.AddComponent<RedDog>(), states);
        CreatureLooks.DogParts(root, CreatureKinds.RedDog);
        var dog = root.GetComponent<RedDog>()!;
        // The skill is built after the root because it is parented to it and its hold names the
        // root as the biter. A reach of 2.2 serves as the skill radius and also gives a contact
        // box 2.2 long, centred 1.1 ahead; 3 is the cooldown.
        dog.skills = new[] { new CommonSkill { MidSkill = CreatureParts.BiteSkill(root, 2.2f, 3f) } };
        Reskin(dog);
        return root;
    }

    private static SceneObject BuildBlueDog(World world)
    {
        var states = DogStates(world, new KindStates { SkillCount = 1 })
            .Use("Come", () => new ComeBlueDog())
            .Use("Idle", () => new IdleBlueDog())
            .Add("SneakStart", Enemy.StateType.SneakStart, ClipLibrary.SkillCast, true, () => new SneakStartBlueDog())
            .Add("SneakWalk", Enemy.StateType.SneakWalk, ClipLibrary.Walk, false, () => new SneakWalkBlueDog())
            .Add("SneakBack", Enemy.StateType.SneakBack, ClipLibrary.Walk, false, () => new SneakBackBlueDog())
            .Add("MoveToPlayer", Enemy.StateType.MoveToPlayer, ClipLibrary.Run, false, () => new MoveToPlayerBlueDog());
        var root = EnemyTemplates.Build(CreatureKinds.BlueDog, DebuffEffects.ForEnemies(world), r => r.AddComponent<BlueDog>(), states);
        CreatureLooks.DogParts(root, CreatureKinds.BlueDog);
        var dog = root.GetComponent<BlueDog>()!;
        dog.hideColor = new Lanestrike.Engine.Maths.Color(0.12f, 0.3f, 0.65f);
        // Here 5 is both the skill radius and the tongue's catch range, with a cooldown of 4. The
        // lunge that follows keeps its own reach of 2.2, so raising the 5 lengthens the pull but
        // not the bite.
        dog.skills = new[] { new CommonSkill { MidSkill = CreatureParts.TongueSkill(root, 5f, 4f) } };
        Reskin(dog);
        return root;
    }

    /// <summary>The creature's added parts flash and tint with the body.</summary>
    private static void Reskin(Enemy enemy)
    {
        // The frozen skin lives in the first entry of the list about to be replaced, so it is
        // taken out here; an empty list gives null, and the creature then has none.
        var ice = enemy.skinAbout.FirstOrDefault()?.frozenSkinnes;
        // Lists the meshes under the animated body anew, one entry each, so parts added since
        // Build are included: twelve leg pieces on a spider, four pieces on a dog. Only entry 0
        // gets the frozen skin, which keeps it listed once. A part added after this call would be
        // left out.
        enemy.skinAbout = enemy.animatorTF!.SceneObject.GetComponentsInChildren<MeshView>(true)
            .Select((m, i) => new Enemy.SkinAbout { bodyskinnes = m, frozenSkinnes = i == 0 ? ice : null }).ToArray();
    }
}
