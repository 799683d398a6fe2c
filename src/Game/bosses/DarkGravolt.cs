namespace Lanestrike.Bosses;

/// <summary>A catching boss: a skill pulls the hero in, and a catch is followed at once by its third attack.</summary>
public class DarkGravolt : Boss
{
    public override void SubInit() => isCatchPlayer = false;

    public override void ChoseNextAttack() => ChoseNextAttackAfterCatch(ref isCatchPlayer);
}
