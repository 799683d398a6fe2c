/*
 * Fills the upgrade area for the pet at curPetI and runs its power counter. OnEnable hides the
 * content, and after RevealSeconds UpdateDisplay loads the price row into petData, which StarPrice
 * and CheckRedPoint then read. A level-up is passed on to the pet screen, while a star-up is paid
 * and saved here. SwitchPower sets a start and a target, and Update moves powerNumNow between them
 * frame by frame until they meet.
 */
using Lanestrike.Core;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Shop;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Heroes;

/// <summary>
/// The pet screen's upgrade area: the selected pet's stats, next level's price, star-up for pet tech
/// genes, the trial video and the power counter. Level-ups go through the pet screen's rule.
/// </summary>
public class PanelPetUpdate : Behaviour
{
    public const float RevealSeconds = 0.7f;
    public const float BadgeSeconds = 1.7f;
    public const int MaxStars = 5;
    public const int ShortageGenes = 10;

    public PanelSelectPet? panelSelectPet;
    public Prosperity? prosperity;
    public SceneObject? btnBuy;
    public SceneObject? btnMax;
    public SceneObject? gObjNotBuy;
    public SceneObject? gObjNotMax;
    public SceneObject? obj_BtnUpStar;
    public Text? textName;
    public Text? textLevel;
    public Text? textCostKeji;
    public Text? txt_CurKeji;
    public Image? imgPortrait;
    public Sprite?[] spPortrait = [];
    public Image? imgSab;
    public Sprite?[] spSab = [];
    public SceneObject? gObjCoin;
    public SceneObject? gObjDiamond;
    public SceneObject? gObjFragment;
    public Text? textCoin;
    public Text? textDiamond;
    public Text? textFragment;
    public Text? textHaveFragment;
    public Text? textLevelUp;
    public SceneObject? diamondBuyTf;
    public SceneObject? ygObj;
    public Text? textDiamondBuy;
    public SceneObject? obj_RedPoint;
    public SceneObject? obj_Video;
    public SceneObject?[] txt_Trys = [];
    public SkillPanel? obj_SkillPanel;
    public SceneObject? updateContent;
    public SceneObject? gObjFight;
    public SceneObject? objUpPower;
    public SceneObject? objDownPower;
    public Image?[] imgFightNum = [];

    public Pet_Data? petData;
    public ItemIdEnum forItemId;
    /// <summary>
    /// Target of the counter; powerNumNow is the number on screen and powerBefore the start of the
    /// latest count.
    /// </summary>
    public int powerNum;
    public int powerNumNow;
    public int powerBefore;
    /// <summary>
    /// Negative infinity makes the gap before the first click infinite, so OnClickLevelUp accepts
    /// it.
    /// </summary>
    public float saveTime = float.NegativeInfinity;
    public int petNum;

    private bool counting;

    private static DataManager Data => DataManager.Instance!;
    private DataManager.PetProperty Pet => Data._savePets[Data.curPetI];
    /// <summary>
    /// Gives 0 when the selected player has no entry in the power table. Callers run GetPower first
    /// so that the entry reflects the present pets.
    /// </summary>
    private static int CurrentPower => Data.curPlayerI < DataManager.fighterPower.Length ? DataManager.fighterPower[Data.curPlayerI] : 0;

    protected override void OnEnable()
    {
        if (Pet.petLevel >= PanelSelectPet.LevelCap)
        {
            gObjNotBuy?.SetActive(false);
            gObjNotMax?.SetActive(false);
        }
        updateContent?.SetActive(false);
        Tool.SetCoroutine(this, () =>
        {
            updateContent?.SetActive(true);
            UpdateDisplay();
        }, RevealSeconds, false);
        Data.GetPower();
        // All three start equal, so opening the panel shows the current power without a count.
        powerNum = powerNumNow = powerBefore = CurrentPower;
        ShowBadge();
        DrawDigits();
    }

    protected override void Start()
    {
        Data.GetPower();
        petNum = Data._savePets.Length;
        ShowOwnedBlocks();
    }

    protected override void Update()
    {
        if (!counting) return;
        // Drawing comes before the comparison, so a value that reaches the target in one frame is
        // still drawn in the next, before the count stops and the arrows go.
        DrawDigits();
        if (powerNumNow == powerNum)
        {
            counting = false;
            objUpPower?.SetActive(false);
            objDownPower?.SetActive(false);
            return;
        }
        powerNumNow = PanelSelectZorvane.NextCounterValue(powerNumNow, powerNum, powerBefore, World.Time.DeltaTime);
    }

