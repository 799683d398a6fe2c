namespace Lanestrike.Engine.Animation;

/// <summary>Part paths and rest measures of the humanoid that <see cref="RigBuilder"/> makes (built 1.8 units tall, then scaled).</summary>
public static class HumanoidParts
{
    public const string Hips = "Hips";
    public const string Torso = "Hips/Torso";
    public const string Head = "Hips/Torso/Head";
    public const string ArmL = "Hips/Torso/ArmL";
    public const string ArmR = "Hips/Torso/ArmR";
    public const string Weapon = "Hips/Torso/ArmR/Weapon";
    public const string LegL = "Hips/LegL";
    public const string LegR = "Hips/LegR";

    /// <summary>Height the rig is built at before the look's height scales it.</summary>
    public const float BuildHeight = 1.8f;

    /// <summary>Local height of the hips at rest, in build units.</summary>
    public const float HipHeight = 0.48f * BuildHeight;
}
