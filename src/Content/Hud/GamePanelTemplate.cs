/*
 * Builds the whole battle HUD as one object tree and wires it to two components on the root:
 * GamePanel, which holds the widgets to update, and BtnControlGame, which holds the buttons. Build
 * creates both first and passes them to a helper per region, and each helper stores what it makes
 * in their fields. Order matters twice: later siblings draw over earlier ones, so the pause, exit
 * and revive screens come last, and RightThumb reads the switch button that HeroBlock stored.
 * Widgets that should not show at once are switched off as they are built.
 */
using System.Numerics;
using Lanestrike.Content.Screens;
using Lanestrike.Content.Shop;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Hud;

namespace Lanestrike.Content.Hud;

/// <summary>
/// "UI/GamePanel": the battle HUD for a landscape screen. Hero block top-left, finishing skill and pause
/// top-right, the movement pads under the left thumb, attack, jump, roll and skills under the right,
/// and the pause, exit and revive screens over everything.
/// </summary>
internal static class GamePanelTemplate
{
    public const string Path = "UI/GamePanel";

    public static Template Create() => new(Path, Build);

    /// <summary>
    /// Returns the root, which carries both components; the visible parts hang under the Hud child.
    /// </summary>
    private static SceneObject Build()
    {
        var root = UiKit.Fill("GamePanel", null);
        // A rect of fixed design size, so the positions below are in design units; the
        // HudCanvasFit component sits on this rect and not on the root.
        var hud = UiKit.Rect("Hud", root, Vector2.Zero, Vector2.Zero, new Vector2(HudCanvasFit.Width, HudCanvasFit.Height));
        hud.SceneObject.AddComponent<HudCanvasFit>();
        var panel = root.SceneObject.AddComponent<GamePanel>();
        var buttons = root.SceneObject.AddComponent<BtnControlGame>();
        buttons.gamePanel = panel;

        // The order is relied on below, where entries 2 and 3 are picked out as the right and left
        // thumb areas. Insert a new block after those, or change the indices with it.
        var all = new List<SceneObject?>();
        all.Add(HeroBlock(hud, panel, buttons));
        all.Add(FatalSkill(hud, panel, buttons));
        all.Add(RightThumb(hud, panel, buttons));
        all.Add(LeftThumb(hud, panel, buttons));
        all.Add(Combo(hud));
        DashGauge(hud, panel);
        // Map and boss bar share a layer the HUD hides as a whole, so the duel's own bar stands alone.
        var boards = UiKit.Fill("Boards", hud);
        panel.gObjGameMap = LevelWidgetTemplates.Map(boards);
        HudBossBar.Build(boards, panel);
        all.Add(boards.SceneObject);
        // Six entries: hero block, finishing skill, right thumb, left thumb, combo and boards. The
        // dash gauge, win text, overlays and screens are left out, so switching this list does not
        // touch them.
        panel.AllUI = all.ToArray();
        panel.objWinTips = HudKit.Label(hud, "WinTips", "胜利！", 56, UiKit.Gold, new Vector2(0, 110), new Vector2(400, 80), anchor: HudKit.Centre).SceneObject;
        panel.objWinTips.SetActive(false);
        KoWords(hud, panel);
        RedOverlay(hud, panel);
        HudPrompts.Build(hud, panel, buttons);
        HudAlarms.Build(hud, panel);
        HudOrganButton.Build(hud, panel);
        // Quick-time gets the two thumb areas, right first and then left.
        HudQuickTime.Build(hud, panel, buttons, [all[2], all[3]]);
        Guide.HudGuide.Build(hud, panel, buttons);
        // Built after the other widgets so these screens cover them; revive comes last and lies on
        // top.
        PauseScreens(hud, panel, buttons);
        ReviveScreen(hud, panel, buttons);
        return root.SceneObject;
    }

