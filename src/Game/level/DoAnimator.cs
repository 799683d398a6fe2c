/*
 * Drives an Animator through a start delay and then through repeating play and pause phases.
 * OnEnable either starts at once or sets bestartani and leaves StartTimesDelay to clear it; until
 * then Update only puts the machine into its waiting state. Afterwards Update watches the loop
 * count, stops the machine when a burst is done and starts IntervalTimeDelay, which opens the next
 * burst. In ALWAYS mode the machine is left running once started.
 */
using System.Collections;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;

namespace Lanestrike.Level;

/// <summary>
/// Plays an animation machine after an optional start delay, always or in bursts of
/// <see cref="continueTimes"/> loops with <see cref="intervalTime"/> seconds frozen or hidden between.
/// </summary>
public class DoAnimator : Behaviour
{
    public Animator? thisAni;
    public AnimatorShowType aniShowType;
    public float startTime;
    public float continueTimes;
    public float intervalTime;
    public bool beAlwaysShow;
    public AnimatorStateInfo curAnimatorStateInfo;
    public bool bestartani;
    public bool ani;
    /// <summary>
    /// True while a burst plays and false during the pause between bursts.
    /// </summary>
    public bool beIntervalTime;
    public bool startintervaltime;
    /// <summary>
    /// Whole loops already played when the current burst began; the burst's end is measured from
    /// here.
    /// </summary>
    public int normalizedTime;

    protected override void OnEnable()
    {
        beIntervalTime = true;
        startintervaltime = false;
        if (thisAni == null) return;
        if (startTime == 0f)
        {
            bestartani = false;
            initTimes();
            return;
        }
        bestartani = true;
        if (beAlwaysShow) thisAni.SceneObject.SetActive(true);
        thisAni.Enabled = true;
        ani = true;
        StartRoutine(StartTimesDelay());
    }

    private void initTimes()
    {
        thisAni!.Enabled = true;
        thisAni.SceneObject.SetActive(true);
    }

    protected override void Update() => UpdateAnimator();

    private void UpdateAnimator()
    {
        if (thisAni == null) return;
        if (bestartani)
        {
            if (!ani) return;
            // Cleared so that the machine is stopped, and shown or hidden, only once per start
            // delay.
            ani = false;
            thisAni.SceneObject.SetActive(beAlwaysShow);
            thisAni.Enabled = false;
            return;
        }
        if (aniShowType == AnimatorShowType.ALWAYS) return;
        if (beIntervalTime)
        {
            curAnimatorStateInfo = thisAni.GetCurrentAnimatorStateInfo(0);
            // The animator's loop count keeps growing over a freeze: with continueTimes 2, bursts
            // end at 2, then 4, then 6.
            if (curAnimatorStateInfo.NormalizedTime < continueTimes + normalizedTime) return;
            beIntervalTime = false;
            if (aniShowType == AnimatorShowType.INTERVAL_PLAY) thisAni.Enabled = false;
            else thisAni.SceneObject.SetActive(false);
        }
        else if (!startintervaltime)
        {
            // Update comes here every frame of the pause; the flag lets only one wait start.
            startintervaltime = true;
            StartRoutine(IntervalTimeDelay());
        }
    }

    private IEnumerator StartTimesDelay()
    {
        yield return GameDelayTime(startTime);
        bestartani = false;
        initTimes();
    }

    private IEnumerator IntervalTimeDelay()
    {
        yield return GameDelayTime(intervalTime);
        beIntervalTime = true;
        startintervaltime = false;
        if (aniShowType == AnimatorShowType.INTERVAL_APPEAR)
        {
            thisAni!.SceneObject.SetActive(true);
            yield break;
        }
        thisAni!.Enabled = true;
        // The fraction is cut off, so a burst that stopped at 2.03 counts from 2 and overshoot
        // does not add up.
        normalizedTime = (int)thisAni.GetCurrentAnimatorStateInfo(0).NormalizedTime;
    }

    /// <summary>Waits in game time, or in real time frame by frame while the game is paused.</summary>
    private IEnumerator GameDelayTime(float delaytime)
    {
        // The clock is chosen once, when the wait begins; a later pause or resume does not switch
        // it.
        if (World.Time.TimeScale != 0f)
        {
            yield return new WaitForSeconds(delaytime);
            yield break;
        }
        float waited = 0f;
        while (waited < delaytime)
        {
            yield return null;
            waited += World.Time.UnscaledDeltaTime;
        }
    }
}
