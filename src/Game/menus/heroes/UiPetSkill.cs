/*
 * Runs the large pet show as a sequence driven by the animator state and isComeBig. In Idle with
 * the flag set the pet grows for moveTime seconds, then Show plays with its effects; when Show
 * ends the flag is cleared and Idle shrinks the pet for the same time. The selected pet's model on
 * the stage is then told to bring back its small form. Enabling restarts the sequence and
 * disabling restores the scale.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Menus.Heroes;

/// <summary>The large pet show: grows the pet, plays its show, shrinks it and hands back to the small form.</summary>
public class UiPetSkill : RoleBase
{
    public Animator? petBigAni;
    public Vector3 petAnimatorScale = Vector3.One;
    public Vector3 OriScale;
    public float moveTime = 0.5f;
    public NormalSkill? ShowSkill;
    public Transform? skillEffect;
    public Vector3 reduceScale;
    public float curMoveTime;
    public bool isComeBig;

    protected override void Awake()
    {
        // Taken once, before any growth, as both the start of the scaling and the size OnDisable
        // restores.
        if (petBigAni != null) OriScale = petBigAni.Transform.LocalScale;
    }

    protected override void OnEnable()
    {
        isComeBig = true;
        // Scale change per second: growing from 1 to 3 in 0.5 s gives 4. A moveTime of zero or
        // less gives no scaling and avoids the division.
        reduceScale = moveTime > 0 ? (petAnimatorScale - OriScale) / moveTime : Vector3.Zero;
        curMoveTime = 0f;
    }

    protected override void Update()
    {
        if (petBigAni == null) return;
        var info = petBigAni.GetCurrentAnimatorStateInfo(0);
        float dt = World.Time.DeltaTime;
        var body = petBigAni.Transform;
        if (info.IsName("Idle") && isComeBig)
        {
            body.LocalScale += reduceScale * dt;
            curMoveTime += dt;
            if (curMoveTime > moveTime)
            {
                petBigAni.Play("Show");
                ShowSkill?.SceneObject.SetActive(true);
                skillEffect?.SceneObject.SetActive(true);
            }
        }
        else if (info.IsName("Idle"))
        {
            body.LocalScale -= reduceScale * dt;
            curMoveTime += dt;
            if (curMoveTime > moveTime && DataManager.Instance is { } data && SelectManager.self is { } stage
                && data.curPetI >= 0 && data.curPetI < stage.uiPets.Length)
                stage.uiPets[data.curPetI]?.SetBigPetShow(false, true);
        }
        else if (info.IsName("Show") && info.NormalizedTime >= 1f)
        {
            petBigAni.Play("Idle");
            // Makes the next Idle frames shrink instead of grow; the timer restarts so that
            // shrinking gets its full moveTime.
            isComeBig = false;
            curMoveTime = 0f;
            ShowSkill?.SceneObject.SetActive(false);
            skillEffect?.SceneObject.SetActive(false);
        }
    }

    protected override void OnDisable()
    {
        if (petBigAni != null) petBigAni.Transform.LocalScale = OriScale;
        ShowSkill?.SceneObject.SetActive(false);
        skillEffect?.SceneObject.SetActive(false);
    }
}
