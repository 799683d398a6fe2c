using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>Carries a designer sorting order; nothing reads it at run time.</summary>
public class SetSortingOrder : Behaviour
{
    public int sortingOrder;
}
