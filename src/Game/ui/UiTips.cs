using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;

namespace Lanestrike.Ui;

/// <summary>
/// A short-lived mark over an upgraded item (kind 0 level up, 1 star up); it lives in real time
/// while the game is slowed or paused.
/// </summary>
public class UiTips : Behaviour
{
    public static readonly Vector3 Offset = new(0, 100, -500);

    public Image? imageShow;
    public Sprite?[] spUpTips = [];
    public float life;
    public float curLife;
    public Transform myTf = null!;

    protected override void Awake() => myTf = Transform;

    public void Init(Transform father, int kind)
    {
        curLife = life;
        myTf.SetParent(father, true);
        myTf.LocalScale = Vector3.One;
        myTf.LocalPosition = Offset;
        if (kind < 0 || kind >= spUpTips.Length)
        {
            World.Log.Error("UiTips: no sprite for tip kind " + kind);
            return;
        }
        if (imageShow != null) imageShow.Sprite = spUpTips[kind];
    }

    protected override void Update()
    {
        if (curLife <= 0)
        {
            SceneObject.SetActive(false);
            return;
        }
        var time = World.Time;
        curLife -= time.TimeScale != 1f ? time.UnscaledDeltaTime : time.DeltaTime;
    }
}
