using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;

namespace Lanestrike.Ui;

/// <summary>Scrolls its renderer's main texture, each axis kept between −1 and 1.</summary>
public class ChangeMaterialOffest : Behaviour
{
    public float x;
    public float y;
    public Vector2 V2 = Vector2.Zero;
    public Renderer? thisRenderer;
    public bool isIgnoreTimeScale;
    public float MoveX;
    public float MoveY;

    protected override void Awake()
    {
        thisRenderer = GetComponent<Renderer>();
        if (thisRenderer != null) thisRenderer.Material.MainTextureOffset = Vector2.Zero;
    }

    protected override void OnEnable()
    {
        MoveX = x;
        MoveY = y;
    }

    /// <summary>Sets the scroll speed, in texture units per second.</summary>
    public void setMove(float moveX, float moveY)
    {
        MoveX = moveX;
        MoveY = moveY;
    }

    protected override void Update()
    {
        float dt = isIgnoreTimeScale ? World.Time.UnscaledDeltaTime : World.Time.DeltaTime;
        V2 += new Vector2(MoveX, MoveY) * dt;
        V2 = new Vector2(Wrap(V2.X), Wrap(V2.Y));
        if (thisRenderer?.SharedMaterial is { } m) m.MainTextureOffset = V2;
    }

    private static float Wrap(float v) => v > 1 ? v - 1 : v < -1 ? v + 1 : v;
}
