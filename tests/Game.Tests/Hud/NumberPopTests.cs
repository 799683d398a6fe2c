/*
 * Tests the motion of damage numbers using bare objects that carry only NumberPop. Number places
 * such an object, and the component offsets, scales and lifts it from there as frames pass,
 * starting over when the position is set again.
 */
using System.Numerics;
using Lanestrike.Content.Hud;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Game.Tests.Hud;

public class NumberPopTests
{
    // The widest damage number: five digits of 26 units, 42 tall.
    private static readonly Vector2 Widest = new(130, 42);

    [Fact]
    public void Numbers_placed_on_the_same_point_in_turn_never_overlap()
    {
        using var game = new GameWorld();
        // One number per slot, so each slot is compared with each other slot.
        var numbers = Enumerable.Range(0, NumberPop.Slots.Length).Select(_ => Number(new Vector3(640, 360, 0))).ToList();
        game.Step(10);
        for (int a = 0; a < numbers.Count; a++)
            for (int b = a + 1; b < numbers.Count; b++)
            {
                // Two boxes of equal size are apart once their centres differ by a full width or a
                // full height.
                var d = Vector3.Abs(numbers[a].Position - numbers[b].Position);
                Assert.True(d.X >= Widest.X || d.Y >= Widest.Y, $"numbers {a} and {b} overlap: {numbers[a].Position} and {numbers[b].Position}");
            }
    }

    [Fact]
    public void A_number_pops_in_large_then_rises_from_where_it_was_placed_and_starts_over_when_placed_again()
    {
        using var game = new GameWorld();
        var number = Number(new Vector3(300, 200, 0));
        game.Step();
        Assert.True(number.LocalScale.X > 1.3f, $"no pop: scale {number.LocalScale.X}");
        float first = number.Position.Y;
        game.Step(20);
        Assert.Equal(1f, number.LocalScale.X, 3);
        Assert.True(number.Position.Y > first + 15f, $"did not rise: {first} then {number.Position.Y}");
        // A pooled number reused while still showing is placed anew by its damage widget.
        number.Position = new Vector3(900, 100, 0);
        game.Step();
        // Both ranges are measured from the new point (900, 100): the number sits about 66 units
        // to one side of it and no more than 93 above. Keeping the old anchor at X 300 would fail.
        Assert.InRange(number.Position.Y, 100f, 100f + 88f + 5f);
        Assert.InRange(MathF.Abs(number.Position.X - 900f), 65f, 67f);
        Assert.True(number.LocalScale.X > 1.3f, "a reused number pops in again");
    }

    private static Transform Number(Vector3 at)
    {
        var o = new SceneObject("Damage");
        o.AddComponent<NumberPop>();
        o.Transform.Position = at;
        return o.Transform;
    }
}
