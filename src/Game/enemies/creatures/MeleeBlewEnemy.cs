using Lanestrike.Engine.Audio;

namespace Lanestrike.Enemies.Creatures;

/// <summary>
/// The melee blower: it keeps up to three minions at its side and, badly hurt, runs at the hero and
/// blows itself up. Its minions die when it is switched off, whether it blew up or fell.
/// </summary>
public class MeleeBlewEnemy : Enemy
{
    public const int MaxMinions = 3;
    public const float RunHealthShare = 0.3f;

    public List<XiaoDi> xiaoDis = new();
    public float CallCd = 5f;
    public float curCallCd;
    public float explosionCd = 10f;
    public float curExplosionCd;
    public float explosionRadius = 3f;
    public bool isExplosionState;
    public AudioClip? explosionAC;

    public override void InitData()
    {
        xiaoDis = new List<XiaoDi>();
        isExplosionState = false;
        curCallCd = CallCd;
        curExplosionCd = explosionCd;
    }

    public override void SubOnDisable()
    {
        foreach (var minion in xiaoDis.ToArray()) minion.ChangeStateOut(StateType.Dead);
        xiaoDis.Clear();
    }

    public override void SubUpdate()
    {
        float dt = World.Time.DeltaTime;
        if (curCallCd >= 0) curCallCd -= dt;
        if (curCallCd < 0 && xiaoDis.Count < MaxMinions && !isExplosionState && curStateType == StateType.Move)
        {
            curCallCd = CallCd;
            ChangeState(StateType.Call);
        }
        if (curExplosionCd >= 0) curExplosionCd -= dt;
        if (curExplosionCd < 0 && !isExplosionState && curHp < RunHealthShare * HP)
        {
            isExplosionState = true;
            ChangeState(StateType.MoveToPlayer);
        }
    }

    public override bool GetIsCanBeAdsorption() => !isExplosionState && base.GetIsCanBeAdsorption();

    public void Add(XiaoDi minion) => xiaoDis.Add(minion);

    public void Remove(XiaoDi minion) => xiaoDis.Remove(minion);

    /// <summary>A grab cancels a run or a pending blast; the next run waits the whole cool-down again.</summary>
    public void ResetExplosion()
    {
        isExplosionState = false;
        curExplosionCd = explosionCd;
    }
}
