/*
 * Assembles a complete boss from a BossDesign and registers a template for each design under its
 * kind's path. Register adds the effects and strikes that bosses use, and Build runs when a
 * template's factory is called. Build makes the root and its controller, the scaled model and the
 * boss component, fills in the shared values, then creates one BossPattern per colour with its own
 * animator, weapon, attacks and skills. Bosses that derive from Boss receive the whole pattern
 * list, while any other enemy wears just the first pattern. Set-up for single bosses comes last,
 * on top of the shared values.
 */
using System.Numerics;
using Lanestrike.Bosses;
using Lanestrike.Bosses.States;
using Lanestrike.Content.Enemies;
using Lanestrike.Content.Heroes;
using Lanestrike.Content.Kit;
using Lanestrike.Content.Prefabs;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Enemies.Attacks;
using Lanestrike.Engine;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Content.Bosses;

/// <summary>
/// The boss templates: a ground enemy's rig scaled to a giant, with one pattern per colour. Each pattern
/// has its own animation set, core material, glowing weapon, three attacks and one skill; the catching
/// bosses' skill grabs the hero at its start.
/// </summary>
public static class BossTemplates
{
    /// <summary>
    /// This is the default AttackCount of a design. Attack gives index 1 a longer reach and index 2
    /// the heavy throw; any higher index would be a plain swing.
    /// </summary>
    public const int AttacksPerPattern = 3;
    /// <summary>
    /// Despite the name, every boss's skill uses this as its reach, and a catching boss also uses
    /// it as the radius of its grab.
    /// </summary>
    public const float CatchReach = 5f;

    /// <summary>
    /// Both speeds are 0, so the dragon holds its place and relies on reach: 4.5 makes its swing
    /// box 9 units wide along the road, and the thrust 10.35.
    /// </summary>
    public static readonly BossDesign IceDragon = new(BossKinds.IceDragon, 5.4f,
        new Color(0.16f, 0.2f, 0.26f), new Color(0.55f, 0.66f, 0.74f), new Color(0.1f, 0.12f, 0.16f),
        new[] { new Color(0.4f, 0.85f, 1f), new Color(0.7f, 0.45f, 1f) })
    {
        Dragon = true, Catching = true, Bulk = 1.5f, Hunch = 18f, WalkSpeed = 0f, RunSpeed = 0f, AttackRadius = 4.5f, AttackCd = 3.2f, AttackArgument = 0.6f,
    };

    /// <summary>
    /// QtecWakeup adds the QTECWakeup state and swaps the last quick-time behaviour for Vortak's
    /// own.
    /// </summary>
    public static readonly BossDesign Vortak = new(BossKinds.Vortak, 4.2f,
        new Color(0.18f, 0.12f, 0.1f), new Color(0.6f, 0.5f, 0.42f), new Color(0.1f, 0.07f, 0.06f),
        new[] { new Color(1f, 0.5f, 0.1f), new Color(1f, 0.15f, 0.1f) })
    {
        Catching = true, QtecWakeup = true, Bulk = 1.4f, Hunch = 10f,
    };

    /// <summary>
    /// The thrust reaches 3.2 * 1.15 = 3.68, still short of the skill's 5.
    /// </summary>
    public static readonly BossDesign DarkGravolt = new(BossKinds.DarkGravolt, 4.6f,
        new Color(0.12f, 0.1f, 0.16f), new Color(0.5f, 0.46f, 0.58f), new Color(0.07f, 0.06f, 0.1f),
        new[] { new Color(0.7f, 0.3f, 1f), new Color(0.35f, 1f, 0.45f) })
    {
        Catching = true, Bulk = 1.5f, AttackRadius = 3.2f,
    };

    /// <summary>
    /// Three colours make three patterns, with Move speeds of 1, 1.2 and 1.4. FaceScreen brings the
    /// entrance that faces the screen here and the stage behind the road in BossArenas.
    /// </summary>
    public static readonly BossDesign HodrainBoss = new(BossKinds.HodrainBoss, 5f,
        new Color(0.14f, 0.15f, 0.17f), new Color(0.62f, 0.64f, 0.68f), new Color(0.08f, 0.08f, 0.1f),
        new[] { new Color(1f, 0.85f, 0.2f), new Color(1f, 0.3f, 0.2f), new Color(0.3f, 0.8f, 1f) })
    {
        FaceScreen = true, Bulk = 1.6f, AttackRadius = 3.4f, AttackArgument = 1.1f,
        HpPercents = new[] { 0.75f, 0.5f, 0.25f },
    };

