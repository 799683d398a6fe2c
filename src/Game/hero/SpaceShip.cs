using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Rendering;
using Lanestrike.Level;

namespace Lanestrike.Hero;

/// <summary>
/// The ship of a guard level: enemies attack it, it shows its damage in three steps, is lost at no
/// health and flies away when the level is won. Outside a guard level it switches itself off.
/// </summary>
public class SpaceShip : RoleBase
{
    public const string IdleState = "Idle";
    public const string FlyState = "Fly";

    /// <summary>One renderer of the ship with its two looks.</summary>
    public sealed class SkinAbout
    {
        public Renderer? bodyskinnes;
        public Material? normalMaterial;
        public Material? hurtMaterial;
    }

    public CharacterController? moveControl;
    public AnimatorStateInfo stateInfo;
    public float baseHp = 10000f;
    public float hpAddWithLv = 5000f;
    public int shipLevel;

    /// <summary>Set where the ship stands on a raised board: it finds that board, so enemies climb to it.</summary>
    public bool standsOnBoard;

    /// <summary>Shown at 80 % health, at 50 % and at the ship's loss.</summary>
    public Transform?[] hurtEffects = new Transform?[2];
    public SkinAbout[] skinAbout = Array.Empty<SkinAbout>();
    public SceneObject? winCamera;

    private bool isFlying;

    protected override void Awake()
    {
        curTransform = Transform;
        moveControl ??= GetComponent<CharacterController>();
        animator ??= GetComponentInChildren<Animator>(true);
        float scale = Transform.LocalScale.X;
        if (moveControl == null) return;
        characterControllerCenter = moveControl.Center * scale;
        characterControllerHeight = moveControl.Height * scale;
        characterControllerRadius = moveControl.Radius * scale;
    }

    protected override void OnEnable()
    {
        if (!IsGuardLevel())
        {
            SceneObject.SetActive(false);
            return;
        }
        HP = curHp = baseHp + hpAddWithLv * shipLevel;
        if (LevelManger.Instance != null) LevelManger.Instance.spaceShip = this;
        PlayState(IdleState);
        isDead = false;
        isFlying = false;
    }

    /// <summary>A guard level is a normal or hard level whose first goal is to guard; side modes and goal-less entries are not.</summary>
    private static bool IsGuardLevel()
    {
        var data = DataManager.Instance;
        if (data == null || data.selectChapterMode is not (0 or 1)) return false;
        var goals = LevelManger.Instance?.CurLevelInfor?.levelGoals;
        return goals is { Length: > 0 } && goals[0].chapterGoalType == ChapterGoalType.Guard;
    }

    /// <summary>Only the damage counts: no dodge, critical, counter type, hurt pose or number.</summary>
    public override void ReceiveAttack(AttackParam attackParam, Skills.SpecialAttack? specialAttack)
    {
        if (isDead) return;
        curHp -= attackParam.damage;
        if (curHp <= HP * 0.8f && !EffectShown(0)) ShowEffect(0);
        else if (curHp <= HP * 0.5f && !EffectShown(1)) ShowEffect(1);
        if (curHp > 0f) return;
        isDead = true;
        ShowEffect(2);
        foreach (var skin in skinAbout)
            if (skin.bodyskinnes != null && skin.hurtMaterial != null) skin.bodyskinnes.SharedMaterial = skin.hurtMaterial;
    }

    /// <summary>Flies away and shows its win camera when it has one; the level repeats it every frame, so a flight under way goes on.</summary>
    public void SetWin()
    {
        if (isFlying) return;
        isFlying = true;
        PlayState(FlyState);
        winCamera?.SetActive(true);
    }


    /// <summary>
    /// The board the ship stands on, so enemies on another board take the springboards to it; found
    /// once the level's boards are in the physics world.
    /// </summary>
    private void FindBoard()
    {
        var from = Transform.Position + MathX.Up * BoardProbeHeight;
        if (!World.GetSystem<PhysicsSystem>().Raycast(from, -MathX.Up, out var hit, BoardProbeHeight + 0.5f, ConstData.GroundLayerMask)) return;
        curGroundBoard = hit.GetComponent<GroundBoard>();
        // The first ground under the ship answers it: plain ground is no board, and probing on would cast every frame.
        standsOnBoard = false;
    }

    private const float BoardProbeHeight = 0.5f;

    protected override void Update()
    {
        if (standsOnBoard && curGroundBoard == null) FindBoard();
        if (animator == null) return;
        stateInfo = animator.GetCurrentAnimatorStateInfo(0);
        if (winCamera != null && winCamera.ActiveSelf && stateInfo.IsName(FlyState) && stateInfo.NormalizedTime >= 1f)
            winCamera.SetActive(false);
    }

    protected override void OnDisable()
    {
        foreach (var skin in skinAbout)
            if (skin.bodyskinnes != null && skin.normalMaterial != null) skin.bodyskinnes.SharedMaterial = skin.normalMaterial;
        foreach (var effect in hurtEffects)
            effect?.SceneObject.SetActive(false);
    }

    public bool EffectShown(int i) => i < hurtEffects.Length && hurtEffects[i] is { } e && e.SceneObject.ActiveSelf;

    private void ShowEffect(int i)
    {
        if (i < hurtEffects.Length) hurtEffects[i]?.SceneObject.SetActive(true);
    }

    private void PlayState(string state)
    {
        if (animator != null && animator.HasState(state)) animator.Play(state);
    }
}
