using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;
using Lanestrike.Hero.Riding;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>Runs a scrolling backdrop texture in the direction the controlled character (or the camera) moves.</summary>
public class BgMoveWithPlayer : Behaviour
{
    public enum moveWithType
    {
        withPlayer = 0,
        withCamera = 1,
    }

    public moveWithType moveType = moveWithType.withPlayer;
    public ChangeMaterialOffest? changeMaterialOffest;
    public bool curIsBgMove = true;
    public float BgMoveZ;
    public float BgMoveY;
    public float moveZ;
    public float moveY;
    public float oriMZ;
    public float oriMY;

    /// <summary>
    /// The camera's last-frame displacement, read as still while it is stopped or flying a shoot
    /// level: its displacement is not refreshed then, and a stale one would drift the backdrop off.
    /// </summary>
    public static Vector3 CameraMove(CameraManager cam)
    {
        bool frozen = cam.isStop || LevelManger.Instance is { curGameMode: GameMode.FlyShoot };
        return frozen ? Vector3.Zero : cam.curMoveV3;
    }

    protected override void Awake() => changeMaterialOffest = GetComponent<ChangeMaterialOffest>();

    protected override void Update()
    {
        var hero = Player.Instance;
        var cam = CameraManager.Instance;
        if (!hero.IsAlive() || !cam.IsAlive()) return;
        var heroMove = hero!.getMoveV3();
        if (moveType == moveWithType.withPlayer)
        {
            moveZ = MathF.Sign(heroMove.Z) * BgMoveZ;
            moveY = MathF.Sign(heroMove.Y) * BgMoveY;
        }
        else
        {
            var camMove = CameraMove(cam!);
            moveZ = camMove.Z == 0f || heroMove.Z == 0f ? 0f : MathF.Sign(camMove.Z) * BgMoveZ;
            moveY = MathF.Sign(camMove.Y) * BgMoveY;
        }
        if (moveZ == oriMZ && moveY == oriMY) return;
        changeMaterialOffest?.setMove(moveZ, moveY);
        oriMZ = moveZ;
        oriMY = moveY;
    }
}
