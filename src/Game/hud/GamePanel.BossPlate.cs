using System.Collections;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;
using Lanestrike.Engine.UI;
using Lanestrike.Enemies;
using Lanestrike.Ui;

namespace Lanestrike.Hud;

/// <summary>
/// Bosses are announced: a warning before the boss wave, then a name plate whose back strip fills
/// before the boss's name picture shows, drawn above the fight until it goes.
/// </summary>
public partial class GamePanel
{
    public const float BossAlarmShowTm = 3f;
    public const int PlateCameraDepth = 20;
    public const int HudCameraDepth = 2;

    public SceneObject? bossAlarm;
    public SceneObject? ginsengOn;
    public Image? imgBackName;
    public SceneObject?[] monsterName = [];

    /// <summary>The name picture of each boss kind and of the flyer, which has a plated entrance of its own; other kinds show the strip alone.</summary>
    public static int NamePicture(EnemyType type) => type switch
    {
        EnemyType.GrisPolk => 0,
        EnemyType.KrulVessa => 1,
        EnemyType.TorVasken => 2,
        EnemyType.HodrainBoss => 3,
        EnemyType.KravoSelTun or EnemyType.LandCloseEnemyBoss => 4,
        EnemyType.VemDrosa => 5,
        EnemyType.SkoVelDraBoss => 6,
        EnemyType.IceDragon => 7,
        EnemyType.FlyEnemy => 8,
        _ => -1,
    };

    public void BossAlarm() => StartRoutine(StartBossAlarm());

    private IEnumerator StartBossAlarm()
    {
        if (bossAlarm == null) yield break;
        bossAlarm.SetActive(false);
        bossAlarm.SetActive(true);
        yield return new WaitForSeconds(BossAlarmShowTm);
        bossAlarm.SetActive(false);
    }

    /// <summary>The boss name plate; <paramref name="time"/> is the entrance's own hold and is not waited for here.</summary>
    public virtual void BossName(EnemyType type, float time, float hideTime)
    {
        SetUiCameraDepth(PlateCameraDepth);
        ginsengOn?.SetActive(true);
        if (imgBackName != null) imgBackName.FillAmount = 0;
        foreach (var name in monsterName) name?.SetActive(false);
        StartRoutine(BossNameProcess(type, hideTime));
    }

    private IEnumerator BossNameProcess(EnemyType type, float hideTime)
    {
        while (imgBackName != null && imgBackName.FillAmount < 1)
        {
            imgBackName.FillAmount = MathF.Min(1, imgBackName.FillAmount + 2 * World.Time.DeltaTime);
            yield return null;
        }
        int k = NamePicture(type);
        if (k >= 0 && k < monsterName.Length) monsterName[k]?.SetActive(true);
        yield return new WaitForSeconds(hideTime);
        foreach (var name in monsterName) name?.SetActive(false);
        ginsengOn?.SetActive(false);
        HideAllUI(false);
        SetUiCameraDepth(HudCameraDepth);
    }

    private static void SetUiCameraDepth(float depth)
    {
        if (UIStart.instance?.UICamera is { } camera) camera.Depth = depth;
    }
}
