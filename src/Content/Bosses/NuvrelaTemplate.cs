using System.Numerics;
using Lanestrike.Bosses;
using Lanestrike.Bosses.States;
using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Content.Bosses;

/// <summary>
/// Nuvrela, the page-one boss: a violet giant behind the road facing the screen. Its two attacks call
/// a tentacle up at the left or the right marker; its skill reaches across the road with a grab that
/// raises a tentacle under the hero and throws him into its mouth. Its own states swallow and bite,
/// roar in anger and sag when weak.
/// </summary>
public static class NuvrelaTemplate
{
    public const float GrabDepth = 5f;

    public static readonly Enemy.StateType[] OwnStates =
    {
        Enemy.StateType.StartSwallow, Enemy.StateType.Swallow, Enemy.StateType.SwallowHurt, Enemy.StateType.EndSwallow,
        Enemy.StateType.Anger, Enemy.StateType.Weak,
    };

    public static readonly BossDesign Design = new(BossKinds.Nuvrela, 5f,
        new Color(0.22f, 0.12f, 0.26f), new Color(0.55f, 0.42f, 0.62f), new Color(0.12f, 0.07f, 0.15f),
        new[] { new Color(0.95f, 0.35f, 0.85f), new Color(0.55f, 1f, 0.25f) })
    {
        FaceScreen = true, DefenseRate = 0f, Bulk = 1.7f, WalkSpeed = 0f, RunSpeed = 0f, AttackRadius = 14f, AttackCd = 3.5f, AttackArgument = 0.8f,
        QteHpLevels = new[] { 0.5f },
    };

    /// <summary>Gives the built giant its own moves and states.</summary>
    public static void Dress(Nuvrela boss, SceneObject root)
    {
        boss.specialMoveSpeed = 1.2f;
        boss.backRate = 0f;
        boss.changeBossCameraPos = new Vector3(4f, 1.5f, 0f);
        var tentacle = boss.World.Assets.Load<Template>(TentacleTemplate.Path);
        for (int p = 0; p < boss.listBossPattern.Count; p++)
        {
            var pattern = boss.listBossPattern[p];
            pattern.controll = Animator("NuvrelaPattern" + p, 1f + 0.2f * p);
            pattern.attacks = new[] { Call(root, boss, tentacle, p, 0), Call(root, boss, tentacle, p, 1) };
            pattern.skills = new[] { new CommonSkill { MidSkill = Grab(root, tentacle, p) } };
        }
        if (root.GetComponentInChildren<Animator>(true) is { } animator) animator.Controller = boss.listBossPattern[0].controll;
        boss.allTypes.AddRange(OwnStates);
        Reach(root);
    }

    /// <summary>An attack: the boss swings to one side and a tentacle rises at that side's marker.</summary>
    private static NormalSkill Call(SceneObject root, Nuvrela boss, Template? tentacle, int p, int side)
    {
        var obj = new SceneObject("Pattern" + p + "Call" + side);
        obj.Transform.SetParent(root.Transform, false);
        var skill = obj.AddComponent<NormalSkill>();
        skill.skillRadius = Design.AttackRadius;
        var step = new SceneObject("CallTentacle");
        step.Transform.SetParent(obj.Transform, false);
        var call = step.AddComponent<CallTentacle>();
        call.nuvrela = boss;
        call.tentacleObj = tentacle;
        call.spawnPosIndex = side;
        step.SetActive(false);
        skill.SkillSteps = new[] { new NormalSkill.SkillStep { StartWithAnim = 0.4f, HideWithAnim = 0.5f, isAutoHide = true, skillStepTF = step.Transform } };
        obj.SetActive(false);
        return skill;
    }

