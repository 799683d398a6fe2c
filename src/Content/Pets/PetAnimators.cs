/*
 * Builds the two animator controllers on first use and keeps them in static fields, so pets of one
 * kind share a controller. BuildFollow and BuildSkill pair each state with a clip from PetClips
 * and, for some, a behaviour that runs with the state. PetTemplates assigns the results to the
 * pets' Animators.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Hero.Pets.States;

namespace Lanestrike.Content.Pets;

/// <summary>The follow pet's and the skill pet's state machines, every state named as the code plays it.</summary>
public static class PetAnimators
{
    /// <summary>
    /// Must match the number of skills that PetTemplates.SkillPet fills in, since each has its
    /// state here.
    /// </summary>
    public const int SkillPetSkills = 3;

    private static AnimatorController? follow;
    private static AnimatorController? skill;

    /// <summary>
    /// Later reads return the same object, so changing it would affect each pet that uses it.
    /// </summary>
    public static AnimatorController Follow => follow ??= BuildFollow();

    public static AnimatorController Skill => skill ??= BuildSkill();

    private static AnimatorController BuildFollow()
    {
        var b = new AnimatorControllerBuilder("FollowPet");
        b.State("ComeIn", PetClips.Hop, s => s.Hold().Behaviour<AnimatorPetQComeIn>());
        b.State("Idle", PetClips.Idle, s => s.Loop().Behaviour<AnimatorPetQIdle>());
        b.State("Run", PetClips.Run, s => s.Loop().Behaviour<AnimatorPetQRun>());
        b.State("Jump", PetClips.Hop, s => s.Hold().Behaviour<AnimatorPetQJump>());
        // The state is given 0.3 s, half the Hop clip's own 0.6 s.
        b.State("Down", PetClips.Hop, s => s.Hold().Length(0.3f).Behaviour<AnimatorPetQDown>());
        b.State("Attack", PetClips.Attack, s => s.Loop().Behaviour<AnimatorPetQAttack>());
        b.State("Show", PetClips.Spin, s => s.Hold().Behaviour<AnimatorPetQShow>());
        b.State("Poss", PetClips.Spin, s => s.Hold());
        b.State("Skill", PetClips.Cast, s => s.Hold());
        b.Entry("ComeIn");
        return b.Build();
    }

    private static AnimatorController BuildSkill()
    {
        var b = new AnimatorControllerBuilder("SkillPet");
        b.State("Idle", PetClips.Idle, s => s.Loop().Behaviour<AnimatorPetComeIn>());
        // Gives Skill0, Skill1 and Skill2; the first pounces and the others use Cast.
        for (int i = 0; i < SkillPetSkills; i++)
            b.State("Skill" + i, i == 0 ? PetClips.Pounce : PetClips.Cast, s => s.Hold().Behaviour<AnimatorPetSkill>());
        b.State("SpecialSkill", PetClips.Spin, s => s.Hold());
        b.State("BackFly", PetClips.Hop, s => s.Hold());
        b.Entry("Idle");
        return b.Build();
    }
}
