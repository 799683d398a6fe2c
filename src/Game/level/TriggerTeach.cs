using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>A volume that starts an in-level tutorial step the first time the hero or the pet walks in.</summary>
public class TriggerTeach : Behaviour
{
    public const string WrongLayer = "的layer层级设为Shield层";

    public TriggerTeachEnum triggerTeachEnum;

    protected override void OnTriggerEnter(Collider other)
    {
        int layer = other.SceneObject.Layer;
        if (layer != ConstData.PlayerLayer && layer != ConstData.PetLayer) return;
        UIManager.mInstance.panelGame?.SetTeach(triggerTeachEnum);
        World.Destroy(SceneObject);
    }

    /// <summary>A content check: tutorial volumes sit on the shield layer, which meets only the hero and the pet.</summary>
    public void Check()
    {
        if (SceneObject.Layer != ConstData.ShieldLayer) World.Log.Error(SceneObject.Name + WrongLayer);
    }
}
