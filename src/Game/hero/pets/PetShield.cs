using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Hero.Pets;

/// <summary>
/// The pet's shield around the hero: it takes hits in the hero's place until its life is used up
/// or its time runs out, then switches itself off.
/// </summary>
public class PetShield : Behaviour
{
    public const float SkillShieldSeconds = 20f;

    public AudioClip? hitAc;
    public AudioClip? destroyAc;
    public SceneObject? hitEffectObj;
    public SceneObject? destroyEffectObj;
    public float curLife;
    public float ShieldContinueTm;

    private Player? holder;

    protected override void OnEnable()
    {
        holder = Player.Instance;
        holder?.AddShield(this);
    }

    // Only the form it was put on, and only while that form still holds this shield: a swap never
    // leaves a switched-off shield absorbing hits, nor clears the other form's own shield.
    protected override void OnDisable()
    {
        if (holder.IsAlive() && holder!.petShield == this) holder.RemoveShield();
        holder = null;
    }

    protected override void Update()
    {
        if (ShieldContinueTm <= 0f)
        {
            SceneObject.SetActive(false);
            return;
        }
        ShieldContinueTm -= Lanestrike.Engine.World.Current.Time.DeltaTime;
    }
}
