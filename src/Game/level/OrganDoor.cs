using Lanestrike.Core;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>A door a switch opens and closes by its animations "Open" and "Close".</summary>
public class OrganDoor : Behaviour
{
    public AudioClip? organDoorAudio;
    public Animator? doorAnimator;

    /// <summary>Which side of a two-sided door may act next: the positive switch while true.</summary>
    public bool IsPosition = true;

    public void SetDoorMove(bool isOpen)
    {
        if (isOpen)
        {
            doorAnimator?.Play("Open");
            bool previousDone = doorAnimator != null && doorAnimator.GetCurrentAnimatorStateInfo(0).NormalizedTime > 1f;
            var data = DataManager.Instance;
            if (previousDone && data != null && data.selectChapterI == 2 && !data._savePets[0].isHave)
            {
                GameSceneManager.Instance?.guidePetPeiYangCao?.SetActive(false);
                UIManager.mInstance.OpenUI(EnumUIType.PanelGetPet);
            }
        }
        else doorAnimator?.Play("Close");
        if (organDoorAudio != null) SoundManager.self?.SetEffectAC(organDoorAudio);
    }
}
