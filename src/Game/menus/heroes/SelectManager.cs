/*
 * Keeps the hero and pet models shown by the menus, spawning a model from its template when it is
 * first needed and afterwards only switching it on and off. Awake publishes the instance through
 * self and sizes both model caches, so the view methods depend on it having run. StartZorvane,
 * StartPet and StartSkill set up the three views and read the selection from DataManager when
 * called, so a caller changes the selection first. Pets appear through routines that check again
 * which screen is open, because it can change while they wait.
 */
using System.Collections;
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;
using Lanestrike.Engine.Tweens;
using Lanestrike.Level;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

/// <summary>
/// The persistent 3D showroom behind the hero and pet menus: its camera, background and pet
/// stand, one showcase model per hero and per pet (spawned on first show, kept for the run)
/// and the skill-preview set of the trial screen.
/// </summary>
public class SelectManager : Behaviour
{
    public const float HeroFacing = 180f;
    public const float HeroUpgradeFacing = 150f;

    public static SelectManager? self;

    static SelectManager() => Lanestrike.Engine.World.RegisterStaticReset(typeof(SelectManager), () => self = null);

    public SceneObject? bg;
    public Transform? cameraTf;
    public SceneObject? tai;
    public Transform? skillRole;
    public Transform? skillEffectParent;
    public Transform? allRole;
    public Transform? allPet;
    public Template?[] role = [];
    public SceneObject?[] Skillrole = [];
    public Template?[] pet = [];
    public SceneObject? cameraSkill;
    /// <summary>
    /// Runs parallel to role: slot i holds the model spawned from template i, or null until that
    /// hero is first shown. uiPets pairs with pet in the same way.
    /// </summary>
    public UIRole?[] uiPlayers = [];
    public UIRole?[] uiPets = [];
    public int nowPage;
    /// <summary>
    /// While true, StandRoutine leaves the stand hidden and PetAppear shows the pet without its
    /// grow-in.
    /// </summary>
    public bool isUpdate;
    public Vector3 Pos_selectRole = new(0.3f, 0.27f, -2.26f);
    public Vector3 Pos_selectPet = new(0f, 0f, -3.4f);
    public int CurSKill;

    private static DataManager? Data => DataManager.Instance;
    private static int CurPlayer => Data?.curPlayerI ?? 0;
    /// <summary>
    /// Without save data this gives -1, which the range checks in At, StartPet and PetAppear turn
    /// into no pet at all.
    /// </summary>
    private static int CurPet => Data?.curPetI ?? -1;

    protected override void Awake()
    {
        self = this;
        SceneObject.DontDestroyOnLoad();
        cameraTf?.SceneObject.SetActive(false);
        isUpdate = false;
        CurSKill = 0;
        uiPlayers = new UIRole?[role.Length];
        uiPets = new UIRole?[pet.Length];
    }

    protected override void OnDestroy()
    {
        // Clears the reference only if it still points here, so a showroom that has since taken
        // over self stays registered.
        if (self == this) self = null;
    }

    /// <summary>The hero view: camera and background on, the selected hero's model shown facing the camera.</summary>
    public void StartZorvane()
    {
        cameraTf?.SceneObject.SetActive(true);
        bg?.SetActive(true);
        var stage = Transform.Position;
        if (allRole != null) { allRole.KillTweens(); allRole.MoveTo(stage, 0.5f); }
        // MoveTo takes a world position, hence the added stage position; MoveCamera takes a local
        // one. With the stage at (10, 0, 0) the camera goes to (10.3, 0.27, -2.26).
        if (cameraTf != null) { cameraTf.KillTweens(true); cameraTf.MoveTo(stage + Pos_selectRole, 0.5f); }
        // Must come before the facing loop and the idle check, since it may spawn the very model
        // they act on.
        ChangeRole(false);
        ClosePet();
        tai?.SetActive(false);
        foreach (var model in uiPlayers) Face(model, HeroFacing);
        var current = At(uiPlayers, CurPlayer);
        if (current != null && current.playerStateEnum == UiPlayerState.OnlyIdle) SetIdle();
    }

    /// <summary>Shows exactly the selected hero's model, spawning it on its first show.</summary>
    public void ChangeRole(bool isUpdataPanel)
    {
        int selected = CurPlayer;
        for (int i = 0; i < uiPlayers.Length; i++)
        {
            var model = uiPlayers[i];
            // A cached model is only toggled. An empty slot, or one whose model was destroyed, is
            // filled only for the selected hero.
            if (model.IsAlive()) model!.SceneObject.SetActive(i == selected);
            else if (i == selected && role[i] != null && allRole != null)
            {
                var o = World.Instantiate(role[i]!, parent: allRole);
                o.Transform.LocalPosition = Vector3.Zero;
                o.SetActive(true);
                uiPlayers[i] = o.GetComponent<UIRole>();
                // Only a new model is turned here; a cached one keeps its last angle, so a change
                // of view also needs a pass of Face, as in StartZorvane and UpdateCamera.
                if (isUpdataPanel) Face(uiPlayers[i], HeroUpgradeFacing);
                else Face(uiPlayers[i], HeroFacing);
            }
        }
        At(uiPlayers, selected)?.SpecialDoWithIvRok(true);
    }

