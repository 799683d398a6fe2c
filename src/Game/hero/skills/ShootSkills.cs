namespace Lanestrike.Hero.Skills;

/// <summary>The hero's shooting set: one timeline for each of the crouching, standing, running and jumping shots.</summary>
public sealed class ShootSkills
{
    public NormalSkill? downShoot;
    public NormalSkill? standShoot;
    public NormalSkill? runShoot;
    public NormalSkill? jumpShoot;
}
