namespace Lanestrike.Enemies.Creatures;

/// <summary>A blower's minion: never pulled nor grabbed, and it leaves its blower's list when switched off.</summary>
public class XiaoDi : Enemy
{
    public MeleeBlewEnemy? host;

    public override void InitData() => ChangeState(StateType.Move);

    public override void SubOnDisable()
    {
        host?.Remove(this);
        host = null;
    }

    public override bool GetIsCanBeAdsorption() => false;

    public override bool GetIsCanBeGrab() => false;

    public void SetHost(MeleeBlewEnemy blower) => host = blower;
}
