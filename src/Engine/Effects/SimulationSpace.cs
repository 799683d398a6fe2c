namespace Lanestrike.Engine.Effects;

/// <summary>Local particles move with their system's object; world particles stay where they were born.</summary>
public enum SimulationSpace
{
    Local,
    World,
}
