using System.Collections;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;

namespace Lanestrike.Level;

/// <summary>Hides its object a fixed time after each showing (pooled effects go back to their pool).</summary>
public class autoDestroy : Behaviour
{
    public float t;

    protected override void OnEnable() => StartRoutine(disabled());

    private IEnumerator disabled()
    {
        yield return new WaitForSeconds(t);
        SceneObject.SetActive(false);
    }
}
