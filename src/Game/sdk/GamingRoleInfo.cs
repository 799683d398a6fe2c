namespace Lanestrike.Sdk;

/// <summary>The characters in play: hero, pet and ridden vehicle.</summary>
public sealed class GamingRoleInfo
{
    public int roleId;
    public int petId;
    public int riderId;
}