    public void SetIdle() => At(uiPlayers, CurPlayer)?.SetIdle();

    public void SetOnlyIdle() => At(uiPlayers, CurPlayer)?.SetOnlyIdle();

    public void SetComeIn() => At(uiPlayers, CurPlayer)?.SetComeIn();

    /// <summary>Turns the hero models for the upgrade view (150°) or the plain view (180°) and moves the camera.</summary>
    public void UpdateCamera(Vector3 goal, bool isToUpdate)
    {
        foreach (var model in uiPlayers) Face(model, isToUpdate ? HeroUpgradeFacing : HeroFacing);
        MoveCamera(goal);
    }

    /// <summary>Finishes any camera move still running, then moves the camera to the local goal in 0.3 s.</summary>
    public void MoveCamera(Vector3 goal)
    {
        if (cameraTf == null) return;
        cameraTf.KillTweens(true);
        cameraTf.LocalMoveTo(goal, 0.3f);
    }

    /// <summary>Restarts the weapon effect of the two heroes that carry one.</summary>
    public void UpdateWeapon()
    {
        int h = CurPlayer;
        if (h != 2 && h != 3) return;
        var model = At(uiPlayers, h);
        if (model == null || model.Transform.ChildCount == 0) return;
        var child = model.Transform.GetChild(0).SceneObject;
        // The child is switched off first because activating an object that is already active
        // would restart nothing.
        child.SetActive(false);
        child.SetActive(true);
    }

    public void StartPet()
    {
        var sound = SoundManager.self;
        if (sound != null && CurPet >= 0 && CurPet < sound.ef_Pet.Length) sound.SetPlaySpeakAC(sound.ef_Pet[CurPet]);
        ClosePet();
        SetOnlyIdle();
        cameraTf?.SceneObject.SetActive(true);
        bg?.SetActive(true);
        var stage = Transform.Position;
        if (allRole != null) { allRole.KillTweens(); allRole.MoveTo(stage + new Vector3(-0.77f, 0, 0), 0.5f); }
        if (cameraTf != null) { cameraTf.KillTweens(true); cameraTf.MoveTo(stage + Pos_selectPet, 0.5f); }
        foreach (var model in uiPlayers) Face(model, 160f);
        var current = At(uiPlayers, CurPlayer);
        // The hero stays visible beside the pet. This only reactivates a model that already
        // exists; spawning is left to ChangeRole.
        if (current != null && !current.SceneObject.ActiveSelf) current.SceneObject.SetActive(true);
        StartRoutine(StandRoutine());
    }

    private IEnumerator StandRoutine()
    {
        tai?.SetActive(false);
        yield return new WaitForSeconds(0.4f);
        // The player may have left during the 0.4 s wait; stopping here keeps the stand and the
        // pet from appearing on another screen.
        if (Ui.Version.mInstance.curUIType != EnumUIType.PanelSelectPet) yield break;
        if (!isUpdate) tai?.SetActive(true);
        StartRoutine(PetAppear());
    }

    private IEnumerator PetAppear()
    {
        // The selection is read after one frame, so a pet index changed later in the calling frame
        // still counts.
        yield return null;
        int p = CurPet;
        if (Ui.Version.mInstance.curUIType == EnumUIType.PanelSelectPet && p >= 0 && p < uiPets.Length)
        {
            if (!uiPets[p].IsAlive() && pet[p] != null && allPet != null)
            {
                var o = World.Instantiate(pet[p]!, parent: allPet);
                o.Transform.LocalPosition = Vector3.Zero;
                uiPets[p] = o.GetComponent<UIRole>();
            }
            var model = uiPets[p];
            if (model.IsAlive())
            {
                model!.SceneObject.SetActive(true);
                if (!isUpdate)
                {
                    // Starts almost at zero size and grows to full size in 0.3 s; in the upgrade
                    // view the scale is left untouched.
                    model.Transform.LocalScale = new Vector3(0.001f);
                    model.Transform.ScaleTo(1f, 0.3f);
                }
            }
        }
        if (p >= 0 && p < uiPets.Length && uiPets[p].IsAlive()) uiPets[p]!.objPetQ?.SetActive(true);
    }

