/*
 * Turns a dragged knob into left and right movement for the hero. Drag events shift the knob by
 * the pointer's delta, and Update then pulls it back onto its circle, derives a direction from its
 * offset and sends a move or a stop through PadSignals. Origin, read once in Start, is the rest
 * position that everything is measured from.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI.Events;
using Lanestrike.Hero;

namespace Lanestrike.Hud;

/// <summary>The older stick: a knob dragged by its own deltas, pulled back onto its circle, moving the hero by its side.</summary>
public class JoyStic : Behaviour, IDragHandler, IEndDragHandler
{
    public Vector3 Origin;
    public Transform? mTrans;
    public Vector3 _deltaPos;
    public bool _drag;
    public Vector3 deltaPosition;
    public float dis;
    public float MoveMaxDistance = 80f;
    public Vector3 FiexdMovePosiNorm;
    public Vector3 MovePosiNorm;
    public float ActiveMoveDistance = 1f;
    public Vector3 result;

    protected override void Start()
    {
        mTrans = Transform;
        Origin = Transform.LocalPosition;
    }

    public void OnDrag(PointerEventData data)
    {
        _drag = true;
        _deltaPos = new Vector3(data.Delta, 0);
        Transform.LocalPosition += _deltaPos;
    }

    public void OnEndDrag(PointerEventData data) => OnDragOut();

    public void OnDragOut()
    {
        _drag = false;
        Transform.LocalPosition = Origin;
    }

    protected override void Update()
    {
        float d = Vector3.Distance(Transform.LocalPosition, Origin);
        dis = d;
        // Scaling the offset keeps its direction: with a limit of 80, an offset of 160 is
        // multiplied by 0.5. Dividing by d is harmless while the limit is positive, since d is
        // then at least that large.
        if (d >= MoveMaxDistance) Transform.LocalPosition = Origin + (Transform.LocalPosition - Origin) * (MoveMaxDistance / d);
        var offset = Transform.LocalPosition - Origin;
        if (offset.Length() > ActiveMoveDistance)
        {
            var n = Vector2.Normalize(new Vector2(offset.X, offset.Y));
            MovePosiNorm = new Vector3(n.X, 0, n.Y);
        }
        else MovePosiNorm = Vector3.Zero;
        var hero = Player.Instance;
        if (!hero.IsAlive()) return;
        // The sideways share of the unit direction decides, so a nearly vertical drag stops the
        // hero.
        if (MovePosiNorm.X > 0.25f) PadSignals.Move(hero!, 1);
        else if (MovePosiNorm.X < -0.25f) PadSignals.Move(hero!, -1);
        else PadSignals.Stop(hero!);
    }

    public Vector3 _checkPosition(Vector3 a, Vector3 b) => result = a + b;
}