    /// <summary>
    /// Holds the portraits, name, health bar, pet head, switch and pad buttons. The pause button is
    /// built here too but hangs from the HUD, not the block, so it keeps to the top right corner
    /// and stays when the block is hidden.
    /// </summary>
    private static SceneObject HeroBlock(RectTransform hud, GamePanel panel, BtnControlGame buttons)
    {
        var block = HudKit.At("HeroBlock", hud, new Vector2(200, -60), new Vector2(380, 110), HudKit.TopLeft);
        var head = HudKit.At("Head", block, new Vector2(50, 60), new Vector2(84, 84));
        UiKit.Box(head, UiKit.Gold, 42).RaycastTarget = false;
        var face = UiKit.Fill("Face", head);
        face.SizeDelta = new Vector2(-6, -6);
        // Slot 0 is the large portrait and slot 1 the small second-role one below; both start on
        // fixed pictures, and the full set goes to the panel so they can be changed.
        panel.imgHeadZvn[0] = HudKit.Picture(face, HudSprites.Portraits[0]);
        panel.spZorvane = HudSprites.Portraits;

        var second = HudKit.At("SecondRole", block, new Vector2(40, 8), new Vector2(40, 40));
        panel.imgHeadZvn[1] = HudKit.Picture(second, HudSprites.Portraits[1]);
        panel.obj_SecondRole = second.SceneObject;

        panel.textHeroName = HudKit.Label(block, "Name", "", 20, Color.White, new Vector2(230, 88), new Vector2(280, 28), TextAnchor.MiddleLeft);
        var hpBack = HudKit.At("HpBar", block, new Vector2(230, 58), new Vector2(270, 22));
        UiKit.Box(hpBack, new Color(0.05f, 0.05f, 0.08f, 0.9f), 6).RaycastTarget = false;
        var hpFill = UiKit.Fill("Fill", hpBack);
        hpFill.SizeDelta = new Vector2(-6, -6);
        panel.imgHp = HudKit.FillImage(hpFill, "Hp", new Color(0.25f, 0.9f, 0.35f), FillMethod.Horizontal);

        var petHead = HudKit.At("PetHead", block, new Vector2(118, 22), new Vector2(36, 36));
        panel.imgHeadPet[0] = HudKit.Picture(petHead, HudSprites.PetHeads[4]);
        panel.spPet = HudSprites.PetHeads;

        var sw = HudKit.RoundButton("btnSwitch", block, new Vector2(170, 22), 40, UiKit.LightBlue, "", 18, HudSprites.Switch);
        // BtnControlGame takes the switch buttons as an array, and this HUD has a single one.
        // RightThumb later takes the first entry as the target of two teaching steps.
        buttons.btnSwitch = [sw];
        // The shade starts at fill 0, so the button looks ready until a cooldown raises it.
        panel.imgChangeCd = HudKit.FillImage(sw.Transform, "Cd", HudKit.Dim, FillMethod.Radial360, 0);
        panel.txt_changeCd = UiKit.Label(sw.Transform, "CdText", "", 18, Color.White);

        var pad = HudKit.RoundButton("btnAutomatic", block, new Vector2(220, 22), 40, UiKit.LightBlue, "盘", 18);
        buttons.btnAutomatic = pad;

        var pause = HudKit.RoundButton("btnPause", hud, new Vector2(-40, -35), 48, UiKit.LightBlue, "II", 20, anchor: HudKit.TopRight);
        // Both components keep the same pause button, so replacing it means setting both fields.
        buttons.btnPause = pause;
        panel.btnPause = pause;
        return block.SceneObject;
    }

