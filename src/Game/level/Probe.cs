/*
 * Turns its transform toward the hero in each update, with the height difference dropped so that
 * it stays upright.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;

namespace Lanestrike.Level;

/// <summary>Turns about the vertical axis to face the hero.</summary>
public class Probe : Behaviour
{
    public Transform? thisTF;

    protected override void Start() => thisTF = Transform;

    protected override void Update()
    {
        var hero = Player.Instance;
        if (thisTF == null || !hero.IsAlive()) return;
        var d = hero!.Transform.Position - thisTF.Position;
        var flat = new Vector3(d.X, 0f, d.Z);
        // With the hero straight above or below, no direction is left to look along, so the last
        // rotation is kept.
        if (flat.LengthSquared() > 1e-12f) thisTF.Rotation = MathX.LookRotation(flat, Vector3.UnitY);
    }
}
