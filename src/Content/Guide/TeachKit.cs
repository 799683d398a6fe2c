using Lanestrike.Engine.Objects;
using Lanestrike.Level;

namespace Lanestrike.Content.Guide;

/// <summary>Tutorial steps on the screens' templates: the step id and the control it lights.</summary>
public static class TeachKit
{
    /// <summary>A step on the host pointing at the target, which belongs where it stands now.</summary>
    public static TeachStep Step(SceneObject host, TeachEnum id, Transform? target)
    {
        var step = host.AddComponent<TeachStep>();
        Set(step, id, target);
        return step;
    }

    /// <summary>A finger on the target with its light ring and a bubble above it.</summary>
    public static TipInfo Tip(SceneObject host, Transform target, string text)
    {
        var tip = host.AddComponent<TipInfo>();
        tip.FingerParent = target;
        tip.showLight = true;
        tip.tip = text;
        tip.TipParent = target;
        tip.tipPos = new System.Numerics.Vector3(0, 80, 0);
        return tip;
    }

    public static void Set(TeachStep? step, TeachEnum id, Transform? target)
    {
        if (step == null) return;
        step.teachEnum = id;
        if (target != null) step.Place(target);
    }
}
