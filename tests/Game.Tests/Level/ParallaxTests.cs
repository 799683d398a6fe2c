/*
 * Checks when the background bands scroll and how the backdrop makes up for the camera's rise. The
 * camera rig never moves here: each test sets curMoveV3 and isStop on it, and curMoveV3 on the
 * hero, then steps the world and reads the result. BgMoveWithPlayer passes its speed to the
 * ChangeMaterialOffest on the same object, which is where the first test looks for it.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero.Riding;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Level;

public class ParallaxTests
{
    /// <summary>A still camera rig whose last-frame move the test sets by hand.</summary>
    private static CameraManager Camera()
    {
        // Switched off so that its own update does not replace the values set by the test;
        // Instance is therefore set by hand.
        var cm = new SceneObject("CameraRig").AddComponent<CameraManager>();
        cm.Enabled = false;
        CameraManager.Instance = cm;
        return cm;
    }

    private static (BgMoveWithPlayer Bg, ChangeMaterialOffest Scroller) Band(BgMoveWithPlayer.moveWithType type)
    {
        var o = new SceneObject("FarBand");
        var scroller = o.AddComponent<ChangeMaterialOffest>();
        var bg = o.AddComponent<BgMoveWithPlayer>();
        bg.moveType = type;
        bg.BgMoveZ = 0.2f;
        bg.BgMoveY = 0.05f;
        return (bg, scroller);
    }

    /// <summary>
    /// No band here scrolls at this speed, so finding it after a step means that nothing was sent.
    /// </summary>
    private const float Untouched = 99f;

    [Fact]
    public void Walking_right_stopping_and_walking_left_sends_each_speed_once()
    {
        using var f = new LevelFixture();
        var hero = f.SpawnRole();
        Camera();
        var (_, scroller) = Band(BgMoveWithPlayer.moveWithType.withPlayer);
        var sent = new List<float>();
        // Each value comes twice: the first step of a pair sends 0.2, 0 or -0.2, and the second
        // sends nothing. The size is BgMoveZ, not the hero's 0.1; only the direction comes from
        // the hero.
        foreach (var z in new[] { 0.1f, 0.1f, 0f, 0f, -0.1f, -0.1f })
        {
            hero.curMoveV3 = new Vector3(0, 0, z);
            scroller.MoveX = Untouched; // a speed sent this frame overwrites the mark
            f.Step(1, 0.02f);
            sent.Add(scroller.MoveX);
        }
        Assert.Equal(new[] { 0.2f, Untouched, 0f, Untouched, -0.2f, Untouched }, sent);
        Assert.Equal(0f, scroller.MoveY);
    }

    /// <summary>
    /// One condition is broken per row: the hero stands still, the camera is stopped, or the mode
    /// is FlyShoot. Only the second row, with none broken, scrolls.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f, false, false, 0f)]
    [InlineData(0.1f, 0.1f, false, false, 0.2f)]
    [InlineData(0.1f, 0.1f, true, false, 0f)]
    [InlineData(0.1f, 0.1f, false, true, 0f)]
    public void Following_the_camera_the_band_scrolls_only_while_both_move_and_the_camera_truly_follows(float cameraZ, float heroZ, bool stopped, bool flyShoot, float speed)
    {
        using var f = new LevelFixture();
        var hero = f.SpawnRole();
        var cm = Camera();
        var (bg, _) = Band(BgMoveWithPlayer.moveWithType.withCamera);
        if (flyShoot) f.Level.curGameMode = GameMode.FlyShoot;
        cm.isStop = stopped;
        cm.curMoveV3 = new Vector3(0, 0, cameraZ);
        hero.curMoveV3 = new Vector3(0, 0, heroZ);
        f.Step(1, 0.02f);
        Assert.Equal(speed, bg.moveZ);
    }

    /// <summary>
    /// The shift is minus the rise of 0.5 times the share, so a quarter share gives -0.125. In the
    /// last row the old rise is still stored, but the stopped camera makes it count for nothing.
    /// </summary>
    [Theory]
    [InlineData(1f, false, -0.5f)]
    [InlineData(0.25f, false, -0.125f)]
    [InlineData(1f, true, 0f)]
    public void The_backdrop_takes_back_its_share_of_the_camera_rise_and_stays_put_while_the_camera_is_stopped(float share, bool stopped, float shift)
    {
        using var f = new LevelFixture();
        f.SpawnRole();
        var cm = Camera();
        var backdrop = new SceneObject("Backdrop");
        backdrop.Transform.SetParent(cm.Transform, false);
        backdrop.Transform.LocalPosition = new Vector3(20, 3, 0);
        backdrop.AddComponent<BgMoveWithCamera>().bgMoveY = share;
        cm.isStop = stopped;
        cm.curMoveV3 = new Vector3(0, 0.5f, 0); // kept from the last frame the camera moved
        f.Step(1, 0.02f);
        Assert.Equal(3f + shift, backdrop.Transform.LocalPosition.Y, 4);
    }
}
