using System.Numerics;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>A ground board of the level, numbered in board order, with its two edge points.</summary>
public class GroundBoard : Behaviour
{
    public int index;
    public Vector3 pointLeft;
    public Vector3 pointRight;
}
