using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Tweens;
using Lanestrike.Hero;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>
/// A platform that rides to its goal between its doors, carrying the hero and the object pool when
/// set to. Switched off or destroyed mid-ride, it gives the hero and the pool back first.
/// </summary>
public class MovePlane : Behaviour
{
    public enum MoveType
    {
        XMove = 0,
        YMove = 1,
        ZMove = 2,
    }

    public Transform?[] movePlaneDoors = Array.Empty<Transform?>();
    public Transform? moveTf;
    public Vector3 GoalPositon;
    public MoveType moveType;
    public float moveTm;
    public float delayTm;
    public bool isSetPlayerMove;
    public bool isCanMove;

    private bool isCarrying;

    /// <summary>Starts the ride: the hero and pool step aboard now, the platform moves after its delay.</summary>
    public void SetMove()
    {
        if (moveTf == null) return;
        if (isSetPlayerMove) TakeAboard();
        Tool.SetCoroutine(this, StartRide, delayTm, false);
    }

    private void TakeAboard()
    {
        if (LevelManger.Instance != null) LevelManger.Instance.curAttackPlane = AttackPlane.MovePlane;
        if (Player.Instance is { } hero)
        {
            hero.Transform.SetParent(moveTf, true);
            hero.movePlaneTF = moveTf;
        }
        ResourcePool.Instance.Transform.SetParent(moveTf, true);
        isCarrying = true;
        SetDoor(true);
    }

    private void StartRide()
    {
        isCanMove = true;
        if (isSetPlayerMove && Player.Instance is { } hero) hero.isOnMovePlane = true;
        moveTf!.LocalMoveTo(GoalPositon, moveTm).WhenComplete(EndRide);
    }

    private void EndRide()
    {
        if (!isSetPlayerMove) return;
        isCanMove = false;
        GiveBack();
        if (movePlaneDoors.Length > 1) movePlaneDoors[1]?.SceneObject.SetActive(false);
    }

    /// <summary>The hero off the platform and the pool back under the game manager, so neither dies with a scene object.</summary>
    private void GiveBack()
    {
        if (!isCarrying) return;
        isCarrying = false;
        if (Player.Instance is { } hero && hero.movePlaneTF == moveTf)
        {
            hero.isOnMovePlane = false;
            hero.Transform.SetParent(null, true);
            hero.movePlaneTF = null;
        }
        var pool = ResourcePool.Instance.Transform;
        if (moveTf != null && pool.IsChildOf(moveTf)) pool.SetParent(GameManager.Instance?.Transform, true);
        if (LevelManger.Instance != null) LevelManger.Instance.curAttackPlane = AttackPlane.StaticPlane;
    }

    /// <summary>True shows every door; false hides door 1 only.</summary>
    public void SetDoor(bool isTrue)
    {
        if (isTrue)
        {
            foreach (var door in movePlaneDoors)
                door?.SceneObject.SetActive(true);
        }
        else if (movePlaneDoors.Length > 1) movePlaneDoors[1]?.SceneObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        moveTf?.KillTweens();
        isCanMove = false;
        GiveBack();
    }

    protected override void OnDestroy() => GiveBack();
}
