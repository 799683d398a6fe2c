using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;

namespace Lanestrike.Level;

/// <summary>On its first contact, shows or hides a list of objects; later contacts do nothing.</summary>
public class ShowOrHideOrgan : Behaviour
{
    public bool isShow;
    public Transform?[] OrganTfs = Array.Empty<Transform?>();
    public bool isTriggle;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isTriggle) return;
        isTriggle = true;
        foreach (var t in OrganTfs) t?.SceneObject.SetActive(isShow);
    }
}
