/*
 * Steers a small pet by the clip its animator is playing, with no state field of its own. SetInit
 * stores the skill pet and skill index and starts Idle, during which Update grows the pet and then
 * activates the skill pet. PlayEsc starts Escape instead, and no handover follows from that clip.
 */
using System.Numerics;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Hero.Pets;

/// <summary>
/// A small pet that grows while it idles, then hands over to a skill pet; or, told to escape,
/// runs off backwards and switches itself off.
/// </summary>
public class PetToEsc : Behaviour
{
    public float aniStartMove = 0.3f;
    public float Speed = 3f;
    public Animator? animator;
    public AnimatorStateInfo stateInfo;
    public Vector3 petScale = Vector3.One;
    public Vector3 oriScale = Vector3.One;
    public Vector3 reduceScale;
    public float scaleTime = 0.5f;
    public float curScaleTime;
    public PetSkill? pet;
    public int skillIndex;

    protected override void Awake()
    {
        animator = GetComponentInChildren<Animator>(true);
        oriScale = animator?.Transform.LossyScale ?? Transform.LossyScale;
        // Growth per second, fixed once here: from 0.5 to 1 in 0.5 s is 1 per second.
        reduceScale = scaleTime > 0f ? (petScale - Transform.LocalScale) / scaleTime : Vector3.Zero;
    }

    public void SetInit(PetSkill petSkill, int index)
    {
        pet = petSkill;
        skillIndex = index;
        curScaleTime = 0f;
        animator?.Play("Idle", -1, 0f);
    }

    public void PlayEsc() => animator?.Play("Escape", -1, 0f);

    protected override void Update()
    {
        if (animator == null) return;
        stateInfo = animator.GetCurrentAnimatorStateInfo(0);
        float dt = World.Time.DeltaTime;
        if (stateInfo.IsName("Idle"))
        {
            Transform.LocalScale += reduceScale * dt;
            curScaleTime += dt;
            if (curScaleTime <= scaleTime) return;
            // With no skill pet set, the small one still switches itself off.
            if (pet != null)
            {
                // Activated first, so that OnEnable has done its resets before the skill starts.
                pet.SceneObject.SetActive(true);
                pet.SetSkill(skillIndex);
            }
            SceneObject.SetActive(false);
        }
        else if (stateInfo.IsName("Escape"))
        {
            // The clip plays in place until the aniStartMove fraction of it has passed.
            if (stateInfo.NormalizedTime >= aniStartMove) Transform.Position -= Transform.Forward * (Speed * dt);
            if (stateInfo.NormalizedTime >= 1f) SceneObject.SetActive(false);
        }
    }

    /// <summary>
    /// Update adds to whatever scale it finds, so a reused pet would otherwise start out already
    /// grown.
    /// </summary>
    protected override void OnDisable() => Transform.LocalScale = oriScale;
}
