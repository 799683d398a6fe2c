using Lanestrike.Enemies;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Bosses;

/// <summary>
/// The catching boss that fights on through its pattern changes: it takes hits in HpChange. Its
/// follow-up attack is chosen on its own catch flag, which only its templates' hook sets.
/// </summary>
public class Vortak : Boss
{
    public new bool isCatchPlayer;
    public Transform? catchPoint;

    public override void SubInit() => isCatchPlayer = false;

    public override void ChoseNextAttack() => ChoseNextAttackAfterCatch(ref isCatchPlayer);

    protected override bool IsRefusingState(StateType state) => state is StateType.Defense or StateType.QteNormalC;

    public new void SetCatchPlayer() => isCatchPlayer = true;
}
