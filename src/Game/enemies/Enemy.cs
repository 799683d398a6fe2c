using Lanestrike.Hero;

namespace Lanestrike.Enemies;

/// <summary>The base of every enemy and boss; the enemy kinds replace its operations.</summary>
public class Enemy : RoleBase
{
}