    /// <summary>
    /// It does not catch, so its skill is the slam without a grab step.
    /// </summary>
    public static readonly BossDesign SkoVelDra = new(BossKinds.SkoVelDra, 4f,
        new Color(0.1f, 0.14f, 0.1f), new Color(0.5f, 0.58f, 0.48f), new Color(0.06f, 0.08f, 0.06f),
        new[] { new Color(0.55f, 1f, 0.2f), new Color(0.2f, 0.95f, 0.85f) })
    {
        Bulk = 1.25f, Hunch = 14f,
    };

    /// <summary>
    /// Static initialisers run in the order they are written, so this list must stay below the
    /// designs above; placed before them it would collect nulls.
    /// </summary>
    public static IReadOnlyList<BossDesign> Designs { get; } = new[] { IceDragon, Vortak, DarkGravolt, HodrainBoss, SkoVelDra }.Concat(NamedBossDesigns.All).Append(NuvrelaTemplate.Design).ToArray();

    /// <summary>
    /// Kinds are records, so they are compared by value. The result is null when no design has the
    /// kind, which BossArenas reads as a boss without a fighter.
    /// </summary>
    public static BossDesign? DesignOf(BossKind kind) => Designs.FirstOrDefault(d => d.Kind == kind);

    /// <summary>
    /// This has to run before a boss is loaded by its path, because the path only resolves to a
    /// template once it is registered.
    /// </summary>
    public static void Register(World world)
    {
        DebuffEffects.Register(world);
        TentacleTemplate.Register(world);
        BossStrikes.Register(world);
        foreach (var design in Designs)
        {
            var d = design;
            // The lambda puts the work off until the factory is called, so each call builds a
            // separate boss and asks for the enemy buff effects at that time.
            world.Assets.Register(new Template(d.Kind.Path, () => Build(d, DebuffEffects.ForEnemies(world), world)));
        }
    }

