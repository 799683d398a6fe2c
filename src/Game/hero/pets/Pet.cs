using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Enemies;

namespace Lanestrike.Hero.Pets;

/// <summary>
/// The follow pet: hovers at the anchor the hero carries, idles with a fidget now and then, runs
/// after the hero, takes its attack pose near an enemy in front of the hero, and plays its own
/// skill beside the hero for a pet skill.
/// </summary>
public partial class Pet : Behaviour
{
    /// <summary>One designer record of the pet's attack; nothing reads it.</summary>
    public sealed class PetInfo
    {
        public float attackCD = 5f;
        public float damageRadious = 10f;
        public int damage = 10;
        public float attackPoint = 0.45f;
        public Transform? singleBullet;
        public Transform?[] multiBulletBornPosOffset = [];
        public Vector3[] multiBulletBornRotateOffset = [];
        public Transform? lightBornOffset;
    }

    /// <summary>How far apart in z hero and pet may be while the pet keeps a target.</summary>
    public const float KeepTargetGap = 2.5f;

    /// <summary>A pet that fell behind closes any gap in about this many seconds.</summary>
    public const float CatchUpSeconds = 0.4f;

    public static Pet? Instance;

    static Pet() => World.RegisterStaticReset(typeof(Pet), () => Instance = null);

    public PetType petType;
    public int petID;
    public int petAiID;
    public int petLv;
    public float moveSpeed = 4f;
    public Transform curTransform = null!;
    public CharacterController? moveControl;
    public Animator? animator;
    public AnimatorStateInfo animaInfo;
    public PetStateType stateType;
    public Transform? attack;
    public float PossStateInterval = 5f;
    public float SearchForEnemyDistance = 6f;
    public float AttackEnemyDistance = 4f;
    public bool IsSearchForEnemy;
    public Enemy? CurAttackEnemy;
    public Transform? TargetTF;
    public SceneObject? bodyTF;
    public Vector3 goalScale = Vector3.One;
    public float scaleAddTm = 0.3f;
    public Vector3 addScale;
    public Vector3 oriScale = Vector3.One;
    public bool canAttack = true;
    public float petSpeed;
    public bool isSkillStart;
    public Vector3 Skillpos;
    public float possIntervalTm;
    public PetInfo petInfo = new();

    private static DataManager? Data => DataManager.Instance;

    protected override void Awake()
    {
        curTransform = Transform;
        Instance = this;
        moveControl = GetComponent<CharacterController>();
        animator = GetComponentInChildren<Animator>(true);
        TargetTF = Player.Instance?.PetPoint;
        oriScale = animator?.Transform.LossyScale ?? Vector3.One;
        addScale = scaleAddTm > 0f ? (goalScale - oriScale) / scaleAddTm : goalScale - oriScale;
    }

    protected override void OnEnable()
    {
        var data = Data;
        petID = data?.curPetI ?? 0;
        petAiID = (int)petType;
        petLv = data != null && petID >= 0 && petID < data._savePets.Length ? data._savePets[petID].petLevel : 1;
        if (TargetTF != null) curTransform.Position = TargetTF.Position;
        CurAttackEnemy = null;
        isSkillStart = false;
    }

    protected override void OnDisable()
    {
        // A pet switched off mid-skill never leaves the hero unmovable nor the enemies frozen.
        if (skillRunning) SetSkillEnd();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Records the state and plays its animation from the start; Escape plays nothing.</summary>
    public void SetAnimation(PetStateType type)
    {
        var before = stateType;
        stateType = type;
        if (type == PetStateType.Idle) possIntervalTm = World.Time.Time;
        // Leaving the skill any way other than its end still gives back what it held; the new state stands.
        if (before == PetStateType.Skill && type != PetStateType.Skill && skillRunning) ReleaseSkillHolds();
        if (type == PetStateType.Escape) return;
        if (inFrameSteps) pendingPlay = type;
        else PlayAnimation(type.ToString());
    }

    // Within one frame the steps may ask for several states (the follow step's Run, then the enemy
    // step's Attack); only the last is played, and a state still playing is not restarted by it.
    private bool inFrameSteps;
    private PetStateType? pendingPlay;

    private void PlayPending(PetStateType before)
    {
        inFrameSteps = false;
        if (pendingPlay is not { } type) return;
        pendingPlay = null;
        if (type == before && type == stateType && animaInfo.IsName(type.ToString())) return;
        if (type == stateType) PlayAnimation(type.ToString());
    }

    public void PlayAnimation(string name) => animator?.Play(name, -1, 0f);

    public void SetBodyTFShow(bool isShow) => bodyTF?.SetActive(isShow);
}
