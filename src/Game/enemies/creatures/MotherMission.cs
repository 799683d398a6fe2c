using Lanestrike.Bosses;

namespace Lanestrike.Enemies.Creatures;

/// <summary>Where the mother goes when a taunt ends: back to her post's work, or walking.</summary>
public static class MotherMission
{
    public static void Resume(SpiderMother mother)
    {
        if (mother.isSpawn) mother.ChangeState(Enemy.StateType.Spawn);
        else if (mother.isFindTarget) mother.ChangeState(Enemy.StateType.FindTarget);
        else mother.ChangeState(Enemy.StateType.Move);
    }
}
