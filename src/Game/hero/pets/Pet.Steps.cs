/*
 * Drives the pet frame by frame: follow the hero's anchor, fidget, deal with enemies, then grow or
 * end the skill. Update runs the steps in that order; the states they ask for through SetAnimation
 * are only recorded meanwhile, and PlayPending plays the last one. The steps share stateType,
 * animaInfo, isSkillStart and the target pair CurAttackEnemy and IsSearchForEnemy, which
 * SearchEnemy fills. FlyToEnemy02 and CheckLockScene stand outside Update and work on the same
 * state and position.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Hero.Pets;

public partial class Pet
{
    protected override void Update()
    {
        if (animator != null) animaInfo = animator.GetCurrentAnimatorStateInfo(0);
        TargetTF = Player.Instance?.PetPoint ?? TargetTF;
        float dt = Lanestrike.Engine.World.Current.Time.DeltaTime;
        // Taken before the steps so PlayPending can tell a real change from a round trip: an
        // attacking pet off its anchor goes Attack, Run, Attack in one frame, and its clip is not
        // restarted.
        var before = stateType;
        inFrameSteps = true;
        // Skipped during a skill, since following would pull the pet off the place SetSkillStart
        // gave it beside the hero.
        if (!isSkillStart && stateType != PetStateType.Skill) FollowStep(dt);
        FidgetStep();
        EnemyStep(dt);
        GrowthAndSkillEndStep(dt);
        PlayPending(before);
    }

    private void FollowStep(float dt)
    {
        if (TargetTF == null) return;
        var anchor = TargetTF.Position;
        var own = curTransform.Position;
        if (own == anchor)
        {
            if (stateType is not (PetStateType.Idle or PetStateType.Poss)) SetAnimation(PetStateType.Idle);
        }
        else if (stateType != PetStateType.Run) SetAnimation(PetStateType.Run);
        float dy = anchor.Y - own.Y, dz = anchor.Z - own.Z;
        float d = MathF.Sqrt(dy * dy + dz * dz);
        // The gap ignores x and is measured anew each frame. With moveSpeed 4, a gap of 4 gives 4
        // / 0.4 = 10 units a second; below a gap of 1.6 moveSpeed takes over.
        petSpeed = MathF.Max(moveSpeed, d / CatchUpSeconds);
        curTransform.Position = MathX.MoveTowards(own, anchor, petSpeed * dt);
        curTransform.Rotation = MathX.Slerp(curTransform.Rotation, TargetTF.Rotation, dt * 5f);
    }

    private void FidgetStep()
    {
        if (stateType == PetStateType.Poss)
        {
            // The name test matters because animaInfo can still describe the clip before the
            // fidget, whose finished time would end the fidget at once.
            if (animaInfo.IsName("Poss") && animaInfo.NormalizedTime >= 1f) SetAnimation(PetStateType.Idle);
        }
        else if (stateType == PetStateType.Idle && !isSkillStart
                 && Lanestrike.Engine.World.Current.Time.Time - possIntervalTm >= PossStateInterval)
            SetAnimation(PetStateType.Poss);
    }

    private static bool FightOn()
        => GameManager.Instance?.gamestate == GameState.GameRun && LevelManger.Instance is { LevelEnemys.Count: > 0 };

    private bool HeroFarInZ()
        => Player.Instance is { } hero && MathF.Abs(hero.curTransform.Position.Z - curTransform.Position.Z) > KeepTargetGap;

    private void EnemyStep(float dt)
    {
        // Clearing the flag makes the hold below fail, so the target is dropped and searched anew;
        // SearchEnemy leaves the flag off while the gap stays above KeepTargetGap.
        if (HeroFarInZ()) IsSearchForEnemy = false;
        bool fight = FightOn();
        attack?.SceneObject.SetActive(fight);
        var hero = Player.Instance;
        if (IsSearchForEnemy && CurAttackEnemy.IsAlive() && hero != null && hero.BeAttackEnemy(CurAttackEnemy!, SearchForEnemyDistance, false))
        {
            // The pet's own skill is not cut short by its attack pose; it ends when its animation has played.
            if (stateType == PetStateType.Skill) return;
            if (MathF.Abs(CurAttackEnemy!.Transform.Position.Z - curTransform.Position.Z) <= AttackEnemyDistance && fight)
            {
                if (stateType != PetStateType.Attack) SetAnimation(PetStateType.Attack);
            }
            else
            {
                if (stateType != PetStateType.Run) SetAnimation(PetStateType.Run);
                curTransform.Position += curTransform.Forward * (moveSpeed * dt);
            }
            return;
        }
        CurAttackEnemy = null;
        IsSearchForEnemy = false;
        // A target found here is acted on from the next frame.
        SearchEnemy();
    }

    private void GrowthAndSkillEndStep(float dt)
    {
        // Growth needs Idle with isSkillStart set, which also keeps FidgetStep from leaving Idle.
        // From scale 0.4 to 1 over 0.3 seconds, addScale is 2 a second. In the other branch the
        // Skill clip itself must have played through before SetSkillEnd runs.
        if (stateType == PetStateType.Idle && isSkillStart && animator != null)
        {
            var body = animator.Transform;
            body.LocalScale += addScale * dt;
            if (body.LocalScale.Z >= goalScale.Z)
            {
                SetAnimation(PetStateType.Skill);
                isSkillStart = false;
            }
        }
        else if (stateType == PetStateType.Skill && animaInfo.IsName("Skill") && animaInfo.NormalizedTime >= 1f)
            SetSkillEnd();
    }

    /// <summary>The first enemy of the level list in the hero's reach becomes the target.</summary>
    public void SearchEnemy()
    {
        var hero = Player.Instance;
        var level = LevelManger.Instance;
        if (hero == null || level == null) return;
        foreach (var enemy in level.LevelEnemys)
        {
            if (!enemy.IsAlive() || !hero.BeAttackEnemy(enemy, SearchForEnemyDistance, false)) continue;
            CurAttackEnemy = enemy;
            IsSearchForEnemy = true;
            break;
        }
        if (CurAttackEnemy == null || CurAttackEnemy.curHp <= 0f || HeroFarInZ()) IsSearchForEnemy = false;
    }

    public void AttackEnemy()
    {
        if (stateType != PetStateType.Attack) SetAnimation(PetStateType.Attack);
    }

    /// <summary>The enemy step's variant that runs after the target without the reach-test hold.</summary>
    public void FlyToEnemy02()
    {
        var hero = Player.Instance;
        if (HeroFarInZ() || !IsSearchForEnemy || !CurAttackEnemy.IsAlive() || hero == null || !hero.BeAttackEnemy(CurAttackEnemy!, SearchForEnemyDistance, false))
        {
            CurAttackEnemy = null;
            IsSearchForEnemy = false;
            SearchEnemy();
        }
        // With a fight on, the pet attacks where it stands, whether or not the search found a
        // target.
        if (FightOn())
        {
            attack?.SceneObject.SetActive(true);
            AttackEnemy();
            return;
        }
        attack?.SceneObject.SetActive(false);
        if (stateType is not (PetStateType.Run or PetStateType.Skill)) SetAnimation(PetStateType.Run);
        if (!isSkillStart) curTransform.Position += curTransform.Forward * (moveSpeed * Lanestrike.Engine.World.Current.Time.DeltaTime);
    }

    /// <summary>Keeps the pet inside a locked arena and between its doors.</summary>
    public void CheckLockScene()
    {
        // Door limits come after the camera limits and so win: with doors[0] active at z 10, a pet
        // at 9 is put at 11. Clamp throws if LimitminZ lies beyond LimitmaxZ.
        var pos = curTransform.Position;
        if (CameraManager.Instance is { followType: CameraFollowType.LockScreen } cam && cam.LimitminZ != null && cam.LimitmaxZ != null)
            pos.Z = Math.Clamp(pos.Z, cam.LimitminZ.Position.Z, cam.LimitmaxZ.Position.Z);
        var doors = LevelManger.Instance?.doorTFs;
        if (doors is { Length: >= 2 })
        {
            if (doors[0] is { } left && left.SceneObject.ActiveInHierarchy && pos.Z < left.Position.Z + 1f) pos.Z = left.Position.Z + 1f;
            if (doors[1] is { } right && right.SceneObject.ActiveInHierarchy && pos.Z > right.Position.Z - 1f) pos.Z = right.Position.Z - 1f;
        }
        curTransform.Position = pos;
    }
}
