using Lanestrike.Engine.Objects;

namespace Lanestrike.Ui;

/// <summary>Hides its object once it has been shown for its life; counts real time while the game is slowed or paused.</summary>
public class AutoHide : Behaviour
{
    public float life;
    public float curLife;

    protected override void OnEnable() => curLife = life;

    protected override void Update()
    {
        var time = World.Time;
        curLife -= time.TimeScale != 1f ? time.UnscaledDeltaTime : time.DeltaTime;
        if (curLife < 0) SceneObject.SetActive(false);
    }
}
