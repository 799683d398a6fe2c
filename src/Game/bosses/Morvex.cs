using System.Numerics;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Bosses;

/// <summary>The boss that may rise again in a second form when it dies.</summary>
public class Morvex : Boss
{
    public Template? SpecialKrulVessa_New;
    public Vector3 SpecialKrulVessa_Pos;
}
