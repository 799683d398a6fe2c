using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>The pulling object of a black-hole hold: its centre and the distance at which a pulled hero reaches it.</summary>
public class BlackHole : Behaviour
{
    public Transform? MiddleCenterTF;
    public float holeRadius = 0.5f;
}
