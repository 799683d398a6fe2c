using Lanestrike.Bench;
using System.Numerics;
using Lanestrike.Content.Heroes;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Platform;
using Lanestrike.Hero;
using Lanestrike.Level;

// One frame of the hero in a level: its update (input, movement, ground rays, clamps, shadow),
// its animator with state behaviours, and its running timelines, while it runs and keeps
// attacking, jumping and casting.
const int Warmup = 300;
const int Frames = 6000;
const float Dt = 1f / 60f;

using var world = new World(new HeadlessPlatform(), new WorldOptions { LogToConsole = false, RandomSeed = 7 });
HeroTemplates.Register(world.Assets);
var ground = new SceneObject("Ground") { Layer = ConstData.GroundLayer };
ground.Transform.Position = new Vector3(0, -0.5f, 0);
ground.AddComponent<BoxCollider>().Size = new Vector3(6, 1, 100000);
var managers = new SceneObject("Level");
managers.AddComponent<LevelManger>();
managers.AddComponent<GameManager>().gamestate = GameState.GameRun;
var config = ConfigData.Instance();
config.roleConfigData[0] = new() { [1] = new Hero_Data { life = 1000, atk = 100, moveSpeed = 6f, critRate = 0.1f, critDamage = 0.5f } };
var hero = world.Instantiate(world.Assets.Load<Template>(HeroTemplates.PathOf(RolesId.VreKal))!, Vector3.Zero).GetComponent<Player>()!;

var timer = new StepTimer(Warmup, Frames);
for (int f = 0; f < timer.TotalFrames; f++)
{
    hero.SetMove(1f);
    switch (f % 240)
    {
        case 10: case 30: case 50: hero.SetAttack(); break;
        case 150: case 165: hero.SetJump(); break;
        case 230: hero.SetSkill(1); break;
    }
    timer.Step(f, () => world.Step(Dt));
}

Console.WriteLine($"frames: {Frames}");
timer.Report();
