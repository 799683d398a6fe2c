/*
 * Keeps a health bar placed over a role and its fill in step with the role's health. setFatherTF
 * binds the role and resets the bar; after that LateUpdate does the work each frame, first placing
 * the bar, then refreshing the fill. It switches its own object off when the target or camera is
 * gone or the game is decided, so something else must activate it again.
 */
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Hero;
using Lanestrike.Level;

namespace Lanestrike.Hud;

/// <summary>A health bar that follows a role over its head on the screen; it hides once the level is won or lost.</summary>
public class BiontHp : Behaviour
{
    public Transform? HpShowTF;
    public Transform? Hp;
    public Image? HpIma;
    public Transform? WorldBiontTF;
    public RoleBase? WorldBiont;
    public float Heigh;
    public float tempFillAmount = 1;
    public float HpMutipleFillAmount = 1;
    public float tempMutipleIntervalTm;
    public float warningNum = 0.3f;
    public bool isWarning;
    public bool isStarted;

    protected override void Start()
    {
        isStarted = true;
        // Until a role is bound the bar's own transform stands in as the target, so a missing
        // target does not hide it.
        WorldBiontTF ??= Transform;
    }

    protected override void OnEnable()
    {
        if (isStarted) WorldBiontTF ??= Transform;
        HpShowTF?.SceneObject.SetActive(true);
        Hp?.SceneObject.SetActive(true);
    }

    /// <summary>Binds the bar to the role, full, at heigh − 1 above it, warning at the given fraction.</summary>
    public void setFatherTF(RoleBase roleBase, float heigh, float warning)
    {
        isWarning = false;
        WorldBiont = roleBase;
        WorldBiontTF = roleBase.curTransform;
        // A heigh of 3 puts the bar 2 units above the role's position.
        Heigh = heigh - 1;
        SetFill(1);
        HpMutipleFillAmount = 1;
        warningNum = warning;
        HpIma?.SceneObject.SetActive(true);
    }

    public void showHpMutiple() { }

    protected override void LateUpdate()
    {
        var state = GameManager.Instance?.gamestate;
        if (!WorldBiontTF.IsAlive() || ScreenPlacement.MainCamera == null || state is GameState.Win or GameState.Failed)
        {
            SceneObject.SetActive(false);
            return;
        }
        ScreenPlacement.Place(Transform, WorldBiontTF!.Position + new Vector3(0, Heigh, 0));
        // Skips the fill for a missing role and keeps a maximum of zero out of the division below.
        if (!WorldBiont.IsAlive() || WorldBiont!.HP <= 0) return;
        float f = WorldBiont.curHp / WorldBiont.HP;
        // The warning latches: a fraction of 0.25 under the default 0.3 sets it, and healing does
        // not clear it, only a new binding does.
        if (f <= warningNum) isWarning = true;
        if (f != tempFillAmount) SetFill(f);
    }

    private void SetFill(float f)
    {
        // Remembers the shown fraction even without an image, so LateUpdate calls this only when
        // the value changes.
        tempFillAmount = f;
        if (HpIma != null) HpIma.FillAmount = f;
    }
}
