using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Level;

namespace Lanestrike.Hero.Pets;

public partial class Pet
{
    private bool skillRunning;

    /// <summary>
    /// Starts the pet skill: the hero holds still and cannot be hurt, every enemy freezes, the hero
    /// enters its skill (which may summon the skill pet) and the pet takes its place beside the hero.
    /// </summary>
    public void SetSkillStart()
    {
        var hero = Player.Instance;
        if (hero == null) return;
        skillRunning = true;
        hero.SetPetSkillInvincible(true);
        hero.beMove = false;
        hero.isRun = false;
        LevelManger.Instance?.SetStopAnimator(true);
        isSkillStart = true;
        SetAnimation(PetStateType.Skill);
        hero.SetPetSkill();
        var h = hero.curTransform.Position;
        if (MathX.Angle(hero.curTransform.Forward, MathX.Forward) < 90f)
        {
            curTransform.Rotation = MathX.Euler(0f, 0f, 0f);
            curTransform.Position = h + Skillpos;
        }
        else
        {
            curTransform.Rotation = MathX.Euler(0f, -180f, 0f);
            curTransform.Position = h + new Vector3(Skillpos.X, Skillpos.Y, -Skillpos.Z);
        }
    }

    /// <summary>Ends the pet skill: the hero may move and be hurt again, the enemies move, the pet fidgets.</summary>
    public void SetSkillEnd()
    {
        ReleaseSkillHolds();
        if (SceneObject.ActiveInHierarchy) SetAnimation(PetStateType.Poss);
        else stateType = PetStateType.Poss;
    }

    /// <summary>What the skill took from the hero, the enemies and the body is given back; the pet's state is left to the caller.</summary>
    private void ReleaseSkillHolds()
    {
        skillRunning = false;
        if (Player.Instance is { } hero)
        {
            hero.SetPetSkillInvincible(false);
            hero.beMove = true;
        }
        isSkillStart = false;
        LevelManger.Instance?.SetStopAnimator(false);
        if (animator != null) animator.Transform.LocalScale = oriScale;
    }
}
