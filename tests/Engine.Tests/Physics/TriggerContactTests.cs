/*
 * Checks which trigger messages are raised, to whom and in what order, as colliders start, keep
 * and stop overlapping. Listeners on several objects write into one shared list, so a single
 * comparison covers receiver, kind, other side and order. A typical test builds a zone and a
 * controller, moves the controller or switches something off, steps the world and compares the
 * lines. The list is cleared between phases so that each comparison sees just the latest messages.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using static Lanestrike.Engine.Tests.Physics.PhysicsScene;

namespace Lanestrike.Engine.Tests.Physics;

public class TriggerContactTests
{
    private const float Fixed = 0.02f;

    /// <summary>Writes "who:Kind:other" for every trigger message it gets.</summary>
    private sealed class TriggerLog : Behaviour
    {
        /// <summary>
        /// Has to be set before the first message arrives; Listen does so right after adding the
        /// component.
        /// </summary>
        public List<string> Lines = null!;

        protected internal override void OnTriggerEnter(Collider other) => Lines.Add($"{Name}:Enter:{other.Name}");
        protected internal override void OnTriggerStay(Collider other) => Lines.Add($"{Name}:Stay:{other.Name}");
        protected internal override void OnTriggerExit(Collider other) => Lines.Add($"{Name}:Exit:{other.Name}");
    }

    /// <summary>
    /// Takes any component, because the log goes on its object: a collider, a controller or a bare
    /// Transform will do.
    /// </summary>
    private static TriggerLog Listen(Component c, List<string> lines)
    {
        var log = c.SceneObject.AddComponent<TriggerLog>();
        log.Lines = lines;
        return log;
    }

    /// <summary>
    /// The zone spans -1 to 1 on x and z. The hero starts at z = -5, well outside, so a move of 5
    /// along z puts it in the middle and a second one takes it out the far side.
    /// </summary>
    private static (CharacterController Hero, BoxCollider Zone, List<string> Lines) HeroInZone(TestWorld tw)
    {
        var lines = new List<string>();
        var zone = Box(new Vector3(0, 1, 0), new Vector3(2, 2, 2), trigger: true, name: "zone");
        var hero = Controller(new Vector3(0, 0, -5));
        Listen(zone, lines);
        Listen(hero, lines);
        return (hero, zone, lines);
    }

    [Fact]
    public void ControllerWalkingThroughRaisesEnterStayAndExitOnBothSides()
    {
        using var tw = new TestWorld();
        var (hero, _, lines) = HeroInZone(tw);

        // A step with the two apart shows that creating them raises nothing by itself.
        tw.Step(dt: Fixed);
        Assert.Empty(lines);

        hero.Move(new Vector3(0, 0, 5));
        tw.Step(dt: Fixed);
        Assert.Equal(new[] { "zone:Enter:hero", "hero:Enter:zone" }, lines);

        lines.Clear();
        // Two steps give two Stay pairs, one per step; the step that raised Enter raised no Stay.
        tw.Step(2, Fixed);
        Assert.Equal(new[] { "zone:Stay:hero", "hero:Stay:zone", "zone:Stay:hero", "hero:Stay:zone" }, lines);

        lines.Clear();
        hero.Move(new Vector3(0, 0, 5));
        // The second step shows that Exit is raised once and is not followed by further messages.
        tw.Step(2, Fixed);
        Assert.Equal(new[] { "zone:Exit:hero", "hero:Exit:zone" }, lines);
    }

    public enum SwitchOff { TriggerCollider, TriggerObject, TriggerDestroyed, HeroController, TriggerFlagCleared }

    /// <summary>
    /// Who hears Exit depends on whether the receiving object is still active. Disabling a collider
    /// or clearing the trigger flag ends the contact but leaves both objects able to listen. An
    /// inactive or destroyed zone object gets nothing, so only the hero reports.
    /// </summary>
    [Theory]
    [InlineData(SwitchOff.TriggerCollider, new[] { "zone:Exit:hero", "hero:Exit:zone" })]
    [InlineData(SwitchOff.TriggerObject, new[] { "hero:Exit:zone" })]
    [InlineData(SwitchOff.TriggerDestroyed, new[] { "hero:Exit:zone" })]
    [InlineData(SwitchOff.HeroController, new[] { "zone:Exit:hero", "hero:Exit:zone" })]
    [InlineData(SwitchOff.TriggerFlagCleared, new[] { "zone:Exit:hero", "hero:Exit:zone" })]
    public void SwitchingASideOffMidContactRaisesExitForWhatIsStillThere(SwitchOff how, string[] expected)
    {
        using var tw = new TestWorld();
        var (hero, zone, lines) = HeroInZone(tw);
        hero.Move(new Vector3(0, 0, 5));
        tw.Step(dt: Fixed);
        lines.Clear();

        switch (how)
        {
            case SwitchOff.TriggerCollider: zone.Enabled = false; break;
            case SwitchOff.TriggerObject: zone.SceneObject.SetActive(false); break;
            case SwitchOff.TriggerDestroyed: tw.World.Destroy(zone.SceneObject); break;
            case SwitchOff.HeroController: hero.Enabled = false; break;
            case SwitchOff.TriggerFlagCleared: zone.IsTrigger = false; break;
        }
        tw.Step(3, Fixed);

        Assert.Equal(expected, lines);
    }

    [Fact]
    public void DisabledBehavioursStillHearTriggers()
    {
        using var tw = new TestWorld();
        var (hero, zone, lines) = HeroInZone(tw);
        // Disables the listener, not the collider, so the contact still exists and the message
        // must still reach it.
        zone.GetComponent<TriggerLog>()!.Enabled = false;

        hero.Move(new Vector3(0, 0, 5));
        tw.Step(dt: Fixed);

        Assert.Contains("zone:Enter:hero", lines);
    }

    [Fact]
    public void OnlyPairsWithATriggerAndAMoverCount()
    {
        using var tw = new TestWorld();
        var lines = new List<string>();
        // Static trigger over a static solid: nobody moves, nothing is reported.
        Listen(Box(new Vector3(0, 0, 0), Vector3.One, trigger: true, name: "zoneA"), lines);
        // The wall overlaps zoneA by half a metre, so the missing messages are down to neither
        // having a body.
        Listen(Box(new Vector3(0, 0, 0.5f), Vector3.One, name: "wall"), lines);
        // A kinematic body's trigger over a static solid counts; so does a body trigger over another trigger.
        var blade = Box(new Vector3(10, 0, 0), Vector3.One, trigger: true, name: "blade");
        blade.SceneObject.AddComponent<PhysicsBody>().IsKinematic = true;
        Listen(blade, lines);
        Listen(Box(new Vector3(10, 0, 0.5f), Vector3.One, name: "crate"), lines);
        // The crate and zoneB both overlap the blade and meet each other at z = 0, but neither has
        // a body, so no line may link those two.
        Listen(Box(new Vector3(10, 0, -0.5f), Vector3.One, trigger: true, name: "zoneB"), lines);

        tw.Step(dt: Fixed);

        // Sorted because the order between separate pairs is not part of what is checked.
        Assert.Equal(new[] { "blade:Enter:crate", "blade:Enter:zoneB", "crate:Enter:blade", "zoneB:Enter:blade" }, lines.Order());
        Assert.Equal(4, lines.Count);
    }

    [Fact]
    public void ColliderBelowABodyAlsoReportsToTheBodyObject()
    {
        using var tw = new TestWorld();
        var lines = new List<string>();
        var vehicle = new SceneObject("vehicle");
        vehicle.AddComponent<PhysicsBody>().IsKinematic = true;
        // The vehicle has no collider of its own; its messages can only come from the hull
        // parented below it.
        Listen(vehicle.Transform, lines);
        var hull = Box(Vector3.Zero, Vector3.One, trigger: true, name: "hull");
        hull.Transform.SetParent(vehicle.Transform);
        Listen(Box(new Vector3(0, 0, 0.5f), Vector3.One, name: "rock"), lines);

        tw.Step(dt: Fixed);

        // The vehicle hears about the rock on the hull's behalf, while the rock is told of the
        // hull, the collider it really touches, and not of the vehicle.
        Assert.Equal(new[] { "rock:Enter:hull", "vehicle:Enter:rock" }, lines.Order());
    }

    [Fact]
    public void IgnoredLayerPairsRaiseNothing()
    {
        using var tw = new TestWorld();
        PhysicsLayers.SetLayerName(8, "player");
        PhysicsLayers.SetLayerName(14, "Triggle");
        PhysicsLayers.IgnoreLayerCollision(8, 14);
        var (hero, zone, lines) = HeroInZone(tw);
        hero.SceneObject.Layer = 8;
        zone.SceneObject.Layer = 14;

        hero.Move(new Vector3(0, 0, 5));
        tw.Step(2, Fixed);
        Assert.Empty(lines);

        // The hero has not moved since, so lifting the ignore rule is enough for the next step to
        // treat the overlap as a new contact.
        PhysicsLayers.IgnoreLayerCollision(8, 14, false);
        tw.Step(dt: Fixed);
        Assert.Equal(new[] { "zone:Enter:hero", "hero:Enter:zone" }, lines);
    }

    [Fact]
    public void ATriggerDestroyingItselfOnEnterDoesNotHearTheExit()
    {
        using var tw = new TestWorld();
        var (hero, zone, lines) = HeroInZone(tw);
        zone.SceneObject.AddComponent<DestroyOnEnter>();

        hero.Move(new Vector3(0, 0, 5));
        tw.Step(3, Fixed);

        // The zone asks for its destruction while Enter is being delivered, yet the hero still
        // gets its own Enter afterwards. The following Exit goes to the hero alone.
        Assert.Equal(new[] { "zone:Enter:hero", "hero:Enter:zone", "hero:Exit:zone" }, lines);
    }

    /// <summary>
    /// Destroys its own object from inside the message, while the other side of the pair is still
    /// to be told.
    /// </summary>
    private sealed class DestroyOnEnter : Behaviour
    {
        protected internal override void OnTriggerEnter(Collider other) => World.Destroy(SceneObject);
    }
}
