/*
 * Switches damageOrgan on and off from Update, where each switch sets the game time of the next
 * one. Awake also schedules a show after delayShowTm, which starts a fresh shown period.
 */
using Lanestrike.Engine.Objects;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>Blinks an object on a rhythm in game time: shown for a while, hidden for a while.</summary>
public class OrganSetIntervalShow : Behaviour
{
    public Transform? damageOrgan;
    public float delayShowTm;
    public float continueShowTm;
    public float nextShowIntervalTm;
    public float tempContinueShowTm;
    public float tempNextShowIntervalTm;

    protected override void Awake()
    {
        tempNextShowIntervalTm = 0f;
        Tool.SetCoroutine(this, () =>
        {
            damageOrgan?.SceneObject.SetActive(true);
            tempContinueShowTm = World.Time.Time + continueShowTm;
        }, delayShowTm, false);
    }

    protected override void Update()
    {
        if (damageOrgan == null) return;
        float now = World.Time.Time;
        var obj = damageOrgan.SceneObject;
        // With continueShowTm 2 and nextShowIntervalTm 3, an object shown at 10 hides at 12 and
        // returns at 15. The hide is tested first, so an interval of 0 shows it again in the same
        // update.
        if (now >= tempContinueShowTm && obj.ActiveSelf)
        {
            obj.SetActive(false);
            tempNextShowIntervalTm = now + nextShowIntervalTm;
        }
        if (now >= tempNextShowIntervalTm && !obj.ActiveSelf)
        {
            obj.SetActive(true);
            tempContinueShowTm = now + continueShowTm;
        }
    }
}
