using System.Numerics;
using Lanestrike.Content.Enemies;
using Lanestrike.Enemies;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Hero.Riding;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Content.Riding;

/// <summary>The hero's riding poses on his state machine and his four shots, each firing one bolt from the hand.</summary>
public static class RidingHero
{
    /// <summary>When in its clip a shot's bolt leaves the hand.</summary>
    public const float FireAt = 0.15f;

    public static void AddStates(AnimatorControllerBuilder b)
    {
        b.State("Stand", ClipLibrary.Idle, s => s.Loop().Behaviour<AnimatorPlayerStand>());
        b.State("RaceRun", ClipLibrary.Run, s => s.Loop().Behaviour<AnimatorPlayerRaceRun>());
        b.State("Down", ClipLibrary.Land, s => s.Hold().Length(0.4f).Behaviour<AnimatorPlayerDown>());
        b.State("Shoot", ClipLibrary.Attack2, s => s.Length(0.3f).Behaviour<AnimatorPlayerShoot>());
        b.State("RunShoot", ClipLibrary.Attack2, s => s.Length(0.3f).Behaviour<AnimatorPlayerRunShoot>());
        b.State("JumpShoot", ClipLibrary.Attack1, s => s.Length(0.3f).Behaviour<AnimatorPlayerJumpShoot>());
        b.State("DownShoot", ClipLibrary.Land, s => s.Length(0.3f).Behaviour<AnimatorPlayerDownShoot>());
    }

    public static void Build(Player hero, Transform holder)
    {
        var bolt = Engine.World.Current.Assets.Load<Template>(ProjectileTemplates.FlyBullet0Path);
        hero.shootSkills = new ShootSkills
        {
            standShoot = Shot(holder, "StandShoot", bolt, hero.HandPoint, 0f),
            runShoot = Shot(holder, "RunShoot", bolt, hero.HandPoint, 0f),
            jumpShoot = Shot(holder, "JumpShoot", bolt, hero.HandPoint, 0f),
            downShoot = Shot(holder, "DownShoot", bolt, hero.HandPoint, -0.6f),
        };
    }

    private static NormalSkill Shot(Transform holder, string name, Template? bolt, Transform? hand, float lower)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(holder, false);
        var skill = obj.AddComponent<NormalSkill>();
        var step = new SceneObject("0");
        step.Transform.SetParent(obj.Transform, false);
        var muzzle = new SceneObject("Muzzle");
        muzzle.Transform.SetParent(hand ?? holder, false);
        muzzle.Transform.LocalPosition = new Vector3(0, lower, 0.2f);
        var fire = step.AddComponent<ShootBullet>();
        fire.bullet = bolt;
        fire.firePoint = muzzle.Transform;
        fire.damagePoint = new AnimaPoint { AttackArgument = 0.8f, Value = 5f, hurtType = HurtType.NormalHurt };
        skill.SkillSteps = new[] { new NormalSkill.SkillStep { StartWithAnim = FireAt, HideWithAnim = 0.9f, isAutoHide = true, skillStepTF = step.Transform } };
        step.SetActive(false);
        obj.SetActive(false);
        return skill;
    }
}
