using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;

namespace Lanestrike.Level;

/// <summary>
/// A box the hero pushes: it lets the hero through while he pushes it, and once it has touched
/// another box it stays solid for good and can only be climbed.
/// </summary>
public class SokobanBox : Behaviour
{
    public const string BoxTag = "Box";

    public BoxCollider? bc;
    public bool isNeedClimb;
    public Transform curTransform = null!;
    public Transform? TheHighPoint;

    /// <summary>World height of the top, taken when the box is made; what the hero climbs to.</summary>
    public float TheHighPointPos;

    protected override void Awake()
    {
        bc ??= GetComponent<BoxCollider>();
        curTransform = Transform;
        TheHighPointPos = (TheHighPoint ?? Transform).Position.Y;
    }

    protected override void Update()
    {
        if (Player.Instance is not { } hero || bc == null) return;
        bool pushedThrough = hero.SokobanBox == this && !isNeedClimb;
        if (bc.IsTrigger != pushedThrough) bc.IsTrigger = pushedThrough;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(BoxTag)) isNeedClimb = true;
    }
}
