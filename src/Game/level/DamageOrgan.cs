using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>An ice or laser zone a switch shows or hides.</summary>
public class DamageOrgan : Behaviour
{
    public Transform?[] switchTfs = Array.Empty<Transform?>();
    public Transform? IceZone;
    public bool isZoneShow = true;

    public void SetZoneShow(bool isShow)
    {
        IceZone?.SceneObject.SetActive(isShow);
        isZoneShow = isShow;
    }
}
