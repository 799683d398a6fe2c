/*
 * Each enabling hands the target to the guiding line and schedules the object's own switch-off,
 * while Update can keep it turned towards another transform.
 */
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>A guide: runs a marker along its line once when shown, then hides after the line's duration.</summary>
public class SetGuide : Behaviour
{
    public GuidingLine? guidingLine;
    public Transform? target;
    public bool isLookat;
    public Transform? lookatTarget;
    public Transform thisTF = null!;

    protected override void Awake() => thisTF = Transform;

    protected override void OnEnable()
    {
        if (guidingLine == null) return;
        if (target != null) guidingLine.SetGuide(target);
        // The line's speed value serves as the delay here, so a larger number keeps the guide
        // visible longer.
        Tool.SetCoroutine(this, () => SceneObject.SetActive(false), guidingLine.speed, false);
    }

    protected override void Update()
    {
        if (!isLookat || lookatTarget == null) return;
        var dir = lookatTarget.Position - thisTF.Position;
        // A near-zero direction has no usable rotation, so the last one stays.
        if (dir.LengthSquared() > 1e-8f) thisTF.Rotation = MathX.LookRotation(dir);
    }
}
