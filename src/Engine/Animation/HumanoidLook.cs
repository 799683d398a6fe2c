using Lanestrike.Engine.Maths;

namespace Lanestrike.Engine.Animation;

/// <summary>Colours and size of a humanoid rig.</summary>
public sealed record HumanoidLook(Color Skin, Color Body, Color Legs, Color Weapon, float Height = HumanoidParts.BuildHeight)
{
    /// <summary>Sleeves; the body colour when unset.</summary>
    public Color? Arms { get; init; }

    public bool HasWeapon { get; init; } = true;
}
