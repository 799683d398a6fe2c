using System.Numerics;
using Lanestrike.Bosses;
using Lanestrike.Engine.Maths;

namespace Lanestrike.Enemies.Creatures;

/// <summary>
/// The guard spider: with a live mother on stage it patrols on her open side and rushes the hero on
/// her order; a bite or the hero's fall sends it back to its post. Without a mother it is a plain walker.
/// </summary>
public class GuardsSpider : Enemy
{
    public float maxPatrolR = 7f;
    public float minPatrolR = 5f;
    public bool isSetFindTarget;
    public bool isPatrol;

    /// <summary>A guard taken from the pool starts without orders, so it takes a post again.</summary>
    public override void InitData()
    {
        isPatrol = false;
        isSetFindTarget = false;
    }

    public override void SubOnDisable() => SpiderMother.Live?.RemoveFromGuards(this);

    /// <summary>
    /// Sent to its post from its walk; it registers here too, since the walk it leaves at once may
    /// never have started on the animator.
    /// </summary>
    public override void SubUpdate()
    {
        var mother = SpiderMother.Live;
        if (isSetFindTarget || curStateType != StateType.Move || mother == null) return;
        if (isBorned) mother.AddToGuards(this);
        isSetFindTarget = true;
        ChangeState(StateType.FindTarget);
    }

    public override void SetProvokeWhenDead(bool isDead)
    {
        base.SetProvokeWhenDead(isDead);
        isPlayerDead = isDead;
        if (!isPlayerDead) return;
        SetIgnoreCd(false);
        isSetFindTarget = false;
    }

    public override void SetAwayWhenBite(bool bitten)
    {
        base.SetAwayWhenBite(bitten);
        if (!isPlayerBite) return;
        SetIgnoreCd(false);
        isSetFindTarget = false;
    }

    /// <summary>The mother's order: at the hero, cool-downs ignored (elites keep theirs).</summary>
    public void SetIgnoreAttack()
    {
        isSetFindTarget = true;
        ChangeStateOut(StateType.MoveToAttack);
        SetIgnoreCd(true);
    }

    /// <summary>A point <paramref name="radius"/> from the mother on her roomier side; a tie takes the low-z side.</summary>
    public Vector3 GetTargetPos(float radius)
    {
        var mother = SpiderMother.Live;
        if (mother == null) return Transform.Position;
        var at = mother.Transform.Position;
        if (doorTFs.Length < 2 || doorTFs[0] == null || doorTFs[1] == null) return at - MathX.Forward * radius;
        float m = at.Z, d0 = doorTFs[0]!.Position.Z, d1 = doorTFs[1]!.Position.Z;
        return d1 - m > m - d0 ? at + MathX.Forward * radius : at - MathX.Forward * radius;
    }

    /// <summary>Faces a z unless within one of it.</summary>
    public void SetRotationToTarget(float targetZ)
    {
        float z = Transform.Position.Z;
        if (MathF.Abs(targetZ - z) < 1f) return;
        bool right = IsLookRight;
        if (targetZ < z && right) Rotate(-MathX.Forward);
        else if (targetZ >= z && !right) Rotate(MathX.Forward);
    }
}
