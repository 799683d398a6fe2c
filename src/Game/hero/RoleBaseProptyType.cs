namespace Lanestrike.Hero;

/// <summary>The counter type of roles and hits: rock beats scissors, scissors beats paper, paper beats rock.</summary>
public enum RoleBaseProptyType
{
    石头 = 0,
    剪刀 = 1,
    布 = 2,
}