    public void movePet(bool isRight, bool hasTai)
    {
        if (hasTai) RestartStand();
        int n = uiPets.Length;
        if (n > 0)
        {
            // Expects curPetI to have moved already and works back to the pet that was left. With
            // 3 pets, a right move that lands on 0 gives (-1 + 3) % 3 = 2; the added n is needed
            // because % keeps the minus sign in C#.
            int before = isRight ? ((CurPet - 1) % n + n) % n : (CurPet + 1) % n;
            if (uiPets[before].IsAlive()) uiPets[before]!.SceneObject.SetActive(false);
        }
        StartRoutine(PetAppear());
    }

    public void retunPet()
    {
        // Comes first so that the selected hero exists and is active when SetOnlyIdle looks it up.
        ChangeRole(false);
        SetOnlyIdle();
        RestartStand();
        ClosePet();
        StartRoutine(PetAppear());
    }

    public void PetUpdateCamera(Vector3 goal, bool isToUpdate)
    {
        for (int p = 0; p < Math.Min(3, uiPets.Length); p++)
        {
            var model = uiPets[p];
            if (!model.IsAlive()) continue;
            // Pet 0 has its own pair of angles, 175 and 190, against 160 and 180 for pets 1 and 2.
            // Pets from index 3 on are not turned.
            float angle = p == 0 ? (isToUpdate ? 175f : 190f) : (isToUpdate ? 160f : 180f);
            Face(model, angle);
            if (p > 0 && model!.myAnimator != null) model.myAnimator.Transform.SetLocalPositionX(0f);
        }
        tai?.SetActive(!isToUpdate);
        MoveCamera(goal);
    }

    public void ShowPet()
    {
        var model = At(uiPets, CurPet);
        model?.SceneObject.SetActive(true);
    }

    public void PetClickAni() => At(uiPets, CurPet)?.SetBigPetShow(true, true);

    public void StartSkill()
    {
        cameraSkill?.SetActive(true);
        // Hides the parent rather than the models, so each model's own active flag is kept for
        // when ExitSkill shows the parent again.
        allRole?.SceneObject.SetActive(false);
        skillRole?.SceneObject.SetActive(true);
        for (int i = 0; i < Skillrole.Length; i++) Skillrole[i]?.SetActive(i == CurPlayer);
    }

    public void ExitSkill()
    {
        cameraSkill?.SetActive(false);
        allRole?.SceneObject.SetActive(true);
        skillRole?.SceneObject.SetActive(false);
        // Counts down so that the remaining indexes stay valid even if a destroyed child leaves
        // the list at once.
        if (skillEffectParent != null)
            for (int i = skillEffectParent.ChildCount - 1; i >= 0; i--) World.Destroy(skillEffectParent.GetChild(i).SceneObject);
        var preview = CurPlayer >= 0 && CurPlayer < Skillrole.Length ? Skillrole[CurPlayer]?.GetComponent<UIRoleSkill>() : null;
        // Finds the effect through the current hero and CurSKill, so both must still name the
        // skill last previewed when the trial screen closes.
        if (preview != null && CurSKill >= 0 && CurSKill < preview.skills.Length) preview.skills[CurSKill].MidSkill?.SceneObject.SetActive(false);
    }

    public void Close()
    {
        // Turns off the camera and the pets only; hero models keep their state until CloseRole is
        // called.
        cameraTf?.SceneObject.SetActive(false);
        ClosePet();
    }

    public void ClosePet()
    {
        foreach (var model in uiPets)
            if (model.IsAlive()) model!.SceneObject.SetActive(false);
    }

    public void CloseRole()
    {
        foreach (var model in uiPlayers)
            if (model.IsAlive()) model!.SceneObject.SetActive(false);
    }

    /// <summary>While the hero screen is open, hides its button group during a come-in (true) and shows it again after.</summary>
    public void AnimatorBtnShow(bool isTrue)
    {
        var screen = UIManager.mInstance.GetUI<PanelSelectZorvane>(EnumUIType.PanelSelectZorvane);
        screen?.AnimatorHide?.SetActive(!isTrue);
    }

    private void RestartStand()
    {
        if (tai == null) return;
        tai.SetActive(false);
        tai.SetActive(true);
    }

    private static void Face(UIRole? model, float angle)
    {
        if (!model.IsAlive()) return;
        // Turns the animator's transform when the model has one, otherwise its root. The angle is
        // absolute, so repeated calls do not add up.
        var t = model!.myAnimator?.Transform ?? model.Transform;
        t.LocalRotation = MathX.Euler(0f, angle, 0f);
    }

    /// <summary>
    /// Returns null for an index out of range, an empty slot or a destroyed model, so callers need
    /// only a null check.
    /// </summary>
    private static UIRole? At(UIRole?[] models, int i) => i >= 0 && i < models.Length && models[i].IsAlive() ? models[i] : null;
}
