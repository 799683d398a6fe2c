using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;

namespace Lanestrike.Hud;

/// <summary>A stored number for a row of digit images, its children in order; the row itself is drawn by whoever reads it.</summary>
public class SpriteNumber : Behaviour
{
    public bool beCell;
    public bool beShowZero;
    public Image?[] NumImage = [];
    public int nums;
    public int curnums = -1;

    protected override void Awake()
        => NumImage = Transform.Children.Select(c => c.SceneObject.GetComponent<Image>()).ToArray();

    public void setNumber(int num) => nums = num;

    protected override void Update()
    {
        if (NumImage.Length > 0 && nums != curnums) curnums = nums;
    }
}
