using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Hero.Skills;

/// <summary>A dive: the hero is driven down and forward, lands in "JumpDownGround" and returns to Move once it has played.</summary>
public sealed class JumpDownSkill : Behaviour
{
    public float downSpeed = 18f;
    public float frontSpeed = 4f;

    protected override void OnEnable()
    {
        if (Player.Instance is not { } hero) return;
        hero.AddForce(-MathX.Up * downSpeed + hero.Transform.Forward * frontSpeed);
        hero.isGravity = true;
    }

    protected override void Update()
    {
        if (Player.Instance is not { } hero) return;
        var info = hero.CurrentStateInfo;
        bool landing = info.IsName("JumpDownGround");
        if (hero.isGround)
        {
            hero.isGravity = true;
            if (!landing) hero.PlayAnimation("JumpDownGround");
        }
        else hero.DoForceMove();
        if (!landing || info.NormalizedTime <= 1f) return;
        hero.SetAnimation(PlayerStateType.Move);
        hero.jumpCount = 0;
        hero.CurSpeedZ = 0f;
        hero.AddForce(System.Numerics.Vector3.Zero);
        SceneObject.SetActive(false);
    }
}
