/*
 * Shows the selected pet from the save data and carries the selection from one visit to the next.
 * The selection itself is DataManager's curPetI: OnEnable restores it from lastSelectPet, and
 * OnDisable checks it and writes it back. UpdateDisplay is the centre, reading the pet's row into
 * petData, which the drawing code and the class's buy and compose actions then use. The power is
 * refreshed separately through SwitchPower, which callers run after UpdateDisplay.
 */
using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Level;
using Lanestrike.Sdk.Ads;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

/// <summary>
/// The pet screen (panel 3): the four pets over the showroom, the buy, the fragment compose and the
/// menu level-up rule, the upgrade view with its upgrade area, the links and the start of play.
/// </summary>
public partial class PanelSelectPet : Behaviour
{
    public const int PetCount = 4;
    public const int LevelCap = 20;
    public const float SwitchGap = 0.7f;
    public const string TitleSelect = "选择宠物";
    public const string TitleUpgrade = "宠物升级";
    public const string PageName = "宠物界面";

    public SceneObject?[] points2 = [];
    public Text? textTitle;
    public Vector3 Oriv3MoveCamera = new(0f, 0f, -3.4f);
    public Vector3 Goalv3MoveCamera = new(0.4f, 0f, -2.6f);
    public Vector3 Rolev3MoveCamera = new(0.3f, 0.27f, -2.26f);
    public PanelPetUpdate? panelPetUpdate;
    public Sprite?[] spriteNum = [];
    public SceneObject? btnLevelUp2;
    public SceneObject? obj_HaoLiBtn;
    public SceneObject? ProptyAndUpStar;
    public SceneObject? UpstarAndPropty;
    public SceneObject? obj_Content;
    public SceneObject? obj_UpStarDetail;
    public SceneObject? obj_MidDown;
    public SceneObject? btn_upStar;
    public SceneObject?[] obj_AllPetStarArray = [];
    public SceneObject?[] obj_PetStars = [];
    public SceneObject? obj_Max;
    public Text?[] textNowFragment = [];
    public Text?[] textFragmentNum = [];
    public Text? textName;
    public Text? textLevel;
    public Text? textPrice;
    public SceneObject? ownedBlock;
    public SceneObject? notOwnedBlock;

    /// <summary>
    /// The selected pet's row as of the last UpdateDisplay. It is null when the table has no such
    /// row, so readers must allow for that.
    /// </summary>
    public Pet_Data? petData;
    public TempUse curTempUse = new();
    public float clickGapTime = float.NegativeInfinity;
    public int petNum;

    private static DataManager Data => DataManager.Instance!;
    private static UIManager Ui => UIManager.mInstance;
    /// <summary>
    /// Looked up on every use, so it follows curPetI at once. The index must lie inside _savePets,
    /// which is why OnEnable clamps it and OnDisable tests it before coming here.
    /// </summary>
    private DataManager.PetProperty Pet => Data._savePets[Data.curPetI];

    /// <summary>Whether the screen shows its upgrade view.</summary>
    public static bool IsUpdate => SelectManager.self?.isUpdate ?? false;

    /// <summary>The row of a pet at a level, or none (logged) when the designer data lacks it.</summary>
    public static Pet_Data? PetRow(int pet, int level)
    {
        if (ConfigData.Instance().petConfigData.TryGetValue(pet, out var levels) && levels.TryGetValue(level, out var row)) return row;
        Lanestrike.Engine.World.Current.Log.Error($"Pet_Data has no row for pet {pet} at level {level}");
        return null;
    }

    protected override void OnEnable()
    {
        var d = Data;
        d.OpenScreenAdvertisement(9);
        curTempUse = new TempUse();
        // The flag belongs to SelectManager and not to this panel, so it is reset on opening to
        // start in the plain view.
        if (SelectManager.self != null) SelectManager.self.isUpdate = false;
        // Brings a saved index into 0 to 3 (-1 becomes 0, 7 becomes 3) before UpdateDisplay uses
        // it to index the save records.
        d.curPetI = Math.Clamp(d.lastSelectPet, 0, PetCount - 1);
        // While isThreePetChoose is set, a single unowned pet among 1 to 3 is enough to replace
        // the remembered selection with pet 1.
        if (d.isThreePetChoose && new[] { 3, 2, 1 }.Any(p => !d._savePets[p].isHave)) d.curPetI = 1;
        UpdateDisplay();
        if (SelectGroundCamera.Instance is { } ground)
        {
            ground.myTF.LocalPosition = Vector3.Zero;
            ground.myTF.LocalRotation = Quaternion.Identity;
        }
        Ui.AddBackAction(this, OnClickBack);
    }

