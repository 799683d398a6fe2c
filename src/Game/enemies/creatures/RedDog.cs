namespace Lanestrike.Enemies.Creatures;

/// <summary>The red dog: a plain biting dog, all its work is in the shared dog states.</summary>
public class RedDog : Dog
{
}
