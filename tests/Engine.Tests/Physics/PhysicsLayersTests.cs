/*
 * Checks the static registry of layer names and of layer pairs that ignore each other. The
 * registry is shared by the whole process, so the tests open a TestWorld first to start from a
 * clear one, then set names or pairs and read them back.
 */
using Lanestrike.Engine.Physics;

namespace Lanestrike.Engine.Tests.Physics;

public class PhysicsLayersTests
{
    [Fact]
    public void NamesMasksAndTheMatrix()
    {
        using var tw = new TestWorld();
        PhysicsLayers.SetLayerName(8, "player");
        PhysicsLayers.SetLayerName(9, "ground");

        Assert.Equal(0, PhysicsLayers.NameToLayer("Default"));
        Assert.Equal(8, PhysicsLayers.NameToLayer("player"));
        Assert.Equal(-1, PhysicsLayers.NameToLayer("Bridge"));
        Assert.Equal("ground", PhysicsLayers.LayerToName(9));
        Assert.Equal("", PhysicsLayers.LayerToName(31));
        // 40 is outside the layer range, yet reading its name gives an empty string, as for the
        // unnamed layer 31, while writing out of range throws.
        Assert.Equal("", PhysicsLayers.LayerToName(40));
        // An unknown name adds no bit: 256 for layer 8 plus 512 for layer 9 gives 768.
        Assert.Equal((1 << 8) | (1 << 9), PhysicsLayers.GetMask("player", "ground", "nothing"));

        Assert.True(PhysicsLayers.LayersCollide(8, 9));
        // Set as (9, 8) and read as (8, 9): a pair has no order. Layer 8 against itself is a
        // separate entry and stays on.
        PhysicsLayers.IgnoreLayerCollision(9, 8);
        Assert.False(PhysicsLayers.LayersCollide(8, 9));
        Assert.True(PhysicsLayers.GetIgnoreLayerCollision(8, 9));
        Assert.True(PhysicsLayers.LayersCollide(8, 8));
        PhysicsLayers.IgnoreLayerCollision(8, 9, false);
        Assert.True(PhysicsLayers.LayersCollide(9, 8));
    }

    [Fact]
    public void ANameBelongsToOneLayerAndNumbersStayInRange()
    {
        using var tw = new TestWorld();
        PhysicsLayers.SetLayerName(8, "player");
        // Giving a layer the name it already has is accepted; only a second layer claiming that
        // name is refused.
        PhysicsLayers.SetLayerName(8, "player");

        Assert.Throws<ArgumentException>(() => PhysicsLayers.SetLayerName(9, "player"));
        Assert.Throws<ArgumentOutOfRangeException>(() => PhysicsLayers.SetLayerName(32, "x"));
        Assert.Throws<ArgumentOutOfRangeException>(() => PhysicsLayers.IgnoreLayerCollision(-1, 0));
    }

    [Fact]
    public void ANewWorldStartsFromAClearRegistry()
    {
        using (new TestWorld())
        {
            PhysicsLayers.SetLayerName(12, "Shield");
            PhysicsLayers.IgnoreLayerCollision(0, 12);
        }
        // The first world is already disposed here, so leftovers from it would show up as a known
        // "Shield" or an ignored pair.
        using var tw = new TestWorld();

        Assert.Equal(-1, PhysicsLayers.NameToLayer("Shield"));
        Assert.True(PhysicsLayers.LayersCollide(0, 12));
        Assert.Equal("Default", PhysicsLayers.LayerToName(0));
    }
}