    /// <summary>The skill: a grab across the road in front of the boss, along the level on both sides.</summary>
    private static NormalSkill Grab(SceneObject root, Template? tentacle, int p)
    {
        var obj = new SceneObject("Pattern" + p + "Grab");
        obj.Transform.SetParent(root.Transform, false);
        var skill = obj.AddComponent<NormalSkill>();
        skill.skillRadius = 9f;
        skill.skillCd = 9f - p;
        var step = new SceneObject("TentacleCatch") { Layer = ConstData.DefaultLayer };
        step.Transform.SetParent(obj.Transform, false);
        step.Transform.LocalPosition = new Vector3(0, 1.5f, GrabDepth);
        var box = step.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(12f, 3f, 3.5f);
        var grab = step.AddComponent<TentacleCatch>();
        grab.tentacleObj = tentacle;
        grab.spawnPos = new Vector3(0, -1f, 0);
        step.SetActive(false);
        skill.SkillSteps = new[] { new NormalSkill.SkillStep { StartWithAnim = 0.35f, HideWithAnim = 0.6f, isAutoHide = true, skillStepTF = step.Transform } };
        obj.SetActive(false);
        return skill;
    }

    /// <summary>The giant's body reaches over the road: the hero's blows on the road find it there.</summary>
    private static void Reach(SceneObject root)
    {
        var reach = new SceneObject("Reach") { Tag = "Enemy", Layer = ConstData.EnemyLayer };
        reach.Transform.SetParent(root.Transform, false);
        reach.Transform.LocalPosition = new Vector3(0, 2f, GrabDepth / 2f);
        var collider = reach.AddComponent<BoxCollider>();
        collider.IsTrigger = true;
        collider.Size = new Vector3(3f, 4f, GrabDepth + 2f);
        var body = reach.AddComponent<PhysicsBody>();
        body.IsKinematic = true;
        body.UseGravity = false;
    }

    /// <summary>The shared boss set with Nuvrela's own hurt, daze, swallow, anger and weak states.</summary>
    private static AnimatorController Animator(string name, float speed)
    {
        var face = new ComeFaceScreen { destoryBuilding = 0.3f, isHaveInterput = true, animatorInterputTm = 0.45f, interputTm = 1.2f, hideTm = 0.6f, showStoneTm = 2f };
        var controller = BossAnimators.Build(name, new BossAnimators.Shape(2, 1, false, false, face, speed));
        var layer = controller.Layers[0];
        foreach (var state in layer.States)
        {
            if (state.Name.StartsWith("Hurt", StringComparison.Ordinal)) Replace(state, new HurtNuvrela());
            else if (state.Name == "DizzinessOver") Replace(state, new DizzinessOverNuvrela());
            else if (state.Name == "Back") Replace(state, new BackNuvrela());
        }
        controller.Parameters.Add(new AnimatorParameter("SwallowHurtI", AnimatorParameterType.Int, 0));
        Add(layer, "StartSwallow", Enemy.StateType.StartSwallow, ClipLibrary.Attack3, 0.8f, new StartSwallowNuvrela());
        Add(layer, "Swallow", Enemy.StateType.Swallow, ClipLibrary.Idle, 1.2f, new SwallowNuvrela { damage = Bite(), attackCD = 1f }, loop: true);
        Add(layer, "SwallowHurt", Enemy.StateType.SwallowHurt, ClipLibrary.Hurt, 0.4f, new SwallowHurtNuvrela());
        Add(layer, "EndSwallow", Enemy.StateType.EndSwallow, ClipLibrary.Attack1, 0.8f, new EndSwallowNuvrela());
        Add(layer, "Anger", Enemy.StateType.Anger, ClipLibrary.Victory, 1.4f, new AngerNuvrela());
        Add(layer, "Weak", Enemy.StateType.Weak, ClipLibrary.Idle, 1.6f, new WeakNuvrela(), loop: true);
        return controller;
    }

    /// <summary>Each bite of the held hero.</summary>
    private static AnimaPoint Bite() => new() { AttackArgument = 0.35f, Value = 4f, hurtType = HurtType.None };

    private static void Replace(AnimatorState state, StateMachineBehaviour behaviour)
    {
        state.Behaviours.Clear();
        state.Behaviours.Add(behaviour);
    }

    private static void Add(AnimatorLayer layer, string name, Enemy.StateType type, Motion clip, float length, StateMachineBehaviour behaviour, bool loop = false)
    {
        var state = new AnimatorState(name) { Motion = clip, Length = length, Loop = loop };
        state.Behaviours.Add(behaviour);
        layer.Add(state);
        var to = new AnimatorTransition(name);
        to.Conditions.Add(new AnimatorCondition(AnimatorConditionMode.Equals, "StateI", (int)type));
        layer.AnyStateTransitions.Add(to);
    }
}
