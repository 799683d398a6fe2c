namespace Lanestrike.Enemies;

/// <summary>Group tuning of a ranged enemy: whether it was sent as a start team.</summary>
public sealed class RemoteData
{
    public float formationCD;
    public bool isStartTeam;
}