    /// <summary>
    /// The world may be null; the skills then get no strikes step, because there is nowhere to load
    /// the template from.
    /// </summary>
    public static SceneObject Build(BossDesign design, DataManager.BuffEffect[] buffEffects, World? world = null)
    {
        // The root keeps its own scale and only the model is enlarged, so every point, box and
        // effect placed on the root must be multiplied by this height.
        float h = design.Height;
        var root = new SceneObject(design.Kind.Name) { Tag = "Enemy", Layer = ConstData.EnemyLayer };
        var controller = root.AddComponent<CharacterController>();
        controller.Height = h;
        controller.Radius = 0.2f * h;
        // The centre at half height puts the bottom of the controller at the root's origin. The
        // 5.4 high dragon gets a radius of 1.08 and a centre at 2.7.
        controller.Center = new Vector3(0, h / 2f, 0);

        var model = BossLooks.Build(design, root.Transform, out var core, out var weaponArm);
        var animator = model.AddComponent<Animator>();
        var boss = AddBoss(root, design);
        boss.enemyType = design.Kind.Type;
        // The plain flyer is not a framework boss: the shared states would look for one on it.
        boss.roleBaseType = boss is Boss ? RoleBaseType.Boss : RoleBaseType.NormalEnemy;
        // ToList makes a copy, which matters because the two lines below add to it; States is one
        // static array shared by all bosses.
        boss.allTypes = BossAnimators.States.ToList();
        // Keep this in step with BossAnimators.Build, which adds the matching state under the same
        // flag.
        if (design.QtecWakeup) boss.allTypes.Add(Enemy.StateType.QTECWakeup);
        boss.allTypes.AddRange(NamedBossDesigns.OwnStates(design));
        boss.groundPoint = Child(root, "GroundPoint", Vector3.Zero);
        boss.head = Child(root, "Head", new Vector3(0, h + 0.2f, 0));
        // The points sit at 65 and 40 percent of the height: 2.6 and 1.6 on a boss 4 units high.
        boss.hurtEffectPoints = new[] { Child(root, "HurtPoint0", new Vector3(0, h * 0.65f, 0)), Child(root, "HurtPoint1", new Vector3(0, h * 0.4f, 0)) };
        boss.animatorTF = model.Transform;
        boss.bodyObjs = [model];
        boss.shadowTf = CharacterKit.Shadow(root.Transform, controller.Radius * 3.5f);
        boss.deadEffect = BurstTemplates.EnemyDeath;
        boss.frozenDeadEffect = BurstTemplates.IceShatter;
        boss.drag = 20f;
        boss.Bounce = 0.3f;
        boss.defenseRate = design.DefenseRate;
        boss.attackCD = design.AttackCd;
        boss.searchRadius = 8f;
        boss.maxSearchTargetDistance = 7f;
        boss.minSearchTargetDistance = 3f;
        boss.minBackStateTime = 0.6f;
        boss.maxBackStateTime = 1.2f;
        // Equal lower and upper bounds leave a single speed to pick from, here and on the next
        // line.
        boss.minWalkSpeed = boss.maxWalkSpeed = design.WalkSpeed;
        boss.minRunSpeed = boss.maxRunSpeed = design.RunSpeed;
        boss.mutexDistance = 1.6f;
        boss.minMoveSelectCd = 1f;
        boss.maxMoveSelectCd = 2.5f;
        boss.backRate = 0.12f;
        // The weapons are not created until the patterns are built below, so this list holds the
        // body's meshes without them. Passing true takes in meshes that are hidden at this point.
        boss.skinAbout = model.GetComponentsInChildren<MeshView>(true).Select(m => new Enemy.SkinAbout { bodyskinnes = m }).ToArray();
        boss.BuffEffects = buffEffects;
        boss.SpawnParentTF = root.Transform;
        // The stars are attached to the head point, so it has to be set before this line.
        boss.dizzinessEffect = DebuffEffects.Stars(boss.head);
        boss.blockCollider = Blocker(root, h, controller.Radius);
        boss.bodyHitBox = BodyHitBox(root, h, controller.Radius);
        boss.adsorptionEffect = Effect(root, "AdsorptionEffect", new Color(0.6f, 0.85f, 1f), h * 0.5f);
        boss.deadStertEffect = Effect(root, "DeadStartEffect", design.PatternColours[0], h * 0.6f);
        boss.EliteEffect = Effect(root, "EliteEffect", design.PatternColours[0], 0.05f).Transform;
        // One point lies on each side at 0.15 of the height: on Vortak, 4.2 high, 0.63 to the side
        // and 3.15 up.
        boss.catchPoints = new[] { Child(root, "CatchPoint0", new Vector3(0.3f * h / 2, h * 0.75f, 0)), Child(root, "CatchPoint1", new Vector3(-0.3f * h / 2, h * 0.75f, 0)) };
        boss.qteDownEffect = Effect(root, "QteDownEffect", design.PatternColours[0], h * 0.1f);
        boss.bossPosAdjust = new Vector3(0, 0, 3f);
        boss.qtePosWithPlayer = new Vector3(0, 2.5f, 3f);
        // Only the index p is used. Each call also attaches objects to the root and the weapon
        // arm, so it must run once per colour. For an enemy that is not a Boss the cast gives
        // null, which leaves the grab out of its skills.
        var patterns = design.PatternColours.Select((c, p) => Pattern(root, boss as Boss, design, p, weaponArm, world)).ToList();
        // The boss starts in pattern 0, so the design must have at least one colour.
        animator.Controller = patterns[0].controll;
        if (boss is Boss named)
        {
            // The point lies in front of the body: Vortak's radius of 0.84 puts it 1.608 ahead and
            // 0.84 up.
            named.ecatchPoint = Child(root, "CatchPoint", new Vector3(0, 0.2f * h, 1.2f * controller.Radius + 0.6f));
            named.curRoleMesh = core;
            // The percentages are copied into a list of the boss's own, but the two level arrays
            // below are the design's own objects. Writing to their elements would change them for
            // every boss built from that design.
            named.hpPercents = design.HpPercents.ToList();
            named.angerHpLevels = design.AngerHpLevels;
            named.qteHpLevels = design.QteHpLevels;
            named.qteCd = 12f;
            named.angerTm = 8f;
            named.weakTmAfterAnger = 6f;
            named.checkCd = 0.5f;
            named.reduceHpPercent = 0.08f;
            named.listBossPattern = patterns;
            named.partternCount = patterns.Count;
        }
        else NamedBossSetup.WearPattern(boss, patterns[0], core);
        if (boss is IceDragon dragon) dragon.changeBossCameraPos = new Vector3(3.5f, 1.2f, 0f);
        // This runs after the shared values and the patterns are in place, so it can build on them
        // or replace them; moved higher, its settings could be overwritten.
        NamedBossSetup.Configure(boss, design, root, world);
        if (boss is Nuvrela nuvrela) NuvrelaTemplate.Dress(nuvrela, root);
        return root;
    }

