using System.Numerics;
using Lanestrike.Content.Riding;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Enemies.FlyShoot;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Game.Tests.Enemies;
using Lanestrike.Hero;
using Lanestrike.Hero.Riding;
using Lanestrike.Level;

namespace Lanestrike.Game.Tests.Riding;

/// <summary>
/// A riding test level: the enemy level's managers and templates with the riding ones, a camera rig
/// scrolling at 5 along z, the level in the riding mode, and a road of boards with gaps where asked.
/// </summary>
public sealed class RidingLevel : IDisposable
{
    public const float Dt = EnemyLevel.Dt;
    public const float Scroll = 5f;

    public RidingLevel(bool withHero = false, params (float From, float To)[] road)
    {
        Fight = new EnemyLevel(withHero);
        RidingContent.Register(World);
        if (road.Length > 0)
        {
            World.Find("Ground")!.SetActive(false);
            foreach (var (from, to) in road) Board(from, to);
        }
        Camera = new SceneObject("CameraRig").AddComponent<CameraManager>();
        Camera.flyShootSpeed = Scroll;
        Level.curGameMode = GameMode.FlyShoot;
        // The hero's entrance sets the mode from the level entry when it ends.
        Level.levelInfors[0].IsRacingMode = true;
    }

    public EnemyLevel Fight { get; }
    public Engine.World World => Fight.World;
    public LevelManger Level => Fight.Level;
    public CameraManager Camera { get; }
    public Transform View => Camera.MainCamera!.Transform;
    public Player Hero => Fight.Hero!;

    public static void Board(float from, float to)
    {
        var board = new SceneObject("Board" + from) { Layer = ConstData.GroundLayer };
        board.Transform.Position = new Vector3(0, -1f, (from + to) / 2f);
        board.AddComponent<BoxCollider>().Size = new Vector3(6f, 2f, to - from);
        board.AddComponent<GroundBoard>();
    }

    /// <summary>The sled from its template, placed with its deck's top at y 0.5.</summary>
    public Vehicle Vehicle(float z)
    {
        var template = World.Assets.Load<Template>(VehicleTemplate.Path)!;
        return World.Instantiate(template, new Vector3(0, 0.5f, z), Quaternion.Identity).GetComponent<Vehicle>()!;
    }

    public T Spawn<T>(string path, float z, float y = 1f, Vector3? target = null, bool team = false) where T : Enemy
    {
        var t = ResourcePool.Instance.Spawn(World.Assets.Load<Template>(path)!, new Vector3(0, y, z), Quaternion.Identity);
        var enemy = t.GetComponent<T>()!;
        enemy.SpawnInit(new EnemyClass { targetPoint = target ?? new Vector3(0, 0, 0.3f), isTeam = team });
        return enemy;
    }

    public void Step(int frames = 1) => Fight.Step(frames);

    /// <summary>Steps whole frames for so many seconds.</summary>
    public void Seconds(float s) => Step((int)MathF.Round(s / Dt));

    /// <summary>Steps with the view scrolling along z at the scroll speed, as the lead target carries it.</summary>
    public void Scrolling(float seconds, Action? eachFrame = null)
    {
        for (int i = 0, n = (int)MathF.Round(seconds / Dt); i < n; i++)
        {
            ScrollBy(Scroll * Dt);
            Step();
            eachFrame?.Invoke();
        }
    }

    /// <summary>A flyer spawned on its point of the view, so it arrives in its first frames.</summary>
    public FlyShootEnemy FlyerAtItsPoint(Vector3 viewPoint, bool team = false)
    {
        var probe = new SceneObject("Probe").Transform;
        var at = Camera.GetTargetPos(probe, viewPoint);
        return Spawn<FlyShootEnemy>(ScrollerTemplates.FlyerPath, at.Z, at.Y, viewPoint, team);
    }

    /// <summary>Moves the view along z, as the scroll does.</summary>
    public void ScrollBy(float dz) => View.Position += MathX.Forward * dz;

    public void Dispose() => Fight.Dispose();
}
