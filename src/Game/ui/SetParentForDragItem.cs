using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;

namespace Lanestrike.Ui;

/// <summary>The shared drag state of the items below it: the drag handlers show the dragged image under <see cref="dragItemParent"/>.</summary>
public class SetParentForDragItem : Behaviour
{
    public bool isDraging;
    public Transform? dragItemParent;
    public Image? dragImage;

    protected override void OnDisable()
    {
        isDraging = false;
        if (dragImage.IsAlive()) dragImage!.SceneObject.SetActive(false);
    }
}
