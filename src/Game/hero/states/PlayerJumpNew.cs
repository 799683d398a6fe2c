/*
 * Enabling this component starts a jump by copying its speeds and gravity curves into the hero.
 */
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Hero.States;

/// <summary>The tuning of one jump take-off, written into the hero when its timeline starts.</summary>
public sealed class PlayerJumpNew : Behaviour
{
    public float jumpSpeed = 14f;
    public float jumpHorizontalSpeed;
    public bool isMoveZWithPlayerForward;
    public Curve PlayerGravityCureDown = Curve.Constant(0f, 1f, 1f);
    public Curve PlayerGravityCureUp = Curve.Constant(0f, 1f, 1f);
    public bool IsSecondJump;

    protected override void OnEnable()
    {
        if (Player.Instance is not { } p) return;
        p.isGround = false;
        // Above a count of 2 the hero's speeds and curves stay as they were, though he is already
        // marked as off the ground.
        if (p.jumpCount > 2) return;
        p.curSpeedY = jumpSpeed;
        // With a speed of 5 and the flag set, facing left gives -5; without the flag it is 5
        // either way.
        p.jumpMoveZ = isMoveZWithPlayerForward && !p.isLookRight ? -jumpHorizontalSpeed : jumpHorizontalSpeed;
        if (IsSecondJump) p.isGravity = false;
        p.gravityCureDown = PlayerGravityCureDown;
        p.gravityCureUp = PlayerGravityCureUp;
    }
}