    /// <summary>
    /// The charge fill, percent text, hero glows and lock are all children of the one button, so
    /// hiding the button hides them together.
    /// </summary>
    private static SceneObject FatalSkill(RectTransform hud, GamePanel panel, BtnControlGame buttons)
    {
        var ko = HudKit.RoundButton("btnKO", hud, new Vector2(-65, -125), 86, UiKit.Gold, "", 20, anchor: HudKit.TopRight);
        buttons.btnKO = ko;
        var charge = HudKit.FillImage(ko.Transform, "Charge", new Color(1f, 0.5f, 0.1f, 0.55f), FillMethod.Radial360, 0);
        panel.imgKO = charge;
        panel.textKO = UiKit.Label(ko.Transform, "Percent", "0%", 20, Color.White);
        panel.textKO.OutlineWidth = 1.5f;
        UiKit.Label(ko.Transform, "Word", "必杀", 16, UiKit.Gold).RectTransform.AnchoredPosition = new Vector2(0, -56);
        // One glow per hero, indexed by hero number, in that hero's colour.
        var glows = new SceneObject?[HeroLooks.Count];
        for (int h = 0; h < glows.Length; h++)
        {
            var glow = UiKit.Fill("Glow" + h, ko.Transform);
            // A positive size delta makes the glow larger than the button: 86 plus 16 is 102
            // across, and the corner radius of 51 is half of that, which keeps it round.
            glow.SizeDelta = new Vector2(16, 16);
            UiKit.Box(glow, HeroLooks.Colour(h) with { A = 0.45f }, 51).RaycastTarget = false;
            // Moved to the front of the child list so it draws behind the charge, the percent and
            // the word, though it is created after them.
            glow.SetAsFirstSibling();
            glow.SceneObject.SetActive(false);
            glows[h] = glow.SceneObject;
        }
        panel.effectBtnKO = glows;
        var lockRt = UiKit.Fill("QteLock", ko.Transform);
        // Opaque, so the charge under it does not show through the lock.
        HudKit.Picture(lockRt, HudSprites.Lock);
        panel.obj_QteLock = lockRt.SceneObject;
        return ko;
    }