    private void ShowOwnedBlocks()
    {
        var pet = Pet;
        bool max = pet.petLevel >= PanelSelectPet.LevelCap;
        // At the level cap both blocks stay hidden; below it exactly one is chosen, by ownership.
        gObjNotBuy?.SetActive(!max && !pet.isHave);
        gObjNotMax?.SetActive(!max && pet.isHave);
    }

    /// <summary>The redraw for the selected pet.</summary>
    public void UpdateDisplay()
    {
        var d = Data;
        int p = d.curPetI;
        var pet = Pet;
        obj_SkillPanel?.SceneObject.SetActive(false);
        forItemId = (ItemIdEnum)d.GetPetItemId(p);
        gObjCoin?.SetActive(pet.petLevel < 10);
        gObjDiamond?.SetActive(pet.petLevel >= 10);
        gObjFragment?.SetActive(false);
        if (textLevelUp != null) textLevelUp.Content = "升 级";
        // Must be set before the star price and the red point further down, since both are worked
        // out from petData.
        petData = PanelSelectPet.PetRow(p, pet.petLevel);
        Set(textFragment, "/" + (petData?.costFragment ?? 0));
        Set(textCoin, (petData?.costCoin ?? 0).ToString());
        Set(textDiamond, (petData?.costDiamond ?? 0).ToString());
        Set(textHaveFragment, Count((ItemIdEnum)d.GetFragmentId(p)).ToString());
        Set(txt_CurKeji, Count(ItemIdEnum.KeJiJiYin).ToString());
        Set(textName, string.Format("{0}", petData?.name ?? ""));
        Set(textLevel, string.Format("等级:{0}", pet.petLevel));
        prosperity?.UpdataPetProsperity(p);
        if (imgPortrait != null && p < spPortrait.Length) imgPortrait.Sprite = spPortrait[p];
        // Pets 0 and 1 share frame 1 and later pets use frame 2; if spSab is too short, the old
        // sprite stays.
        int frame = p <= 1 ? 1 : 2;
        if (imgSab != null && frame < spSab.Length) imgSab.Sprite = spSab[frame];
        ShowOwnedBlocks();
        bool diamondSale = petData?.buyCostType == 1;
        ygObj?.SetActive(diamondSale);
        diamondBuyTf?.SetActive(diamondSale);
        if (diamondSale) Set(textDiamondBuy, string.Format("{0}", Payment.Instance.GetPayConfigItem(forItemId, 1, DealPayReason.购买, false).priceInDiamond));
        Set(textCostKeji, StarPrice().ToString());
        bool starTab = panelSelectPet?.UpstarAndPropty?.ActiveSelf ?? false;
        // Star-up is offered to an owned pet with up to 4 stars while the star tab is active, so
        // the fifth star takes the button away.
        bool upStar = pet.isHave && pet.petStageI <= MaxStars - 1 && starTab;
        obj_BtnUpStar?.SetActive(upStar);
        panelSelectPet?.obj_MidDown?.SetActive(!upStar);
        btnBuy?.SetActive(!pet.isHave);
        btnMax?.SetActive(!upStar && pet.isHave && pet.petLevel > 19);
        obj_RedPoint?.SetActive(CheckRedPoint());
        // Reads the state ShowOwnedBlocks has just set, so the video is offered only for a pet
        // that is not owned and is below the cap.
        obj_Video?.SetActive(d.HasAd(VideoWatchPos.PanelSelectPet) && (gObjNotBuy?.ActiveSelf ?? false));
        int lent = d.TryPetId;
        // A TryPetId outside the array matches no index, which hides every marker.
        for (int i = 0; i < txt_Trys.Length; i++) txt_Trys[i]?.SetActive(i == lent);
    }

    /// <summary>Genes for the next star: entry "stars" of the row's price list.</summary>
    public int StarPrice() => petData == null ? 0 : Data.GetPetCostUpNumStart(petData);

    public bool CheckRedPoint() => Pet.petStageI <= MaxStars - 1 && Count(ItemIdEnum.KeJiJiYin) >= StarPrice();

    public void OnClickLevelUp()
    {
        float now = World.Time.UnscaledTime;
        if (now - saveTime < PanelSelectPet.SwitchGap) return;
        MenuSound.Effect(s => s.upgrade);
        saveTime = now;
        LevelUp(1);
    }

    public void LevelUp(int i) => panelSelectPet?.PetLevelUp(i);

