using System.Numerics;
using Lanestrike.Engine.Effects;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;

namespace Lanestrike.Level;

/// <summary>
/// A jagged lightning line from the effect to a catch point of the enemy the hero holds, drawn
/// afresh every frame by midpoint displacement; it ends when that point is gone.
/// </summary>
public class UVChainLightning : Behaviour
{
    public int pointId;
    public float detail = 1f;
    public float displacement = 15f;
    public Transform? target;
    public Transform? start;
    public float yOffset;
    public LineRenderer? _lineRender;
    public List<Vector3> _linePosList = new();
    public bool isCanShowLight;

    protected override void Awake()
    {
        start = Transform;
        _lineRender = GetComponent<LineRenderer>();
        _linePosList = new List<Vector3>();
    }

    protected override void OnEnable()
    {
        var held = Player.Instance.IsAlive() ? Player.Instance!.catchEnemy : null;
        var points = held.IsAlive() ? held!.catchPoints : null;
        target = points != null && pointId >= 0 && pointId < points.Length ? points[pointId] : null;
        isCanShowLight = target != null;
    }

    protected override void OnDisable()
    {
        target = null;
        isCanShowLight = false;
    }

    protected override void Update()
    {
        if (!isCanShowLight || start == null) return;
        if (!target.IsAlive())
        {
            isCanShowLight = false;
            if (_lineRender != null) _lineRender.PositionCount = 0;
            return;
        }
        _linePosList.Clear();
        var end = target!.Position + Vector3.UnitY * yOffset;
        var begin = start.Position + Vector3.UnitY * yOffset;
        CollectLinPos(begin, end, displacement);
        _linePosList.Add(end);
        if (_lineRender == null) return;
        _lineRender.PositionCount = _linePosList.Count;
        _lineRender.SetPositions(_linePosList);
    }

    public void CollectLinPos(Vector3 startPos, Vector3 destPos, float displace)
    {
        if (displace < detail)
        {
            _linePosList.Add(startPos);
            return;
        }
        // The looks' own stream: a flickering line must not change what the fight draws next.
        var random = World.EffectsRandom;
        float rx = random.Value, ry = random.Value, rz = random.Value;
        var mid = (startPos + destPos) / 2f + new Vector3(rx - 0.5f, ry - 0.5f, rz - 0.5f) * displace;
        CollectLinPos(startPos, mid, displace / 2f);
        CollectLinPos(mid, destPos, displace / 2f);
    }
}
