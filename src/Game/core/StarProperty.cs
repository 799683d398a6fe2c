namespace Lanestrike.Core;

/// <summary>
/// One star bonus row of a hero or pet: the multiplier of the base stats at that star and the
/// raise of one rate in percent points.
/// </summary>
public sealed class StarProperty
{
    public int roleId;
    public int Star;
    public float addNum;
    public ProptyType type;
    public float addPropty;
}
