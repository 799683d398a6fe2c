namespace Lanestrike.Level;

/// <summary>The hero a level lends the player instead of the selected one.</summary>
public sealed class AppointRoleProperty
{
    public int RoleID;
    public int level = 1;
    public int weaponID;
    public int roleStageI;
    public int weaponLv = 1;
    public int weaponStageI = 1;
}
