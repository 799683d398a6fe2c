using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Hud;

/// <summary>The miss or block tip over an enemy; it hides itself after its show time.</summary>
public sealed class Miss : Behaviour
{
    public const string MissText = "Miss";
    public const string BlockText = "格挡";

    public float showTime = 0.8f;

    private Enemy? enemy;
    private float shownFor;

    /// <summary>Kind 1 shows the block picture, kind 0 the miss picture, above the enemy.</summary>
    public void SetInit(Enemy target, int kind)
    {
        enemy = target;
        shownFor = 0f;
        var label = FloatOverRole.LabelOf(this);
        label.Text = kind == 1 ? BlockText : MissText;
        label.Color = kind == 1 ? new Color(0.6f, 0.85f, 1f) : new Color(0.85f, 0.85f, 0.85f);
        label.ShadowColor = new Color(0, 0, 0, 0.8f);
        label.Size = 26f;
        FloatOverRole.Place(label, Damage.HeadPoint(target), new System.Numerics.Vector2(0, -30));
    }

    public string Text => GetComponent<Engine.Rendering.ScreenLabel>()?.Text ?? "";

    protected override void LateUpdate()
    {
        if (enemy == null) return;
        shownFor += World.Time.DeltaTime;
        FloatOverRole.Place(FloatOverRole.LabelOf(this), Damage.HeadPoint(enemy), new System.Numerics.Vector2(0, -30));
        if (shownFor < showTime) return;
        enemy = null;
        var pool = DataManager.Instance?.UIPool;
        if (pool != null) pool.SetRecycleOrDestroy(SceneObject);
        else SceneObject.SetActive(false);
    }
}