    protected override void OnDisable()
    {
        // Pairs with the registration in OnEnable; left in place, the back action would still
        // point at a closed screen.
        Ui.RemoveBackAction(this, OnClickBack);
        var d = Data;
        // The range tests come first because Pet indexes the array. A pet neither owned nor in
        // temporary use is not remembered: leaving while looking at an unowned pet 2 stores 0.
        if (d.curPetI < 0 || d.curPetI >= d._savePets.Length || !(Pet.isHave || Pet.isTempUse)) d.curPetI = 0;
        d.lastSelectPet = d.curPetI;
        // Puts the stats tab back for the next opening, and plays the exit sound on the way.
        OnclickPropty();
    }

    protected override void Start()
    {
        petNum = Data._savePets.Length;
        UpdateDisplay();
        Data.GetPower();
        SelectManager.self?.StartPet();
    }

    /// <summary>The full redraw for the selected pet.</summary>
    public void UpdateDisplay()
    {
        var d = Data;
        int p = d.curPetI;
        var pet = Pet;
        obj_HaoLiBtn?.SetActive(DravaskSDK.hasAdType(PushType.Video));
        // Has to come before the fragment texts and DrawCard, which read petData.
        petData = PetRow(p, pet.petLevel);
        int held = Count((ItemIdEnum)d.GetFragmentId(p));
        foreach (var t in textFragmentNum)
            if (t != null) t.Content = string.Format("/{0}", petData?.creatCostFragment ?? 0);
        foreach (var t in textNowFragment)
            if (t != null) t.Content = held.ToString();
        Selected(At(points2, p), true);
        // Visits the other pets by wrapping round: with pet 2 selected, k = 1, 2, 3 gives 3, 0, 1.
        for (int k = 1; k < PetCount; k++) Selected(At(points2, (p + k) % PetCount), false);
        if (panelPetUpdate != null && panelPetUpdate.SceneObject.ActiveInHierarchy) panelPetUpdate.UpdateDisplay();
        obj_Max?.SetActive(false);
        // Only the selected pet's entry can show. From five stars on it is hidden too and obj_Max,
        // switched off just above, takes its place.
        for (int i = 0; i < obj_AllPetStarArray.Length; i++)
        {
            bool full = i == p && pet.petStageI >= 5;
            obj_AllPetStarArray[i]?.SetActive(i == p && !full);
            if (full) obj_Max?.SetActive(true);
        }
        // Three stars light indices 0 to 2 and switch the rest off.
        for (int i = 0; i < obj_PetStars.Length; i++) obj_PetStars[i]?.SetActive(i < pet.petStageI);
        DrawCard(p, pet);
    }

    /// <summary>The plain view's card: name, level, and either the owned block or the price of the pet.</summary>
    private void DrawCard(int p, DataManager.PetProperty pet)
    {
        if (textName != null) textName.Content = petData?.name ?? "";
        if (textLevel != null) textLevel.Content = string.Format("等级:{0}", pet.petLevel);
        ownedBlock?.SetActive(pet.isHave);
        notOwnedBlock?.SetActive(!pet.isHave);
        if (textPrice != null) textPrice.Content = PriceText(p);
    }

    /// <summary>The pet's diamond price, from its price record.</summary>
    public static string PriceText(int pet)
    {
        // The price comes from the payment configuration and not from the pet's row; a price of 0
        // or less gives an empty text.
        var item = Payment.Instance.GetPayConfigItem((ItemIdEnum)Data.GetPetItemId(pet), 1, DealPayReason.购买, false);
        return item.priceInDiamond > 0 ? item.priceInDiamond + " 钻石" : "";
    }

    /// <summary>
    /// Child 0 is the unselected look and child 1 the selected one. The count checks let a dot with
    /// fewer children through.
    /// </summary>
    private static void Selected(SceneObject? dot, bool on)
    {
        if (dot == null) return;
        if (dot.Transform.ChildCount > 0) dot.Transform.GetChild(0).SceneObject.SetActive(!on);
        if (dot.Transform.ChildCount > 1) dot.Transform.GetChild(1).SceneObject.SetActive(on);
    }

    /// <summary>
    /// An item without an inventory entry counts as 0 held, so cost comparisons need no null check.
    /// </summary>
    private static int Count(ItemIdEnum item) => Payment.Instance.GetItem(item)?.Count ?? 0;

    /// <summary>
    /// Gives null outside the array, so callers can pass any index and chain with a null test.
    /// </summary>
    private static SceneObject? At(SceneObject?[] items, int i) => i >= 0 && i < items.Length ? items[i] : null;

    public void OnClickPoint() => SelectManager.self?.PetClickAni();

    /// <summary>Previews the power with the pet counted as owned.</summary>
    public void SwitchPower()
    {
        // For an unowned pet, isHave is raised just for the GetPower call and lowered straight
        // after; left raised, the preview would turn into ownership.
        var pet = Pet;
        if (pet.isHave)
        {
            Data.GetPower();
            return;
        }
        pet.isHave = true;
        Data.GetPower();
        pet.isHave = false;
    }
}
