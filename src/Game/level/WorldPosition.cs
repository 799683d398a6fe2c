/*
 * Enabling fixes the offset and, in ground mode, the X and Z as well; Update then changes only the
 * height, so the object does not follow the hero sideways or forwards.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Hero;

namespace Lanestrike.Level;

/// <summary>Places its object by the hero when shown, the depth offset following his facing; on the ground it rides the board below him.</summary>
public class WorldPosition : Behaviour
{
    public const float GroundRay = 10f;

    public bool bePlayer;
    public bool beGround;
    public Vector3 disPosition;
    public bool BeMirror;
    public Vector3 pos;
    public Vector3 postion;

    protected override void OnEnable()
    {
        var hero = Player.Instance;
        if (!hero.IsAlive()) return;
        var h = hero!.Transform;
        // A facing of -1 on Z turns a depth of 2 into -2, keeping the object on the same side of
        // him.
        pos = new Vector3(disPosition.X, disPosition.Y, disPosition.Z * h.Forward.Z);
        if (beGround) postion = new Vector3(h.Position.X + pos.X, pos.Y, h.Position.Z + pos.Z);
        else Transform.Position = h.Position + pos;
    }

    protected override void Update()
    {
        var hero = Player.Instance;
        if (!beGround || !hero.IsAlive()) return;
        var h = hero!.Transform;
        // The height comes from the hit object's position, not the hit point; without a hit, pos.Y
        // alone is the height.
        if (World.GetSystem<PhysicsSystem>().Raycast(h.Position, -h.Up, out var hit, GroundRay, ConstData.BoardLayerMask))
            Transform.Position = new Vector3(postion.X, hit.Transform.Position.Y + pos.Y, postion.Z);
        else
            Transform.Position = postion;
    }
}
