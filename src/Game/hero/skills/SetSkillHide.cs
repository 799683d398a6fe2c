using Lanestrike.Engine.Objects;

namespace Lanestrike.Hero.Skills;

/// <summary>A step that switches itself off after its fire time.</summary>
public sealed class SetSkillHide : Behaviour
{
    public float FireTime;
    public bool isHideWithTime;
    public float OriFireTimel;

    protected override void Awake() => OriFireTimel = FireTime;

    protected override void OnEnable() => FireTime = OriFireTimel;

    protected override void Update()
    {
        if (!isHideWithTime) return;
        FireTime -= World.Time.DeltaTime;
        if (FireTime <= 0f) SceneObject.SetActive(false);
    }
}
