namespace Lanestrike.Hero;

/// <summary>The phase of a quick-time event.</summary>
public enum QTEStateType
{
    NONE = 0,
    QTEStart = 1,
    QTERun = 2,
    QTEEnd = 3,
}
