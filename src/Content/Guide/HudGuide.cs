using System.Numerics;
using Lanestrike.Content.Hud;
using Lanestrike.Content.Screens;
using Lanestrike.Enemies;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Widgets;
using Lanestrike.Hud;
using Lanestrike.Level;

namespace Lanestrike.Content.Guide;

/// <summary>
/// What the battle HUD teaches and announces: the attack, skill and roll steps on their buttons, the
/// mechanism button with its finger, and the boss name plate at the top centre.
/// </summary>
internal static class HudGuide
{
    /// <summary>The kinds with a plate in name-picture order: the bosses, then the flyer; the fifth picture, which the ranged soldiers share, names Vortak.</summary>
    public static readonly EnemyType[] PlateKinds =
    [
        EnemyType.GrisPolk, EnemyType.KrulVessa, EnemyType.TorVasken, EnemyType.HodrainBoss,
        EnemyType.LandCloseEnemyBoss, EnemyType.VemDrosa, EnemyType.SkoVelDraBoss, EnemyType.IceDragon, EnemyType.FlyEnemy,
    ];

    public static void Build(RectTransform hud, GamePanel panel, BtnControlGame buttons)
    {
        var host = hud.SceneObject;
        panel.tutorialAttack = TeachKit.Step(host, TeachEnum.GamePanel_Attack, buttons.btnAttack?.Transform);
        panel.tutorialSkill0 = TeachKit.Step(host, TeachEnum.GamePanel_Skill0, buttons.btnSkill.ElementAtOrDefault(0)?.Transform);
        panel.tutorialRolling = TeachKit.Step(host, TeachEnum.GamePanel_Rolling, buttons.btnRoll?.Transform);
        Plate(hud, panel);
    }

    /// <summary>
    /// The name on a boss's plate: its kind's name, but for the flyer of page four, whose kind shares its
    /// listed name with a soldier of page one.
    /// </summary>
    public static string PlateName(EnemyType kind) => kind == EnemyType.SkoVelDraBoss ? SkorvathPlate : LevelManger.EnemyName((int)kind);

    public const string SkorvathPlate = "斯科瓦斯";

    /// <summary>A dark strip that fills from the left, then the boss's name over it.</summary>
    private static void Plate(RectTransform hud, GamePanel panel)
    {
        var plate = HudKit.At("ginsengOn", hud, new Vector2(0, -210), new Vector2(520, 84), new Vector2(0.5f, 1));
        var back = HudKit.FillImage(plate, "imgBackName", new Color(0.05f, 0.03f, 0.08f, 0.85f), FillMethod.Horizontal, 0);
        back.RaycastTarget = false;
        panel.imgBackName = back;
        panel.monsterName = PlateKinds.Select(kind =>
        {
            var name = UiKit.Label(plate, "Name" + kind, PlateName(kind), 44, new Color(1f, 0.35f, 0.25f));
            name.OutlineWidth = 3;
            name.SceneObject.SetActive(false);
            return (SceneObject?)name.SceneObject;
        }).ToArray();
        plate.SceneObject.SetActive(false);
        panel.ginsengOn = plate.SceneObject;
    }
}
