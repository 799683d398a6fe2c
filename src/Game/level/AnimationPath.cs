using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>A marker on content objects that carry an animated path.</summary>
public class AnimationPath : Behaviour
{
}
