using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

/// <summary>
/// The suit-up cut-in: a card animation, then a hero's entrance, with the game paused; it closes
/// itself in the frame the entrance ends and gives the background music back.
/// </summary>
public class PanelSuitUp : Behaviour
{
    public const int RaisedSortingOrder = 100;

    public SceneObject? objCard;
    public Animator? aniCard;
    public SceneObject? objEffect;
    public SceneObject? objVyrnakenter;
    public Animator? aniVyrnakenter;
    public Transform?[] tfRender = [];
    public AudioClip? acBackGround;

    private bool musicHeld;

    protected override void OnEnable()
    {
        UIManager.mInstance.HoldPause(this);
        objCard?.SetActive(true);
        objEffect?.SetActive(true);
        foreach (var root in tfRender)
        {
            if (root == null) continue;
            foreach (var renderer in root.SceneObject.GetComponentsInChildren<Renderer>(true)) renderer.SortingOrder += RaisedSortingOrder;
        }
        var sound = SoundManager.self;
        if (sound != null)
        {
            sound.TemporaryBgAc(true);
            musicHeld = true;
            sound.SetEffectAC(acBackGround);
        }
    }

    /// <summary>After the animators have stepped, so the panel closes in the frame the entrance reaches its end.</summary>
    protected override void LateUpdate()
    {
        if (objCard is { ActiveSelf: true } && Ended(aniCard))
        {
            objCard.SetActive(false);
            objEffect?.SetActive(false);
            objVyrnakenter?.SetActive(true);
        }
        if (objVyrnakenter is { ActiveSelf: true } && Ended(aniVyrnakenter))
        {
            GiveBack();
            UIManager.mInstance.CloseUI(EnumUIType.PanelSuitUp);
        }
    }

    /// <summary>The pause and the music go back exactly once, whichever way the panel goes.</summary>
    protected override void OnDisable() => GiveBack();

    private void GiveBack()
    {
        UIManager.mInstance.ReleasePause(this);
        if (!musicHeld) return;
        musicHeld = false;
        SoundManager.self?.TemporaryBgAc(false);
    }

    private static bool Ended(Animator? animator) => animator == null || animator.GetCurrentAnimatorStateInfo(0).NormalizedTime >= 1f;
}
