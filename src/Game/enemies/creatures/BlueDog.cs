using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Hero;

namespace Lanestrike.Enemies.Creatures;

/// <summary>
/// The blue dog: it comes in hidden, where only percentage hits reach it and no pull or grab takes it,
/// prowls and strikes from hiding, and shows itself when its hiding time is over or a hit lands.
/// </summary>
public class BlueDog : Dog
{
    public bool isHide;
    public Color hideColor = new(0.1f, 0.3f, 0.6f);
    public float hideTm = 20f;
    public float hideEndTm;

    public override void DogInit()
    {
        isHide = false;
        SetHide(true);
    }

    public override void SubUpdate()
    {
        if (!isHide || World.Time.Time <= hideEndTm) return;
        SetHide(false);
        backTime = backStateTime;
        ChangeStateOut(StateType.Back);
    }

    public override bool GetIsCanReceive(AttackParam hit)
    {
        if (!isBorned || isDead || isGuiding) return false;
        if (curStateType is StateType.Defense or StateType.HpChange) return false;
        if (isNoHp && World.Time.Time >= deadTm) return false;
        return !isHide || hit.isPercentDamage;
    }

    public override bool AttackToSet(AttackParam hit)
    {
        if (isHide) SetHide(false);
        return true;
    }

    /// <summary>Where another enemy would raise its guard, this one fades and rushes in for its skill.</summary>
    public override void SetDefenseAnimation() => ChangeState(StateType.SneakStart);

    public override bool GetIsCanBeAdsorption() => !isHide && base.GetIsCanBeAdsorption();

    public override bool GetIsCanBeGrab() => !isHide && base.GetIsCanBeGrab();

    public void SetHide(bool hide)
    {
        isHide = hide;
        if (hide) hideEndTm = World.Time.Time + hideTm;
        SetColor(hide ? hideColor : DataManager.Instance?.normalColor ?? Color.Black);
    }
}
