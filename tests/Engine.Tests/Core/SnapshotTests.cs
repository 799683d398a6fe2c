/*
 * Tests that a snapshot keeps the items a list had when it was taken. The walk changes the list
 * halfway and takes a second snapshot inside the first.
 */
using Lanestrike.Engine.Objects;

namespace Lanestrike.Engine.Tests.Core;

public class SnapshotTests
{
    [Fact]
    public void AWalkSeesTheListAsItWasWhileTheListChangesAndANestedWalkSeesItsOwnCopy()
    {
        var list = new List<string> { "a", "b", "c" };
        var walked = new List<string>();
        using (var outer = new Snapshot<string>(list))
            foreach (var s in outer)
            {
                walked.Add(s);
                if (s == "a")
                {
                    // The outer walk must still reach "b" and never "d", while the inner snapshot,
                    // taken after both changes, reads "acd".
                    list.Remove("b");
                    list.Add("d");
                    using var inner = new Snapshot<string>(list);
                    walked.Add("[" + string.Join("", inner.Items.ToArray()) + "]");
                }
            }
        Assert.Equal(new[] { "a", "[acd]", "b", "c" }, walked);
        using var empty = new Snapshot<string>(Array.Empty<string>());
        Assert.Equal(0, empty.Items.Length);
    }
}