    /// <summary>
    /// Must run after HeroBlock, because the pet teaching steps point at the switch button stored
    /// there. Positions inside are relative to the 360 by 300 area in the bottom right corner.
    /// </summary>
    private static SceneObject RightThumb(RectTransform hud, GamePanel panel, BtnControlGame buttons)
    {
        var area = HudKit.At("RightThumb", hud, new Vector2(-180, 150), new Vector2(360, 300), HudKit.BottomRight);
        var attack = HudKit.RoundButton("btnAttack", area, new Vector2(275, 85), 128, UiKit.Gold, "", 26, HudSprites.Attack);
        buttons.btnAttack = attack;
        // Attack needs both the press and the release, so a relay passes each to BtnControlGame
        // rather than relying on a click alone.
        var relay = attack.AddComponent<PointerPressRelay>();
        relay.onPress = buttons.OnClickButtonEnter;
        relay.onRelease = buttons.OnClickButtonUp;
        var shoot = UiKit.Label(attack.Transform, "ShootWord", "射击", 22, UiKit.Gold);
        shoot.RectTransform.AnchoredPosition = new Vector2(0, -40);
        shoot.OutlineWidth = 1.5f;
        // The shoot word starts hidden, and BtnControlGame keeps the object so it can be switched
        // on.
        shoot.SceneObject.SetActive(false);
        buttons.shootWord = shoot.SceneObject;

        buttons.btnJump = HudKit.RoundButton("btnJump", area, new Vector2(140, 40), 76, UiKit.LightBlue, "", 24, HudSprites.Jump);

        var roll = HudKit.RoundButton("btnRoll", area, new Vector2(60, 110), 66, UiKit.LightBlue, "", 22, HudSprites.Roll);
        buttons.btnRoll = roll;
        panel.imgRollCD = HudKit.FillImage(roll.Transform, "Cd", HudKit.Dim, FillMethod.Radial360, 0);
        panel.textRollCD = UiKit.Label(roll.Transform, "CdText", "", 20, Color.White);

        // The third hero skill closes the arc over the roll, left of the first two; the pet's stays at its end.
        var skillPlaces = new[] { new Vector2(145, 155), new Vector2(220, 235), new Vector2(320, 250), new Vector2(120, 245) };
        // Each slot reads its place from the four entries above, so SkillSlots must not exceed
        // four.
        var skillButtons = new SceneObject?[GamePanel.SkillSlots];
        for (int i = 0; i < skillButtons.Length; i++)
        {
            // Slot 2 is the pet's and has its own icon and pink ring. The others start with hero
            // 0's icons, with SkillOfSlot turning the button slot into a skill number.
            bool pet = i == 2;
            var icon = pet ? HudSprites.PetSkill : HudSprites.SkillIcon(0, GamePanel.SkillOfSlot(i));
            var b = HudKit.RoundButton("btnSkill" + i, area, skillPlaces[i], 72, pet ? new Color(1f, 0.55f, 0.75f) : UiKit.LightBlue, "", 20, icon);
            skillButtons[i] = b;
            // The icon is found by child name, so renaming "Icon" where round buttons are made
            // breaks this line. The cooldown shade and text are added afterwards and draw over it.
            panel.imgSkill[i] = b.Transform.Find("Icon")!.SceneObject.GetComponent<Image>();
            panel.imgSkillCD[i] = HudKit.FillImage(b.Transform, "Cd", HudKit.Dim, FillMethod.Radial360, 0);
            panel.textSkillCD[i] = UiKit.Label(b.Transform, "CdText", "", 24, Color.White);
            panel.textSkillCD[i]!.OutlineWidth = 1.5f;
        }
        buttons.btnSkill = skillButtons;
        // Hero skills only, in skill order: slots 0 and 1, then the third skill's slot. The pet's
        // button is skipped here and kept in btnSkill3, so an index into this array is not a slot
        // number.
        panel.objSkill = [skillButtons[0], skillButtons[1], skillButtons[GamePanel.ThirdSkillSlot]];
        panel.btnSkill3 = skillButtons[2];
        panel.tutorialPetSkill = Guide.TeachKit.Step(panel.SceneObject, Level.TeachEnum.GamePanel_PetSkill, skillButtons[2]!.Transform);
        // The first switch button is read with a null fallback, so an empty array passes a null
        // target instead of throwing.
        panel.tutorialChangePet = Guide.TeachKit.Step(panel.SceneObject, Level.TeachEnum.GamePanel_ChangePet, buttons.btnSwitch.ElementAtOrDefault(0)?.Transform);
        panel.tutorialPetTime = Guide.TeachKit.Step(panel.SceneObject, Level.TeachEnum.PetTime, buttons.btnSwitch.ElementAtOrDefault(0)?.Transform);
        panel.lockSprite = HudSprites.Lock;
        return area.SceneObject;
    }