    /// <summary>One star for genes: the pet's skill and every hero's level of that skill rise with it.</summary>
    public void OnClickUpStar()
    {
        var d = Data;
        int cost = StarPrice();
        int held = Count(ItemIdEnum.KeJiJiYin);
        // With a price of 30 and 12 genes held, the pop-up is asked for the missing 18. It gets
        // this method as its callback, so price and stock are read afresh when that is called.
        if (held < cost)
            PanelCalls.Open<PanelTanChu>(EnumUIType.PanelTanChu, pop => pop.InitBuy(ShortageGenes, cost - held, OnClickUpStar, null));
        else
        {
            MenuSound.Effect(s => s.upgrade);
            Payment.Instance.UseItem(ItemIdEnum.KeJiJiYin, cost, forItemId);
            var pet = Pet;
            pet.petStageI++;
            pet.saveSkills[0].skillLevel++;
            int skill = Lanestrike.Hero.Pets.PetSkillSlots.Of(d.curPetI);
            // Every saved hero gets the level, not just the selected one; a hero whose skill list
            // is too short for this slot is passed over.
            foreach (var hero in d._savePlayers)
                if (skill < hero.saveSkills.Length) hero.saveSkills[skill].skillLevel++;
            d.SetSaveData();
            UIStart.WaitTips(Transform, 1);
            // The redraw is immediate but the counter waits 1.5 s; until then powerNum keeps the
            // old power, which SwitchPower needs as its start.
            Tool.SetCoroutine(this, SwitchPower, 1.5f, false);
            UpdateDisplay();
        }
        d.SetSaveData();
        panelSelectPet?.UpdateDisplay();
    }

    /// <summary>Starts the counter from the last target towards the power with this pet counted as owned.</summary>
    public void SwitchPower()
    {
        // Starts from the old target even if an earlier count was still on its way there: with an
        // old target of 1200 and a new power of 1350, it runs from 1200 to 1350.
        powerNumNow = powerBefore = powerNum;
        var pet = Pet;
        if (pet.isHave) Data.GetPower();
        else
        {
            // Ownership is set only for the calculation, so an unowned pet shows the power it
            // would bring. The flag has to go back before anything saves the record.
            pet.isHave = true;
            Data.GetPower();
            pet.isHave = false;
        }
        powerNum = CurrentPower;
        // Without a change no badge appears, and a count still running ends at the next Update,
        // because powerNumNow already equals the target.
        if (powerNum == powerNumNow) return;
        counting = true;
        ShowBadge();
        objUpPower?.SetActive(powerNum > powerNumNow);
        objDownPower?.SetActive(powerNum < powerNumNow);
    }

    private void ShowBadge()
    {
        gObjFight?.SetActive(true);
        Tool.SetCoroutine(this, () => gObjFight?.SetActive(false), BadgeSeconds, false);
    }

    public void UpdatePower() => DrawDigits();

    private void DrawDigits()
    {
        powerNumNow = Math.Clamp(powerNumNow, 0, PanelSelectZorvane.MaxPower);
        PanelSelectZorvane.DrawDigits(imgFightNum, panelSelectPet?.spriteNum ?? [], powerNumNow);
    }

    /// <summary>The trial video: after it the pet is lent for the next game, and an earlier lent pet loses its lend.</summary>
    public void OnclickVideo()
    {
        var d = Data;
        // Held from the click on, so a change of selection before the callback does not lend
        // another pet.
        int p = d.curPetI;
        d.OnVideoGiftPackgeClick((int)VideoWatchPos.PanelSelectPet, pos =>
        {
            if (pos != VideoWatchPos.PanelSelectPet) return;
            // The old lend is cleared before TryPetId is overwritten, as its index would otherwise
            // be lost. If the same pet is lent again, its flag goes to false here and back to true
            // below.
            if (d.TryPetId >= 0 && d.TryPetId < d._savePets.Length) d._savePets[d.TryPetId].isTempUse = false;
            d.TryPetId = p;
            d._savePets[p].isTempUse = true;
            d.SetSaveData();
            UpdateDisplay();
        });
    }

    public void OnclickSkill()
    {
        MenuSound.Effect(s => s.exit);
        if (obj_SkillPanel == null) return;
        obj_SkillPanel.SceneObject.SetActive(true);
        obj_SkillPanel.Init(null, 0, true);
    }

    public void OnclickDraw() => UIManager.mInstance.OpenUI(EnumUIType.PanelDraw);

    private static int Count(ItemIdEnum item) => Payment.Instance.GetItem(item)?.Count ?? 0;

    private static void Set(Text? text, string value)
    {
        if (text != null) text.Content = value;
    }
}