    /// <summary>
    /// The kind's name picks the component, so it must match an arm exactly. A name without an arm
    /// becomes a SkoVelDra, which means a new boss class needs its own arm here.
    /// </summary>
    private static Enemy AddBoss(SceneObject root, BossDesign design) => design.Kind.Name switch
    {
        "Morvex" => root.AddComponent<Morvex>(),
        "MorvexSecondForm" => root.AddComponent<MorvexSecondForm>(),
        "Pyrokhan" => root.AddComponent<Pyrokhan>(),
        "Skorvath" => root.AddComponent<Skorvath>(),
        "SkarelBoss" => root.AddComponent<SkarelBoss>(),
        "IceDragon" => root.AddComponent<IceDragon>(),
        "Vortak" => root.AddComponent<Vortak>(),
        "DarkGravolt" => root.AddComponent<DarkGravolt>(),
        "HodrainBoss" => root.AddComponent<HodrainBoss>(),
        "Nuvrela" => root.AddComponent<Nuvrela>(),
        _ => root.AddComponent<SkoVelDra>(),
    };

    /// <summary>One pattern: its colour on the core and a weapon, quicker steps and shorter counts the later it comes.</summary>
    private static BossPattern Pattern(SceneObject root, Boss? boss, BossDesign design, int p, Transform weaponArm, World? world)
    {
        var colour = design.PatternColours[p];
        // The last number but one is the Move speed, 1 for the first pattern and 0.2 more for each
        // later one. FaceScreen is called anew for each pattern, so no two controllers share the
        // entrance behaviour.
        var shape = new BossAnimators.Shape(design.AttackCount, design.SkillCount, design.Catching, design.QtecWakeup, design.FaceScreen ? FaceScreen() : null, 1f + 0.2f * p, design.Kind.Name);
        // Both counts rise with the pattern: attackNum goes 5, 6, 7 and hurtNum 16, 20, 24.
        return new BossPattern
        {
            controll = BossAnimators.Build(design.Kind.Name + "Pattern" + p, shape),
            curSkinMaterial = new Material(Shader.Lit) { Name = design.Kind.Name + "Core" + p, Color = colour },
            curWeapon = new[] { BossLooks.Weapon(weaponArm, "Weapon" + p, colour, design) },
            attacks = Enumerable.Range(0, design.AttackCount).Select(i => Attack(root, design, p, i)).ToArray(),
            skills = Enumerable.Range(0, design.SkillCount).Select(i => Skill(root, boss, design, p, i, world)).ToArray(),
            canSpecial = true,
            attackNum = 5 + p,
            hurtNum = 16 + 4 * p,
            isSpecialHurt = true,
            hpChangeSkill = Effect(root, "HpChange" + p, colour, design.Height * 0.35f),
        };
    }

    /// <summary>The entrance facing the screen: a pause on the name plate halfway up.</summary>
    private static ComeFaceScreen FaceScreen() => new()
    {
        isHaveInterput = true,
        animatorInterputTm = 0.45f,
        interputTm = 1.2f,
        hideTm = 0.6f,
    };

    /// <summary>Attack 0 a swing, 1 a longer thrust, 2 a heavy blow that throws (a catch's follow-up).</summary>
    private static NormalSkill Attack(SceneObject root, BossDesign design, int p, int index)
    {
        // The same value becomes the damage radius, the skill radius and the length of the hit
        // box, so the three stay equal.
        float reach = design.AttackRadius * (index == 1 ? 1.15f : 1f);
        // Each later pattern hits 15 percent harder and the heavy blow multiplies by 1.6:
        // HodrainBoss's last pattern gives 1.1 * 1.3 * 1.6 = 2.288.
        var point = new AnimaPoint
        {
            AttackArgument = design.AttackArgument * (1f + 0.15f * p) * (index == 2 ? 1.6f : 1f),
            force = new Vector3(0, index == 2 ? 6f : 2f, index == 2 ? 8f : 4f),
            hurtType = index == 2 ? HurtType.FlyHurt : HurtType.NormalHurt,
            damageR = reach,
            hurtEffectType = HurtEffectType.Hit,
        };
        return Move(root, "Pattern" + p + "Attack" + index, design, reach, point, 0.5f, NamedBossDesigns.StrikesFromAbove(design, false, index));
    }

