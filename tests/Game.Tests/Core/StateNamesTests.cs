/*
 * Checks that StateNames.Numbered joins its three parts correctly and hands back one shared string
 * for repeated requests.
 */
using Lanestrike.Core;

namespace Lanestrike.Game.Tests.Core;

public class StateNamesTests
{
    [Fact]
    public void A_numbered_name_is_the_prefix_number_and_suffix_and_is_kept_apart_by_each()
    {
        // Neighbouring requests differ in just one part, so a cache key that left out the suffix
        // or number would return a wrong name.
        var asked = new[] { ("Skill", 1, "Pre"), ("Skill", 1, "End"), ("Skill", 1, ""), ("Skill", 2, "Pre"), ("Attack", 1, ""), ("JumpFly", -1, "") };
        foreach (var (prefix, number, suffix) in asked)
            Assert.Equal(prefix + number + suffix, StateNames.Numbered(prefix, number, suffix));
        Assert.Same(StateNames.Numbered("Attack", 3), StateNames.Numbered("Attack", 3));
    }
}
