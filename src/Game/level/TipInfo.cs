using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>Where the tutorial finger is placed: under this object's transform.</summary>
public class TipInfo : Behaviour
{
}