    /// <summary>
    /// Builds two movement pads on the same corner: a left and right pad, and a stick for four
    /// directions. The stick starts switched off, so the two do not overlap on screen.
    /// </summary>
    private static SceneObject LeftThumb(RectTransform hud, GamePanel panel, BtnControlGame buttons)
    {
        // Stretched over the HUD, so the stick's anchored position is in HUD units from the screen's bottom-left.
        var area = UiKit.Fill("LeftThumb", hud);
        var joy2Rt = HudKit.At("Joy2", area, new Vector2(150, 110), new Vector2(280, 150));
        // The pad's box keeps its raycast setting, unlike the decorative boxes, since it is the
        // surface the thumb presses; the same goes for the stick's base.
        UiKit.Box(joy2Rt, new Color(0.1f, 0.14f, 0.26f, 0.5f), 30);
        var joy2 = joy2Rt.SceneObject.AddComponent<Joy2>();
        joy2.rtJoy2 = joy2Rt;
        HudKit.Label(joy2Rt, "Left", "◀", 44, UiKit.LightBlue, new Vector2(60, 75), new Vector2(80, 80));
        HudKit.Label(joy2Rt, "Right", "▶", 44, UiKit.LightBlue, new Vector2(220, 75), new Vector2(80, 80));

        var stickArea = UiKit.Fill("Stick", area);
        var stick = stickArea.SceneObject.AddComponent<Joystick>();
        var centre = HudKit.At("joystickRect", stickArea, new Vector2(140, 130), new Vector2(170, 170));
        UiKit.Box(centre, new Color(0.1f, 0.14f, 0.26f, 0.55f), 85);
        // The knob is a 72-wide circle starting at the centre of the 170-wide base. Its own
        // raycast is off, so a press on it reaches the base beneath.
        var knob = UiKit.Rect("controlcenter", centre, HudKit.Centre, Vector2.Zero, new Vector2(72, 72));
        UiKit.Box(knob, UiKit.LightBlue with { A = 0.9f }, 36).RaycastTarget = false;
        stick.joystickRect = centre;
        stick.controlcenter = knob;
        // The base serves both as the stick's rect and as its control pad, so moving or resizing
        // it affects both uses.
        stick.controlPad = centre;
        // Four arrows sit 70 from the centre, inside the base's radius of 85, and start hidden.
        stick.upFlag = Flag(centre, "up", new Vector2(0, 70), "▲");
        stick.downFlag = Flag(centre, "down", new Vector2(0, -70), "▼");
        stick.leftFlag = Flag(centre, "left", new Vector2(-70, 0), "◀");
        stick.rightFlag = Flag(centre, "right", new Vector2(70, 0), "▶");
        stickArea.SceneObject.SetActive(false);

        // Index 0 is the left and right pad, index 1 the stick; keep this order when choosing a
        // pad by number.
        panel.controlPad = [joy2Rt.SceneObject, stickArea.SceneObject];
        // The two forward lessons point at the left and right pad, the two Corss lessons at the
        // stick.
        panel.tutorialForward = Guide.TeachKit.Step(area.SceneObject, Level.TeachEnum.GamePanel_Forward, joy2Rt);
        panel.tutorialCorss = Guide.TeachKit.Step(area.SceneObject, Level.TeachEnum.GamePanel_Corss, stickArea);
        panel.tutorialClimbForward = Guide.TeachKit.Step(area.SceneObject, Level.TeachEnum.GamePanel_ClimbForward, joy2Rt);
        panel.tutorialClimbCorss = Guide.TeachKit.Step(area.SceneObject, Level.TeachEnum.GamePanel_ClimbCorss, stickArea);
        return area.SceneObject;
    }

    /// <summary>
    /// Anchors are set to the centre, so the offset is measured from the middle of the stick's
    /// base.
    /// </summary>
    private static SceneObject Flag(RectTransform parent, string name, Vector2 at, string glyph)
    {
        var text = UiKit.Label(parent, name, glyph, 22, UiKit.Gold);
        text.RectTransform.SetAnchors(HudKit.Centre, HudKit.Centre);
        text.RectTransform.SizeDelta = new Vector2(30, 30);
        text.RectTransform.AnchoredPosition = at;
        text.SceneObject.SetActive(false);
        return text.SceneObject;
    }

    /// <summary>
    /// The digits and the word hang under goNum and not the group, so Combo can hide them while its
    /// own object stays active.
    /// </summary>
    private static SceneObject Combo(RectTransform hud)
    {
        var group = HudKit.At("Combo", hud, new Vector2(-200, 60), new Vector2(240, 90), HudKit.Right);
        var combo = group.SceneObject.AddComponent<Lanestrike.Hud.Combo>();
        var num = HudKit.At("goNum", group, new Vector2(120, 45), new Vector2(240, 90));
        var digits = HudKit.DigitImages(num, 3, new Vector2(40, 64));
        // Shifts the digits 30 left to make room for the word, whose 80-wide box centred at 205
        // begins at 165.
        foreach (var d in digits) d!.RectTransform.AnchoredPosition -= new Vector2(30, 0);
        // Combo receives the digit images in the opposite order to the one DigitImages returns.
        // The images stay where they are; only the array order changes.
        Array.Reverse(digits);
        combo.imgNum = digits;
        combo.spNum = HudSprites.Digits(HudSprites.ComboGold);
        var word = HudKit.Label(num, "Word", "连击", 26, UiKit.Gold, new Vector2(205, 40), new Vector2(80, 40));
        word.OutlineWidth = 2;
        combo.goNum = num.SceneObject;
        combo.continueTime = 2f;
        return group.SceneObject;
    }

