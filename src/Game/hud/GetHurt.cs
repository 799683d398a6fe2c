using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Hero;

namespace Lanestrike.Hud;

/// <summary>The hero's damage-taken or heal number over the hero; it goes back to the pool after its time in real time.</summary>
public sealed class GetHurt : Behaviour
{
    public Color color = new(1f, 0.25f, 0.2f);
    public float size = 30f;
    public float showTime = 0.8f;

    private float shownFor;
    private bool showing;

    public string Text => GetComponent<Engine.Rendering.ScreenLabel>()?.Text ?? "";

    /// <summary>Shows the number, clamped to 0 to 99999.</summary>
    public void SetImaNum(int num)
    {
        var label = FloatOverRole.LabelOf(this);
        label.Text = Math.Clamp(num, 0, 99999).ToString();
        label.Color = color;
        label.ShadowColor = new Color(0, 0, 0, 0.8f);
        label.Size = size;
        shownFor = 0f;
        showing = true;
        Place();
    }

    protected override void LateUpdate()
    {
        if (!showing) return;
        shownFor += World.Time.UnscaledDeltaTime;
        Place();
        if (shownFor < showTime) return;
        showing = false;
        var pool = DataManager.Instance?.UIPool;
        if (pool != null) pool.SetRecycleOrDestroy(SceneObject);
        else SceneObject.SetActive(false);
    }

    private void Place()
    {
        var hero = Player.Instance;
        if (hero == null) return;
        FloatOverRole.Place(FloatOverRole.LabelOf(this), Damage.HeadPoint(hero), new Vector2(0, -50 - 40 * shownFor / showTime));
    }
}
