/*
 * Checks what a copy of a live object shares with its source, and how templates and assets are
 * registered, built, counted and listed. The main rule is that references to things inside the
 * copied tree point at their counterparts in the copy, while references to things outside it stay
 * as they were. It holds for fields, for list entries and for the targets of button listeners.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI.Widgets;

namespace Lanestrike.Engine.Tests.Core;

public class InstantiateTests
{
    private sealed class Cell : Behaviour
    {
        public SceneObject? Icon;
        public Transform? Outside;
        public List<Transform> Parts = new();
        public int Count;
        public int Awakes;
        protected internal override void Awake() => Awakes++;
    }

    [Fact]
    public void CopyingALiveObjectRedirectsInnerReferencesAndSharesOuterOnes()
    {
        using var t = new TestWorld();
        var outside = new SceneObject("outside");
        var cellObj = new SceneObject("Item");
        cellObj.Transform.LocalPosition = new Vector3(1, 2, 3);
        var icon = new SceneObject("icon");
        icon.Transform.SetParent(cellObj.Transform);
        var hidden = new SceneObject("hidden");
        hidden.Transform.SetParent(cellObj.Transform);
        hidden.SetActive(false);
        // The object is active, so Awake runs here and Awakes is already 1 when the copy is made.
        // The copy takes over that 1 and its own Awake makes it 2.
        var cell = cellObj.AddComponent<Cell>();
        cell.Icon = icon;
        cell.Outside = outside.Transform;
        cell.Parts.Add(icon.Transform);
        cell.Parts.Add(outside.Transform);
        cell.Count = 7;

        // The copy goes under the very object the cell refers to. That object is still outside the
        // copied tree, so the reference to it stays shared.
        var copy = t.World.Instantiate(cellObj, parent: outside.Transform);
        var c2 = copy.GetComponent<Cell>()!;
        Assert.NotSame(cell, c2);
        Assert.Equal(7, c2.Count);
        Assert.Equal(2, c2.Awakes); // the copied count plus its own Awake
        Assert.NotSame(icon, c2.Icon);
        Assert.Same(copy.Transform.Find("icon")!.SceneObject, c2.Icon);
        Assert.Same(outside.Transform, c2.Outside);
        Assert.Same(copy.Transform.Find("icon"), c2.Parts[0]);
        Assert.Same(outside.Transform, c2.Parts[1]);
        // The list itself is a new one, with each entry redirected or kept by the same rule as a
        // plain field; otherwise adding to the copy's parts would change the source.
        Assert.NotSame(cell.Parts, c2.Parts);
        Assert.False(copy.Transform.Find("hidden")!.SceneObject.ActiveSelf);
        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.LocalPosition);
        // The source keeps its icon and hidden children, so they were copied and not moved.
        Assert.Equal(2, cellObj.Transform.ChildCount);
        Assert.Same(outside.Transform, copy.Transform.Parent);
    }

    private sealed class Counter : Behaviour
    {
        public int Clicks;
        public void Click() => Clicks++;
    }

    [Fact]
    public void ACopiedButtonCallsTheCopyOfItsCellAndKeepsListenersOutsideTheTree()
    {
        using var t = new TestWorld();
        var panel = new SceneObject("panel").AddComponent<Counter>();
        var cellObj = new SceneObject("cell");
        var cell = cellObj.AddComponent<Counter>();
        var button = cellObj.AddComponent<Button>();
        // One listener's target is inside the tree to be copied and the other's is outside, so a
        // single click on the copy tests both rules.
        button.OnClick.AddListener(cell.Click);
        button.OnClick.AddListener(panel.Click);

        var copy = t.World.Instantiate(cellObj);
        copy.GetComponent<Button>()!.OnClick.Invoke();
        // Added after the click, so the panel's count stays at 1; it is there for the listener
        // count checked at the end.
        copy.GetComponent<Button>()!.OnClick.AddListener(panel.Click);

        Assert.Equal(1, copy.GetComponent<Counter>()!.Clicks);
        Assert.Equal(0, cell.Clicks);
        Assert.Equal(1, panel.Clicks);
        // a listener added to the copy is the copy's alone
        Assert.Equal(2, button.OnClick.ListenerCount);
    }

    [Fact]
    public void TemplateAtAPositionAndRotation()
    {
        using var t = new TestWorld();
        var template = new Template("Prefab/Box", () => new SceneObject("Box"));
        t.World.Assets.Register(template);
        var loaded = t.World.Assets.Load<Template>("Prefab/Box")!;
        var o = t.World.Instantiate(loaded, new Vector3(0, 1, 5), Maths.MathX.Euler(0, 90, 0));
        Assert.Equal(new Vector3(0, 1, 5), o.Transform.Position);
        Assert.Null(t.World.Assets.Load<Template>("Prefab/Missing"));
    }

    [Fact]
    public void ObjectsMadeCountsEveryObjectOfACopyAndNeverFallsWhenOneIsDestroyed()
    {
        using var t = new TestWorld();
        var template = new Template("Prefab/Pair", () =>
        {
            var root = new SceneObject("Pair");
            new SceneObject("Child").Transform.SetParent(root.Transform);
            return root;
        });
        // Counts from a baseline, so objects the world already holds do not matter.
        long before = t.World.ObjectsMade;
        var built = t.World.Instantiate(template);
        var cloned = t.World.Instantiate(built);
        // Two for the pair built from the template and two for its clone: children count as well
        // as roots.
        Assert.Equal(before + 4, t.World.ObjectsMade);
        t.World.Destroy(built);
        t.World.Destroy(cloned);
        // Destroyed objects are removed at the end of a frame, so a step is needed before checking
        // that the count stays put.
        t.World.Step(1 / 60f);
        Assert.True(built.IsDestroyed && cloned.IsDestroyed);
        Assert.Equal(before + 4, t.World.ObjectsMade);
    }

    [Fact]
    public void AllListsEveryAssetOfATypeAcrossFolders()
    {
        using var t = new TestWorld();
        t.World.Assets.Register(new Template("Prefab/Box", () => new SceneObject("Box")));
        t.World.Assets.Register(new Template("UI/Deep/Panel", () => new SceneObject("Panel")));
        t.World.Assets.Register("UI/Note", "not a template");
        // Sorted here so that the test does not depend on the order of the listing. The text asset
        // is left out because it is not of the type asked for.
        var paths = t.World.Assets.All<Template>().Select(a => a.Path).Order().ToArray();
        Assert.Equal(["Prefab/Box", "UI/Deep/Panel"], paths);
    }
}