    /// <summary>
    /// Hidden in two ways, by a group alpha of 0 and by being inactive, so showing it takes both
    /// switching it on and raising the alpha.
    /// </summary>
    private static void DashGauge(RectTransform hud, GamePanel panel)
    {
        var bar = UiKit.Rect("EnergyBar", hud, HudKit.Centre, Vector2.Zero, new Vector2(90, 12));
        UiKit.Box(bar, new Color(0, 0, 0, 0.7f), 4).RaycastTarget = false;
        bar.SceneObject.AddComponent<CanvasGroup>().Alpha = 0;
        panel.imgEnergyBar = HudKit.FillImage(bar, "Fill", new Color(0.4f, 0.85f, 1f), FillMethod.Horizontal, 1);
        panel.gObjEnergyBar = bar.SceneObject;
        bar.SceneObject.SetActive(false);
    }

    /// <summary>
    /// One word per hero in that hero's colour, all stacked on the same spot and hidden, so only
    /// one should be switched on at a time.
    /// </summary>
    private static void KoWords(RectTransform hud, GamePanel panel)
    {
        var words = new SceneObject?[HeroLooks.Count];
        for (int h = 0; h < words.Length; h++)
        {
            var word = HudKit.Label(hud, "KO" + h, "K.O.", 120, HeroLooks.Colour(h), new Vector2(0, 30), new Vector2(600, 180), anchor: HudKit.Centre);
            word.OutlineWidth = 4;
            word.SceneObject.SetActive(false);
            words[h] = word.SceneObject;
        }
        panel.effectKO = words;
    }

