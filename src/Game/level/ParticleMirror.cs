/*
 * Sets the effect's position and angles from a reference, the hero or the object tagged "Boss",
 * once per enable or in each update while isFollow is set. Without a live reference the effect
 * stays where it is.
 */
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;

namespace Lanestrike.Level;

/// <summary>Places an effect beside the hero or the boss, on the side and at the angles of the way it faces.</summary>
public class ParticleMirror : Behaviour
{
    public Vector3 origanlPt;
    public Vector3 origanlAngle;
    public Vector3 leftPt;
    public Vector3 leftAngle;
    public bool isFollow;
    public bool isBoss;
    public SceneObject? go;

    protected override void OnEnable()
    {
        // Looked up only here, so a boss that appears later is found at the next enable.
        if (isBoss) go = World.FindWithTag("Boss");
        Place();
    }

    protected override void Update()
    {
        if (isFollow) Place();
    }

    private void Place()
    {
        var reference = Reference();
        if (reference == null) return;
        // The offsets are added along world axes and do not turn with the reference, hence one set
        // per side; exactly 90 degrees takes the left set.
        bool facingForward = MathX.Angle(reference.Forward, Vector3.UnitZ) < 90f;
        Transform.Position = reference.Position + (facingForward ? origanlPt : leftPt);
        Transform.LocalEulerAngles = facingForward ? origanlAngle : leftAngle;
    }

    private Transform? Reference()
    {
        if (isBoss) return go != null && go.IsAlive() && go.ActiveInHierarchy ? go.Transform : null;
        var hero = Player.Instance;
        return hero.IsAlive() ? hero!.Transform : null;
    }
}
