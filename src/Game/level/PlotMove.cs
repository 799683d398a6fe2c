using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;

namespace Lanestrike.Level;

/// <summary>A trigger that sends the hero on a scripted move to its goal, once.</summary>
public class PlotMove : Behaviour
{
    public PlotMoveType moveType;
    public Transform? goalTF;
    public bool isOn;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isOn || goalTF == null) return;
        var hero = other.GetComponent<Player>();
        if (hero == null) return;
        hero.SetPlayerPlotMove(moveType, goalTF.Position);
        isOn = true;
    }
}
