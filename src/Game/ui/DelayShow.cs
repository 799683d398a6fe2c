using Lanestrike.Engine.Objects;

namespace Lanestrike.Ui;

/// <summary>
/// Reveals groups of objects one after another: each group's delay counts from the moment this is
/// enabled, and at most one group appears per frame.
/// </summary>
public class DelayShow : Behaviour
{
    /// <summary>One group of objects and how long after the enabling it appears.</summary>
    public sealed class ShowObjs
    {
        public SceneObject?[] showObjs = [];
        public float delayTime;
    }

    public ShowObjs[] showObjs = [];
    public float lastTime;
    public ShowObjs? curShowObj;
    public int curIndex;
    public bool isUnscalTime;
    public float nowTime;

    private float Now => isUnscalTime ? World.Time.RealTimeSinceStartup : World.Time.Time;

    protected override void OnEnable()
    {
        lastTime = Now;
        foreach (var group in showObjs)
            foreach (var o in group.showObjs)
                if (o.IsAlive()) o!.SetActive(false);
        curShowObj = null;
        if (showObjs.Length == 0) return;
        curIndex = 0;
        curShowObj = showObjs[0];
    }

    protected override void Update()
    {
        if (curShowObj == null) return;
        nowTime = Now;
        if (nowTime - lastTime <= curShowObj.delayTime) return;
        foreach (var o in curShowObj.showObjs)
            if (o.IsAlive()) o!.SetActive(true);
        curIndex++;
        curShowObj = curIndex < showObjs.Length ? showObjs[curIndex] : null;
    }
}
