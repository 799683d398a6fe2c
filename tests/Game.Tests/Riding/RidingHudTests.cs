/*
 * Plays the first riding level up to the point where the hero rides his moving sled, and then
 * checks the shoot button, the screen space around the sled and the lead of the view. Aboard does
 * the shared run-up and returns a RoadRun that each test disposes. The tests then work through
 * what a player would see and touch: pointer presses at the button's place on screen, world points
 * projected by the main camera, and the lead object followed over a number of frames.
 */
using System.Numerics;
using Lanestrike.Content.Riding;
using Lanestrike.Enemies.Attacks;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Engine.UI;
using Lanestrike.Game.Tests.Gadgets;
using Lanestrike.Hero.Riding;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Game.Tests.Riding;

/// <summary>The battle HUD of level 9 once the hero is aboard: the shoot button under the mouse and a sled no pad hides.</summary>
public class RidingHudTests
{
    /// <summary>
    /// Waits up to 10 s for both conditions, the hero on the deck and the sled allowed to move,
    /// since boarding alone does not show that it drives. Thirty further frames let things settle.
    /// </summary>
    private static RoadRun Aboard()
    {
        var run = new RoadRun(RidingLevels.Ids[0]);
        run.StepUntil(() => run.Hero.isOnVehicle && Vehicle.Instance is { isCanMove: true }, 10f, "the hero aboard his driving sled");
        run.Game.Step(30, run.Dt);
        return run;
    }

    /// <summary>
    /// Enemy bolts may share this class, so the side is checked, and inactive copies are left out.
    /// </summary>
    private static FlyBullet0[] HeroShots(RoadRun run) => run.Game.World.FindObjectsOfType<FlyBullet0>()
        .Where(b => b.SceneObject.ActiveInHierarchy && b.selfType == FlyBullet0.SelfType.Player).ToArray();

    [Fact]
    public void Holding_the_attack_button_with_the_mouse_shoots_and_says_so()
    {
        using var run = Aboard();
        var buttons = UIManager.mInstance.panelGame!.GetComponentInChildren<Lanestrike.Hud.BtnControlGame>()!;
        Assert.True(buttons.shootWord!.ActiveInHierarchy, "the attack button does not say it shoots");
        // Ninety frames without input must leave no bolt, which shows that the later ones come
        // from the button.
        run.Game.Step(90, run.Dt);
        Assert.Empty(HeroShots(run));
        var centre = buttons.btnAttack!.GetComponent<Image>()!.ScreenRect.Center;
        run.Game.Platform.PointerDown(centre);
        // Each bolt counted once, on the frame it appears.
        int fired = 0;
        var flying = new HashSet<FlyBullet0>();
        for (int f = 0; f < 60; f++)
        {
            run.Game.Step(1, run.Dt);
            var now = HeroShots(run);
            // The set is replaced every frame, so a bolt that has ended and later flies again from
            // the pool is counted as a new one.
            fired += now.Count(b => !flying.Contains(b));
            flying = now.ToHashSet();
        }
        Assert.True(fired >= 2, $"{fired} bolts fired in two seconds of the held button");
        run.Game.Platform.PointerUp(centre);
        // Long enough for the last bolts to end, so any still present would mean that shooting
        // went on after the release.
        run.Game.Step(90, run.Dt);
        Assert.Empty(HeroShots(run));
    }

    [Fact]
    public void The_sled_and_its_rider_stand_clear_of_both_movement_pads_and_the_buttons()
    {
        using var run = Aboard();
        var camera = Camera.Main!;
        var panel = UIManager.mInstance.panelGame!;
        var covers = new List<(string Name, RectF Rect)>();
        foreach (var pad in panel.controlPad)
            foreach (var g in pad!.GetComponentsInChildren<Graphic>(true))
                covers.Add((pad.Name + "/" + g.SceneObject.Name, g.ScreenRect));
        // The button group is found by its name, and First throws if nothing is called RightThumb.
        foreach (var g in panel.SceneObject.GetComponentsInChildren<Transform>().First(t => t.SceneObject.Name == "RightThumb").SceneObject.GetComponentsInChildren<Graphic>())
            covers.Add(("RightThumb/" + g.SceneObject.Name, g.ScreenRect));
        var rider = run.Hero.Transform.Position;
        // The sled is represented by the box corners of its meshes, and the rider by his base and
        // a point 1.8 above it, all projected to the screen.
        var points = Vehicle.Instance!.SceneObject.GetComponentsInChildren<MeshView>().SelectMany(Corners)
            .Concat(new[] { rider, rider + MathX.Up * 1.8f })
            .Select(p => camera.WorldToScreenPoint(p))
            .Select(p => new Vector2(p.X, p.Y));
        foreach (var p in points)
        foreach (var (name, rect) in covers)
            Assert.False(rect.Contains(p), $"{name} {rect} hides the sled or its rider at {p}");
    }

    private static IEnumerable<Vector3> Corners(MeshView view)
    {
        // The three lowest bits of i choose the side on each axis, which covers all eight corners
        // of a unit cube. For example, i = 5 is binary 101 and gives (0.5, -0.5, 0.5) before the
        // transform.
        for (int i = 0; i < 8; i++)
            yield return view.Transform.TransformPoint(new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f));
    }

    [Fact]
    public void The_arrived_sled_sets_the_views_lead_by_its_place_on_screen_and_the_lead_keeps_the_scroll_speed()
    {
        using var run = Aboard();
        var v = Vehicle.Instance!;
        var camera = CameraManager.Instance!;
        var lead = run.Game.World.Find("TargetMove")!.Transform;
        float view = camera.GetCameraView();
        // A view of almost no width would bring the expected offset below close to zero and make
        // that check meaningless.
        Assert.True(view > 1f, $"the view is {view} wide");
        float offset = lead.Position.Z - v.thisTF.Position.Z;
        // The sled sits at a fraction of the view's width and the lead at its middle. With a
        // fraction of 0.25 and a view 16 wide, the lead would be (0.5 - 0.25) * 16 = 4 units
        // ahead.
        Assert.Equal((0.5f - v.initPositionOfScreen) * view, offset, 1);
        float from = lead.Position.Z;
        run.Game.Step(30, run.Dt);
        // Distance is speed times its rate times the 30 frames, so the lead must neither be held
        // back nor hurried by the sled.
        Assert.Equal(camera.flyShootSpeed * camera.flyShootSpeedAddRate * 30 * run.Dt, lead.Position.Z - from, 1);
        Assert.Equal(v.thisTF.Position.Y, lead.Position.Y, 3);
    }
}
