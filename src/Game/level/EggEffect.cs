using Lanestrike.Core;
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Physics;

namespace Lanestrike.Level;

/// <summary>The pet-egg hint: shown only to a player who passed just the first level and owns no pet.</summary>
public class EggEffect : Behaviour
{
    public AudioClip? eggAudioClip;

    protected override void Start()
    {
        var data = DataManager.Instance;
        if (data == null || data.savePassChapterI != 0 || data.isHavePet()) SceneObject.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer != ConstData.PlayerLayer && other.Layer != ConstData.PetLayer) return;
        if (eggAudioClip != null) SoundManager.self?.SetEffectAC(eggAudioClip);
    }
}
