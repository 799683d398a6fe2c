using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Enemies;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Hud;

/// <summary>A floating damage number over an enemy: it pops, rises and goes back to the screen pool.</summary>
public sealed class Damage : Behaviour
{
    public Color color = new(1f, 0.95f, 0.85f);
    public float size = 30f;
    public float showTime = 0.8f;
    public float risePixels = 60f;

    private Enemy? enemy;
    private Vector3 anchorPoint;
    private float shownFor;
    private Vector2 scatter;

    /// <summary>Shows the number (0 to 99999) over the enemy; a number below 1 switches the object off.</summary>
    public void SetEnemyNum(Enemy target, float number)
    {
        if (number < 1f)
        {
            SceneObject.SetActive(false);
            return;
        }
        enemy = target;
        anchorPoint = HeadPoint(target);
        shownFor = 0f;
        scatter = new Vector2(World.Random.Range(-24f, 24f), World.Random.Range(-8f, 8f));
        var label = FloatOverRole.LabelOf(this);
        label.Text = ((int)Math.Clamp(number, 0f, 99999f)).ToString();
        label.Color = color;
        label.ShadowColor = new Color(0, 0, 0, 0.8f);
        label.Size = size;
        Place(label);
    }

    public string Text => GetComponent<Engine.Rendering.ScreenLabel>()?.Text ?? "";

    protected override void LateUpdate()
    {
        if (enemy == null) return;
        shownFor += World.Time.DeltaTime;
        var label = FloatOverRole.LabelOf(this);
        float pop = shownFor < 0.1f ? 1f + (0.1f - shownFor) * 4f : 1f;
        label.Size = size * pop;
        label.Color = color with { A = MathX.Clamp01(1.5f - shownFor / showTime) };
        Place(label);
        if (shownFor < showTime) return;
        enemy = null;
        var pool = DataManager.Instance?.UIPool;
        if (pool != null) pool.SetRecycleOrDestroy(SceneObject);
        else SceneObject.SetActive(false);
    }

    private void Place(Engine.Rendering.ScreenLabel label)
        => FloatOverRole.Place(label, anchorPoint, scatter - new Vector2(0, risePixels * MathX.Clamp01(shownFor / showTime)));

    internal static Vector3 HeadPoint(Enemy e)
        => e.Transform.Position + new Vector3(0, e.characterControllerHeight * e.Transform.LocalScale.Y + 0.3f, 0);
}