    /// <summary>
    /// A catching boss's skill reaches out and grabs at its start, then strikes; the others' skill is a
    /// wide ground slam that throws.
    /// </summary>
    private static CommonSkill Skill(SceneObject root, Boss? boss, BossDesign design, int p, int index, World? world)
    {
        // The blow is weighted 1.4, between the swing's 1 and the heavy attack's 1.6.
        // DarkGravolt's second pattern gives 1 * 1.4 * 1.15 = 1.61.
        var point = new AnimaPoint
        {
            AttackArgument = design.AttackArgument * 1.4f * (1f + 0.15f * p),
            force = new Vector3(0, 7f, 6f),
            hurtType = HurtType.FlyHurt,
            damageR = CatchReach,
            hurtEffectType = HurtEffectType.Hit,
        };
        var skill = Move(root, "Pattern" + p + "Skill" + index, design, CatchReach, point, 0.6f, NamedBossDesigns.StrikesFromAbove(design, true, index));
        // Later skills wait longer: 7 for the first, 9 for the second.
        skill.skillCd = 7f + 2f * index;
        if (design.Catching && boss != null)
        {
            // The grab needs a Boss to hold on its volume, hence the null test above. Its vortak
            // field takes whichever catching boss this is.
            var grab = new SceneObject("Catch");
            grab.Transform.SetParent(skill.Transform, false);
            var volume = grab.AddComponent<CatchPlayer>();
            volume.vortak = boss;
            volume.catchR = CatchReach;
            // The grab goes in front of the blow made by Move and is over at 0.35, well before the
            // blow starts at 0.6, so the hero is caught first and struck after.
            skill.SkillSteps = new[] { new NormalSkill.SkillStep { StartWithAnim = 0.2f, HideWithAnim = 0.35f, isAutoHide = true, skillStepTF = grab.Transform } }
                .Concat(skill.SkillSteps).ToArray();
            grab.SetActive(false);
        }
        // PathFor gives null for bosses without strikes of their own, and they keep the steps they
        // already have. This comes after the grab, so a catching boss such as the ice dragon can
        // have both.
        if (BossStrikes.PathFor(design.Kind.Name) is { } path && world?.Assets.Load<Template>(path) is { } strikes)
            StrikesStep(skill, design, p, strikes);
        return new CommonSkill { MidSkill = skill };
    }

    /// <summary>A step early in the skill that launches the boss's own strikes, lighter than its blow.</summary>
    private static void StrikesStep(NormalSkill skill, BossDesign design, int p, Template strikes)
        => SkillStepKit.Add(skill, "Strikes", 0.25f, 0.45f, step =>
        {
            // The strikes carry 0.8 of the design's attack value against the blow's 1.4: for the
            // ice dragon's second pattern, 0.552 against 0.966.
            var launcher = step.AddComponent<ColliderAttack>();
            launcher.selfType = SelfType.Enemy;
            launcher.damagePoint = new AnimaPoint
            {
                AttackArgument = design.AttackArgument * 0.8f * (1f + 0.15f * p),
                force = new Vector3(0, 2f, 3f),
                hurtType = HurtType.NormalHurt,
                hurtEffectType = HurtEffectType.Hit,
            };
            // This list takes a template, whereas Move gives its launcher a hit volume that
            // already exists under the step.
            launcher.attackCollidersIns = new[] { strikes };
        });

