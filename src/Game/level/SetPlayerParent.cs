/*
 * Entering the trigger puts the hero and the resource pool under moveTf and records that platform
 * in the hero's movePlaneTF. Leaving the trigger or disabling this object undoes it through
 * Release, which reads movePlaneTF to tell whether the hero still rides this platform.
 */
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>A volume on a moving platform: the hero and the pool ride with it while he stands inside.</summary>
public class SetPlayerParent : Behaviour
{
    public Transform? moveTf;

    protected override void OnTriggerEnter(Collider other)
    {
        var hero = other.GetComponent<Player>();
        if (hero == null || moveTf == null) return;
        DebugUtil.Info("tPlayer enter");
        if (LevelManger.Instance != null) LevelManger.Instance.curAttackPlane = AttackPlane.MovePlane;
        hero.Transform.SetParent(moveTf, true);
        ResourcePool.Instance.Transform.SetParent(moveTf, true);
        hero.movePlaneTF = moveTf;
    }

    protected override void OnTriggerExit(Collider other)
    {
        var hero = other.GetComponent<Player>();
        if (hero == null) return;
        DebugUtil.Info("tPlayer exit");
        Release(hero);
    }

    private void Release(Player hero)
    {
        // If another volume has taken the hero over meanwhile, movePlaneTF differs and his new
        // parent must stay.
        if (hero.movePlaneTF == moveTf)
        {
            hero.Transform.SetParent(null, true);
            hero.movePlaneTF = null;
        }
        var pool = ResourcePool.Instance.Transform;
        // The pool has no such record, so its place in the hierarchy decides whether it goes back.
        if (moveTf != null && pool.IsChildOf(moveTf)) pool.SetParent(GameManager.Instance?.Transform, true);
        if (LevelManger.Instance != null) LevelManger.Instance.curAttackPlane = AttackPlane.StaticPlane;
    }

    protected override void OnDisable()
    {
        // Releases a hero still aboard, who would otherwise stay parented to the platform.
        if (Player.Instance is { } hero && moveTf != null && hero.movePlaneTF == moveTf) Release(hero);
    }
}
