using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;

namespace Lanestrike.Level;

/// <summary>A trigger that sets the hero walking or running, once.</summary>
public class MoveModeChange : Behaviour
{
    public PlayerMoveMode moveMode;
    public bool isOn;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isOn) return;
        var hero = other.GetComponent<Player>();
        if (hero == null) return;
        hero.moveMode = moveMode;
        isOn = true;
    }
}
