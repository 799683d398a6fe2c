using Lanestrike.Engine.Maths;
using Lanestrike.Hero;

namespace Lanestrike.Enemies.Attacks;

/// <summary>The blue dog's tongue: switched on, it pulls a hero in front of the dog and within reach to the dog, and the bite follows.</summary>
public class TongueAttack : Hero.Skills.RoleSpawn
{
    public Creatures.BlueDog? blueDog;
    public float catchR = 5f;

    protected override void OnEnable()
    {
        blueDog ??= GetComponentInParent<Creatures.BlueDog>();
        var dog = blueDog;
        if (dog?.target is not Player hero) return;
        if (MathF.Abs(dog.DistanceToPlayer) > catchR) return;
        var toHero = hero.Transform.Position - dog.Transform.Position;
        if (toHero.LengthSquared() > 0 && MathX.Angle(dog.Transform.Forward, toHero) >= 90f) return;
        if (!hero.isCanBeInterrupt()) return;
        hero.SetAdsorption(true, dog.Transform);
        dog.SetBite();
    }
}
