using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Sequencer;

namespace Lanestrike.Level;

/// <summary>Plays the cutscene of its object once per enabling and runs its hook at start and end.</summary>
public class CinemaMgr : Behaviour
{
    public Timeline? cutscene;
    public SceneObject? cgObj;
    public AudioClip? bgAC;
    public bool isCinemaRunning;
    public CinemaInterface? cinemaInterface;

    protected override void OnEnable()
    {
        cinemaInterface = SceneObject.GetComponent<CinemaInterface>();
        if (cutscene == null)
        {
            EndCutscene();
            return;
        }
        cgObj?.SetActive(true);
        if (bgAC != null) SoundManager.self?.SetPlayBgAC(bgAC);
        cutscene.Finished -= CutsceneQueue_CutsceneFinished;
        cutscene.Finished += CutsceneQueue_CutsceneFinished;
        isCinemaRunning = true;
        if (LevelManger.Instance != null) LevelManger.Instance.cinemaMgrPlaying = this;
        cinemaInterface?.StartAction();
        if (!cutscene.IsPlaying) cutscene.Play();
    }

    /// <summary>The sequencer's end report.</summary>
    public void CutsceneQueue_CutsceneFinished(Timeline sender)
    {
        sender.Finished -= CutsceneQueue_CutsceneFinished;
        EndCutscene();
    }

    /// <summary>Skips a playing cutscene to its end; the end report follows as usual.</summary>
    public void QuitCG()
    {
        if (cutscene != null && cutscene.IsPlaying) cutscene.SkipToEnd();
    }

    private void EndCutscene()
    {
        if (cgObj != null) World.Destroy(cgObj);
        isCinemaRunning = false;
        if (LevelManger.Instance != null) LevelManger.Instance.cinemaMgrPlaying = null;
        cinemaInterface?.EndAction();
    }
}
