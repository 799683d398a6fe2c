namespace Lanestrike.Enemies;

/// <summary>The ordinary ground enemy: the base enemy as it stands.</summary>
public class NormalEnemy : Enemy
{
}
