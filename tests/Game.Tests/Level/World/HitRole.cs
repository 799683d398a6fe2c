using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;
using Lanestrike.Hero.Skills;

namespace Lanestrike.Game.Tests.Level.World;

/// <summary>A hero on the player layer that records the hits it takes, with one glowing body mesh.</summary>
public sealed class HitRole : Player
{
    public readonly List<float> hits = new();

    /// <summary>
    /// Start and Update are empty so that the hero's own logic cannot move it or change its state
    /// during a test.
    /// </summary>
    protected override void Start() { }

    protected override void Update() { }

    public override void ReceiveAttack(AttackParam attackParam, SpecialAttack? specialAttack) => hits.Add(attackParam.damage);

    public static HitRole Spawn(LevelFixture f, Vector3 at, float hp = 100f)
    {
        ProjectLayers.Apply();
        var o = new SceneObject("Hero") { Tag = "Player", Layer = ConstData.PlayerLayer };
        o.Transform.Position = at;
        var body = new SceneObject("Body");
        body.Transform.SetParent(o.Transform, false);
        body.AddComponent<MeshView>().RimPower = 0.7f;
        var hero = o.AddComponent<HitRole>();
        hero.HP = hero.curHp = hp;
        hero.curTransform = o.Transform;
        hero.listRoleMesh.Add(body.GetComponent<MeshView>()!);
        // The shared instance is set by hand, and a later spawn takes it over.
        Player.Instance = hero;
        return hero;
    }
}