    private static void RedOverlay(RectTransform hud, GamePanel panel)
    {
        var red = UiKit.Fill("Red", hud);
        panel.imgRed = UiKit.Box(red, new Color(0.8f, 0f, 0f, 0.35f));
        // The tint covers the whole HUD, so without this it would catch the presses meant for the
        // controls under it.
        panel.imgRed.RaycastTarget = false;
        red.SceneObject.AddComponent<CanvasGroup>();
        red.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Two separate full-size screens, each with its own dim box. Exit is built after pause, so the
    /// question covers the pause box if both are active.
    /// </summary>
    private static void PauseScreens(RectTransform hud, GamePanel panel, BtnControlGame buttons)
    {
        var pause = UiKit.Fill("Pause", hud);
        UiKit.Box(pause, HudKit.Dim);
        var box = UiKit.Panel("Box", pause, Vector2.Zero, new Vector2(360, 220), UiKit.Gold);
        UiKit.Label(box, "Title", "暂停", 36, UiKit.Gold).RectTransform.AnchoredPosition = new Vector2(0, 60);
        buttons.btnPauseClose = UiKit.Button("btnContinue", box, HudKit.Centre, new Vector2(-80, -40), new Vector2(130, 50), "继续", UiKit.Gold);
        buttons.btnPauseExit = UiKit.Button("btnExit", box, HudKit.Centre, new Vector2(80, -40), new Vector2(130, 50), "退出", UiKit.LightBlue);
        panel.tfPause = pause.SceneObject;
        pause.SceneObject.SetActive(false);

        var exit = UiKit.Fill("Exit", hud);
        UiKit.Box(exit, HudKit.Dim);
        var ask = UiKit.Panel("Box", exit, Vector2.Zero, new Vector2(400, 220), UiKit.Gold);
        UiKit.Label(ask, "Title", "确定退出关卡？", 30, Color.White).RectTransform.AnchoredPosition = new Vector2(0, 50);
        // The field named GiveUp carries the cancel label, and Sure carries the confirm label;
        // mind this when wiring their clicks.
        buttons.btnExitGiveUp = UiKit.Button("btnGiveUp", ask, HudKit.Centre, new Vector2(-90, -45), new Vector2(140, 50), "取消", UiKit.LightBlue);
        buttons.btnExitSure = UiKit.Button("btnSure", ask, HudKit.Centre, new Vector2(90, -45), new Vector2(140, 50), "确定", UiKit.Gold);
        panel.tfExit = exit.SceneObject;
        exit.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Builds the countdown, the revive button with its cost note, and the video and upgrade
    /// buttons on either side, then hides the whole screen through its root.
    /// </summary>
    private static void ReviveScreen(RectTransform hud, GamePanel panel, BtnControlGame buttons)
    {
        var revive = UiKit.Fill("Revive", hud);
        UiKit.Box(revive, new Color(0, 0, 0, 0.6f));
        HudKit.Label(revive, "Title", "是否复活？", 34, UiKit.Gold, new Vector2(0, 170), new Vector2(400, 50), anchor: HudKit.Centre);
        var digits = new SceneObject?[10];
        var sprites = HudSprites.Digits(HudSprites.CountdownWhite);
        // Ten pictures share one spot, entry n showing digit n. A countdown at 7 therefore means
        // entry 7 on and the other nine off.
        for (int n = 0; n < 10; n++)
        {
            var rt = HudKit.At("countDown" + n, revive, new Vector2(0, 60), new Vector2(90, 144), HudKit.Centre);
            HudKit.Picture(rt, sprites[n]);
            rt.SceneObject.SetActive(false);
            digits[n] = rt.SceneObject;
        }
        panel.countDown = digits;

        var btn = UiKit.Button("btnRevive", revive, HudKit.Centre, new Vector2(0, -80), new Vector2(240, 64), "", UiKit.Gold, 24);
        buttons.btnRevive = btn;
        // The button is made with an empty caption and its text child is handed to the panel to
        // fill. It is found by the name "Text", which must match what UiKit.Button creates.
        panel.textRevive = btn.Transform.Find("Text")!.SceneObject.GetComponent<Text>();
        var cost = HudKit.At("Cost", revive, new Vector2(0, -130), new Vector2(200, 34), HudKit.Centre);
        HudKit.Label(cost, "Text", "钻石不足时可前往获取", 16, new Color(0.6f, 0.9f, 1f), new Vector2(100, 17), new Vector2(220, 30));
        panel.obj_reviveCost = cost.SceneObject;

        var video = UiKit.Button("btnVideo", revive, HudKit.Centre, new Vector2(-230, -80), new Vector2(170, 54), "看视频复活", UiKit.LightBlue, 20);
        // This click is bound straight to the panel here, unlike the revive and upgrade buttons,
        // which are stored in BtnControlGame.
        video.GetComponent<Engine.UI.Widgets.Button>()!.OnClick.AddListener(panel.OnClickToReviveByWatchVideo);
        panel.obj_freeReviveBtn_watchVideo = video;

        var upgrade = UiKit.Button("btnUpgrade", revive, HudKit.Centre, new Vector2(230, -80), new Vector2(170, 54), "升级英雄", UiKit.LightBlue, 20);
        buttons.btnUpgrade = upgrade;
        // The panel keeps the same upgrade button, so it can show or hide what BtnControlGame
        // listens to.
        panel.objDeadUpgrade = upgrade;
        panel.tfRevive = revive.SceneObject;
        panel.tutorialReviveUpgrade = Guide.TeachKit.Step(revive.SceneObject, Level.TeachEnum.GamePanel_ReviveUpgrade, upgrade.Transform);
        panel.tutorialFreeRevive = Guide.TeachKit.Step(revive.SceneObject, Level.TeachEnum.GamePanel_FreeRevive, btn.Transform);
        revive.SceneObject.SetActive(false);
    }
}
