using Lanestrike.Engine.Maths;
using Lanestrike.Hero;

namespace Lanestrike.Enemies.Creatures;

/// <summary>How a biting dog's model sits on the hero: mirrored while he faces −z.</summary>
public static class DogFacing
{
    public static bool HeroFacesBack(RoleBase? hero) => hero != null && MathX.Angle(hero.Transform.Forward, MathX.Forward) >= 90f;

    public static void MirrorToHero(Enemy dog) => dog.Mirror(HeroFacesBack(dog.target));
}