    /// <summary>
    /// Builds the frame shared by attacks and skills: a NormalSkill under the root with one step,
    /// whose launcher owns a hit volume. The value of at is where the blow starts in the animation.
    /// </summary>
    private static NormalSkill Move(SceneObject root, string name, BossDesign design, float reach, AnimaPoint point, float at, bool fromAbove = false)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(root.Transform, false);
        var skill = obj.AddComponent<NormalSkill>();
        skill.skillRadius = reach;
        var step = new SceneObject("0");
        step.Transform.SetParent(obj.Transform, false);
        var launcher = step.AddComponent<ColliderAttack>();
        launcher.selfType = SelfType.Enemy;
        launcher.damagePoint = point;
        launcher.attackColliders = new[] { HitVolume(step.Transform, design, reach, fromAbove) };
        // The blow lasts 0.2 of the animation count: attacks run from 0.5 to 0.7 and skills from
        // 0.6 to 0.8.
        skill.SkillSteps = new[] { new NormalSkill.SkillStep { StartWithAnim = at, HideWithAnim = at + 0.2f, isAutoHide = true, skillStepTF = step.Transform } };
        // The step and its parent both start hidden, so the hit volume is out of play until the
        // skill runs and its step is shown.
        step.SetActive(false);
        obj.SetActive(false);
        return skill;
    }

    /// <summary>
    /// What a blow reaches: ahead of a walking giant; for the dragon, which faces the screen, the road in
    /// front of it along the level on both sides.
    /// </summary>
    private static SceneObject HitVolume(Transform step, BossDesign design, float reach, bool fromAbove)
    {
        // The volume is placed relative to its step, which sits at the boss's origin, so forward
        // is the way the boss faces.
        var volume = new SceneObject("Hit") { Layer = ConstData.DefaultLayer };
        volume.Transform.SetParent(step, false);
        var box = volume.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        if (design.FacesScreen)
        {
            // With a depth of 3.4 around 2.2, the box covers from 0.5 to 3.9 in front of the
            // dragon. Its reach goes sideways, doubled to cover both directions along the road.
            volume.Transform.LocalPosition = new Vector3(0, 1f, 2.2f);
            box.Size = new Vector3(reach * 2f, 2.2f, 3.4f);
        }
        else if (fromAbove)
        {
            // Struck from the air, the blow reaches down to the road below.
            volume.Transform.LocalPosition = new Vector3(0, 1.1f - design.FlyHeight / 2f, reach / 2f);
            // The top stays at 2.2 while the bottom drops by the fly height: a height of 2 gives a
            // centre at 0.1 and a size of 4.2, from -2 to 2.2. The centre and the size must change
            // together to keep this.
            box.Size = new Vector3(1.8f, 2.2f + design.FlyHeight, reach);
        }
        else
        {
            // Half the reach as the offset makes the box start at the boss's origin and end
            // exactly at its reach.
            volume.Transform.LocalPosition = new Vector3(0, 1.1f, reach / 2f);
            box.Size = new Vector3(1.8f, 2.2f, reach);
        }
        volume.AddComponent<ChongFeng>();
        return volume;
    }

    /// <summary>
    /// The box is slightly wider than the controller: 1.76 against a diameter of 1.6 for a boss 4
    /// units high. It starts switched off.
    /// </summary>
    private static SceneObject Blocker(SceneObject root, float h, float radius)
    {
        var blocker = new SceneObject("BlockCollider") { Layer = ConstData.DefaultLayer };
        blocker.Transform.SetParent(root.Transform, false);
        blocker.Transform.LocalPosition = new Vector3(0, h / 2f, 0);
        blocker.AddComponent<BoxCollider>().Size = new Vector3(radius * 2.2f, h, radius * 2.2f);
        blocker.SetActive(false);
        return blocker;
    }

    /// <summary>The body's hit box for when a group carries the boss and its controller is off.</summary>
    private static SceneObject BodyHitBox(SceneObject root, float h, float radius)
    {
        // It carries the root's tag and layer, so a check on either treats a hit on this box like
        // a hit on the boss.
        var box = new SceneObject("BodyHitBox") { Tag = "Enemy", Layer = ConstData.EnemyLayer };
        box.Transform.SetParent(root.Transform, false);
        box.Transform.LocalPosition = new Vector3(0, h / 2f, 0);
        var collider = box.AddComponent<BoxCollider>();
        collider.IsTrigger = true;
        collider.Size = new Vector3(radius * 2.5f, h, radius * 2.5f);
        // A kinematic body without gravity stays where its parent carries it instead of falling
        // away from the boss.
        var body = box.AddComponent<PhysicsBody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        box.SetActive(false);
        return box;
    }

    /// <summary>A flash of the pattern's colour round the boss, hidden until its moment.</summary>
    internal static SceneObject Effect(SceneObject root, string name, Color colour, float y)
    {
        // The burst is built once with the boss and kept hidden under its root, so showing it
        // needs no new object.
        var burst = BurstTemplates.Burst(name, colour, 18, 2.4f, 0.8f, 0.3f);
        burst.Transform.SetParent(root.Transform, false);
        burst.Transform.LocalPosition = new Vector3(0, y, 0);
        burst.SetActive(false);
        return burst;
    }

    /// <summary>
    /// The position is set after parenting and in local terms, so the point follows the root
    /// wherever the boss moves.
    /// </summary>
    private static Transform Child(SceneObject root, string name, Vector3 local)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(root.Transform, false);
        obj.Transform.LocalPosition = local;
        return obj.Transform;
    }
}
