/*
 * Builds the animation graph shared by the heroes. The first read of Shared runs Build and keeps
 * the result. Build passes a single builder through its own state groups, then Holds and the
 * gadget, quick-time and riding helpers, so state names from these places share one graph and must
 * not clash. StateI picks between moving, attacking and being hurt, while NormalAttackI and HurtI
 * pick which swing or hurt. Renaming a state or parameter means changing the code that plays or
 * sets it by that string.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Hero;
using Lanestrike.Hero.States;

namespace Lanestrike.Content.Heroes;

/// <summary>
/// The hero's animation state machine: every state named as the hero plays it, carrying its
/// behaviour. States reached through "StateI" (combo steps and hurts taken while walking) have
/// their transitions; the rest are played by name.
/// </summary>
public static class HeroAnimatorController
{
    /// <summary>
    /// Bounds the index into the attack clips, so raising it needs another clip in that array, or
    /// Build fails with an index out of range.
    /// </summary>
    public const int AttackCount = 3;
    /// <summary>
    /// Counts the hero's own skills, numbered from 0. It must not exceed HeroPetSkills.FirstSlot,
    /// or the two skill loops would add the same state name twice.
    /// </summary>
    public const int SkillCount = 3;

    /// <summary>
    /// Null until Shared is first read; later reads return the same instance.
    /// </summary>
    private static AnimatorController? shared;

    /// <summary>One controller serves every hero: states and behaviours are prototypes, copied per animator.</summary>
    public static AnimatorController Shared => shared ??= Build();

    /// <summary>
    /// Makes a new controller on each call and leaves the cached one untouched.
    /// </summary>
    public static AnimatorController Build()
    {
        var b = new AnimatorControllerBuilder("Hero")
            .Int("StateI").Int("NormalAttackI").Int("HurtI").Float("WalkSpeed");

        // WalkSpeed 0 is Idle, 1 is Run and -1 is Walk, so walking is reached through a negative
        // value, not one between 0 and 1.
        var walkBlend = new BlendTree("WalkSpeed",
            new BlendTreeChild(-1f, ClipLibrary.Walk), new BlendTreeChild(0f, ClipLibrary.Idle), new BlendTreeChild(1f, ClipLibrary.Run));
        b.State("Move", walkBlend, s => s.Loop().Behaviour<AnimatorPlayerMove>());
        b.State("ComeIn", ClipLibrary.Land, s => s.Length(0.9f).Behaviour<AnimatorPlayerComeIn>());

        var attackClips = new[] { ClipLibrary.Attack1, ClipLibrary.Attack2, ClipLibrary.Attack3 };
        for (int i = 0; i < AttackCount; i++)
        {
            // A for loop's lambdas share one i, so a lambda run after the loop would read 3. The
            // copy is fresh in each pass and keeps its own number.
            int n = i;
            b.State("Attack" + n, attackClips[n], s => s.Behaviour<AnimatorPlayerNormalAttack>());
            b.Transition("Move", "Attack" + n, t => t.Is("StateI", (int)PlayerStateType.Attack).Is("NormalAttackI", n));
            for (int m = 0; m < AttackCount; m++)
            {
                // Three swings give six swing-to-swing transitions. A swing gets none to itself,
                // because its condition would stay true for as long as NormalAttackI kept the
                // value that started it.
                if (m == n) continue;
                int next = m;
                b.Transition("Attack" + n, "Attack" + next, t => t.Is("StateI", (int)PlayerStateType.Attack).Is("NormalAttackI", next));
            }
            // The way back depends on StateI alone; no condition here looks at how far the swing
            // has played.
            b.Transition("Attack" + n, "Move", t => t.Is("StateI", (int)PlayerStateType.Move));
        }

        // Skill 0 is split into three states with no transitions between them, so each part has to
        // be played by its own name.
        b.State("Skill0Pre", ClipLibrary.SkillCast, s => s.Length(0.35f).Behaviour<AnimatorPlayerSkill>());
        b.State("Skill0Middle", ClipLibrary.Attack3, s => s.Behaviour<AnimatorPlayerSkill>());
        b.State("Skill0End", ClipLibrary.Land, s => s.Behaviour<AnimatorPlayerSkill>());
        // Starts at 1 because skill 0 is added above, giving Skill1 and Skill2. The lambda doesn't
        // use i, so no copy is needed.
        for (int i = 1; i < SkillCount; i++)
            b.State("Skill" + i, ClipLibrary.SkillCast, s => s.Length(0.9f).Behaviour<AnimatorPlayerSkill>());
        b.State("Open0_Open", ClipLibrary.SkillCast, s => s.Behaviour<AnimatorPlayerOpenDoor>());
        b.State("Open0_Close", ClipLibrary.SkillCast, s => s.Behaviour<AnimatorPlayerOpenDoor>());
        b.State("RollLoop0", ClipLibrary.Roll, s => s.Loop().Behaviour<AnimatorPlayerRollLoop>());
        HeroGadgetStates.Add(b);
        // The names match the timeline objects HeroPetSkills.Build creates, "Skill" plus FirstSlot
        // + p, one per pet.
        for (int i = HeroPetSkills.FirstSlot; i < HeroPetSkills.FirstSlot + HeroPetSkills.PetCount; i++)
            b.State("Skill" + i, ClipLibrary.SkillCast, s => s.Hold().Length(1.2f).Behaviour<AnimatorPlayerSkill>());
        b.State("FatalSkill", ClipLibrary.SkillCast, s => s.Length(1.6f).Behaviour<AnimatorPlayerFatalSkill>());

        b.State("JumpUp1", ClipLibrary.JumpUp, s => s.Hold().Behaviour<AnimatorPlayerJump>());
        b.State("JumpUp2", ClipLibrary.Roll, s => s.Hold().Length(0.45f).Behaviour<AnimatorPlayerJump>());
        // The falls loop because time in the air isn't tied to the clip's length; JumpDown has to
        // be played to end them.
        b.State("JumpFly0", ClipLibrary.Fall, s => s.Loop().Behaviour<AnimatorPlayerJump>());
        b.State("JumpFly1", ClipLibrary.Fall, s => s.Loop().Behaviour<AnimatorPlayerJump>());
        b.State("JumpDown", ClipLibrary.Land, s => s.Behaviour<AnimatorPlayerJump>());
        b.State("JumpAttack0", ClipLibrary.Attack2, s => s.Length(0.45f).Behaviour<AnimatorPlayerJumpAttack>());
        b.State("JumpAttack1", ClipLibrary.Attack1, s => s.Length(0.5f).Behaviour<AnimatorPlayerJumpAttack>());
        b.State("JumpAttackDown", ClipLibrary.Land, s => s.Behaviour<AnimatorPlayerJumpAttack>());
        // The third skill's dive lands here; its step stands the hero up once the landing has played.
        b.State("JumpDownGround", ClipLibrary.Land, s => s.Length(0.35f));
        b.State("BackJump", ClipLibrary.Roll, s => s.Behaviour<AnimatorPlayerBackJump>());
        b.State("RushAttack", ClipLibrary.Roll, s => s.Length(0.5f).Behaviour<AnimatorPlayerRushAttack>());
        b.State("SpecialSkill", ClipLibrary.Attack2, s => s.Length(0.45f).Behaviour<AnimatorPlayerSpecialSkill>());
        b.State("BackFly", ClipLibrary.Roll, s => s.Length(0.5f).Behaviour<AnimatorPetBackFly>());
        b.State("Adsorption", ClipLibrary.Hurt, s => s.Length(1f).Behaviour<AnimatorPlayerAdsorption>());

        // The array's length sets how many hurt states exist; the second and third share a clip
        // but remain separate states.
        var hurtClips = new[] { ClipLibrary.Hurt, ClipLibrary.KnockDown, ClipLibrary.KnockDown };
        for (int k = 1; k <= hurtClips.Length; k++)
        {
            // State names count from 1 but HurtI counts from 0: HurtI 0 leads to Hurt1 and HurtI 2
            // to Hurt3.
            int hurt = k - 1;
            b.State("Hurt" + k, hurtClips[hurt], s => s.Behaviour<AnimatorPlayerHurt>());
            b.Transition("Move", "Hurt" + k, t => t.Is("StateI", (int)PlayerStateType.Hurt).Is("HurtI", hurt));
            // A hit in the frame a swing hands back to Move still finds the animator in the swing.
            for (int n = 0; n < AttackCount; n++)
                b.Transition("Attack" + n, "Hurt" + k, t => t.Is("StateI", (int)PlayerStateType.Hurt).Is("HurtI", hurt));
            b.Transition("Hurt" + k, "Move", t => t.Is("StateI", (int)PlayerStateType.Move));
        }
        b.State("WakeUp", ClipLibrary.GetUp, s => s.Behaviour<AnimatorPlayerWakeUp>());
        b.State("Dead1", ClipLibrary.Die, s => s.Hold().Behaviour<AnimatorPlayerDead>());
        b.State("Dead2", ClipLibrary.Die, s => s.Hold().Behaviour<AnimatorPlayerDead>());
        b.State("WillDead", ClipLibrary.Die, s => s.Hold().Length(0.2f).Behaviour<AnimatorPlayerWillDead>());
        b.State("Relive", ClipLibrary.GetUp, s => s.Behaviour<AnimatorPlayerRelive>());
        Holds(b);
        // Also declares the BeQTEStart and QTERun parameters, so the list at the top of Build
        // isn't complete.
        HeroQuickTime.States(b);
        Riding.RidingHero.AddStates(b);

        b.State("Win0", ClipLibrary.Victory, s => s.Loop().Behaviour<AnimatorPlayerWin>());
        b.State("ShowTime", ClipLibrary.Victory, s => s.Behaviour<AnimatorPlayerShowTime>());
        b.State("CG1", ClipLibrary.Idle, s => s.Length(1.2f).Behaviour<AnimatorPlayerCG1>());
        b.State("CG2", ClipLibrary.Victory, s => s.Behaviour<AnimatorPlayerCG2>());

        // Starting in Move puts a new animator where the attack and hurt transitions begin.
        return b.Entry("Move").Build();
    }

    /// <summary>The enemy holds, each with the sub-states its behaviour plays by name.</summary>
    private static void Holds(AnimatorControllerBuilder b)
    {
        b.State("BittenStart", ClipLibrary.Hurt, s => s.Length(0.6f).Behaviour<AnimatorPlayerBeBitten>());
        // Repeats a 0.4-second struggle for as long as the hold lasts; the escape, recovery and
        // death states that follow are separate names on the same behaviour.
        b.State("Struggle", ClipLibrary.Hurt, s => s.Loop().Length(0.4f).Behaviour<AnimatorPlayerBeBitten>());
        b.State("StruggleDivorce", ClipLibrary.Roll, s => s.Length(0.5f).Behaviour<AnimatorPlayerBeBitten>());
        b.State("StruggleOver", ClipLibrary.GetUp, s => s.Length(0.5f).Behaviour<AnimatorPlayerBeBitten>());
        b.State("StruggleDead", ClipLibrary.Die, s => s.Behaviour<AnimatorPlayerBeBitten>());
        b.State("BindStart", ClipLibrary.JumpUp, s => s.Hold().Behaviour<AnimatorPlayerBind>());
        b.State("BindFlyState", ClipLibrary.Fall, s => s.Loop().Behaviour<AnimatorPlayerBind>());
        // The bound pose loops in the same way, between the flight up to it and the drop or escape
        // out of it.
        b.State("Binding", ClipLibrary.Hurt, s => s.Loop().Length(0.4f).Behaviour<AnimatorPlayerBind>());
        b.State("BindDrop", ClipLibrary.Fall, s => s.Loop().Behaviour<AnimatorPlayerBind>());
        b.State("BindOver", ClipLibrary.Land, s => s.Behaviour<AnimatorPlayerBind>());
        b.State("BindDivorce", ClipLibrary.Roll, s => s.Length(0.5f).Behaviour<AnimatorPlayerBind>());
        // Loops without an end of its own, so a stun lasts until another state is played.
        b.State("Stun", ClipLibrary.Idle, s => s.Loop().Behaviour<AnimatorPlayerStun>());
        b.State("WindIdle", ClipLibrary.Walk, s => s.Loop().Behaviour<AnimatorPlayerWindAttract>());
        b.State("WindRun", ClipLibrary.Run, s => s.Loop().Behaviour<AnimatorPlayerWindAttract>());
        b.State("WindMiddle", ClipLibrary.Fall, s => s.Loop().Behaviour<AnimatorPlayerWindAttract>());
    }
}
