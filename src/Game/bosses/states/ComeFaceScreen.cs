/*
 * Stages a boss's entrance from the normalized time of its clip. Entering puts the boss behind the
 * hero's X, turns it round and clears the once-only flags; updates then fire the building, stone
 * and name plate cues as their times pass, each guarded by its flag. When the clip has played, the
 * boss counts as born and goes to its opening skill in the pet trial, or else to Move or
 * MoveToTrack. If no enemy is found on entry, updates repeat the entry until one is.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Enemies.States;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Bosses.States;

/// <summary>
/// A boss entrance facing the screen: the boss rises behind the road, turned to the camera, and may
/// hold still on its name plate part-way; then it walks onto its lane and fights.
/// </summary>
public class ComeFaceScreen : StateMachineBehaviour
{
    public const float DepthBehindHero = 5f;
    public const int PetTrialLevel = 4;

    public Enemy? target;
    public float destoryBuilding;
    public bool isDestroyBuilding;
    public Template? stone;
    public Vector3 addPos;
    public Vector3 spawnPos;
    public float showStoneTm;
    public bool isShowStone;
    public bool isHaveInterput;
    public float animatorInterputTm;
    public float interputTm;
    public bool isInterput;
    public float hideTm;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer)
    {
        target = EnemyOfAnimator.Find(target, animator);
        if (target == null) return;
        var e = target;
        var hero = Player.Instance;
        float heroX = hero?.Transform.Position.X ?? 0f;
        var p = e.Transform.Position;
        // Only X changes: with the hero at X 1 the boss stands at -4, and the look vector below
        // becomes (5, 0, 0), pointing back at the hero.
        e.Transform.Position = p with { X = heroX - DepthBehindHero };
        isDestroyBuilding = false;
        isShowStone = false;
        // Turned to the camera outright: the bosses that face the screen ignore the turns of the fight.
        e.Transform.Rotation = MathX.LookRotation(new Vector3(heroX - e.Transform.Position.X, 0, 0));
        if (e.roleBaseType == RoleBaseType.Boss) e.SetBossComeCamera();
        if (e.comeAC != null) SoundManager.self?.SetPlaySpeakAC(e.comeAC);
        isInterput = false;
        if (IsPetTrialEntrance(e) && (LevelManger.Instance?.CurIsUsePet ?? false))
            UIManager.mInstance.panelGame?.SetChangePlayer(false);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer)
    {
        if (target == null)
        {
            OnStateEnter(animator, info, layer);
            return;
        }
        var e = target;
        // The clip can still be updating after the enemy has left Come; without this test the cues
        // and the final ChangeState could run over its new state.
        if (e.curStateType != Enemy.StateType.Come) return;
        float t = info.NormalizedTime;
        if (e.enemyType == EnemyType.VemDrosa && !isDestroyBuilding && t >= destoryBuilding)
        {
            isDestroyBuilding = true;
            LevelManger.Instance?.DestoryBuilding();
        }
        if (e.enemyType == EnemyType.VemDrosa && !isShowStone && t >= showStoneTm)
        {
            isShowStone = true;
            // The flag is already set, so without a stone only the rest of this update is skipped,
            // and the next one goes on to the later cues.
            if (stone == null) return;
            spawnPos = e.Transform.TransformPoint(addPos);
            e.World.Instantiate(stone, spawnPos);
        }
        if (isHaveInterput && !isInterput && t >= animatorInterputTm)
        {
            isInterput = true;
            UIManager.mInstance.panelGame?.BossName(e.enemyType, interputTm, hideTm);
            e.SetInterrupt(interputTm, true);
            if (e.comeCameraAnimator != null) e.comeCameraAnimator.Enabled = false;
        }
        if (!EnemyOfAnimator.Played(info)) return;
        e.isBorned = true;
        if (e.roleBaseType == RoleBaseType.Boss) e.comeCamera?.SetActive(false);
        if (IsPetTrialEntrance(e))
        {
            // CurSkill is chosen before the change to Skill so that the state opens with skill 0,
            // while the hero is kept from moving.
            e.CurSkill = 0;
            Player.Instance?.SetMove(false);
            if (e is Nuvrela nuvrela) nuvrela.isHoldingHeroForOpening = true;
            e.ChangeState(Enemy.StateType.Skill);
            return;
        }
        // Risen behind the road, the boss has to walk onto its lane before the hero can reach it.
        e.ChangeState(e.GetIsOnTrack() ? Enemy.StateType.Move : Enemy.StateType.MoveToTrack);
    }

    private static bool IsPetTrialEntrance(Enemy e)
        => e.enemyType == EnemyType.VemDrosa && DataManager.Instance is { selectChapterI: PetTrialLevel, isTryUseVestrom: false };
}
