namespace Lanestrike.Hero.Pets;

/// <summary>Where a summoned skill pet stands and looks.</summary>
public enum PetDir
{
    FaceToPlayer = 0,
    SameDirWithPlayer = 1,
    FaceToScreen = 2,
}
