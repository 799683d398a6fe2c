/*
 * Builds the suit-up panel as a tree of scene objects and hands the finished parts to its
 * PanelSuitUp component. Create wraps Build in a template, and Build lays out a dimmed full
 * screen, the hero card, a glow and the entrance group. Timed gives the card and the entrance an
 * animator each. The entrance group starts inactive, so it has to be switched on before it can be
 * seen.
 */
using System.Numerics;
using Lanestrike.Content.Menus.Heroes;
using Lanestrike.Content.Screens;
using Lanestrike.Engine;
using Lanestrike.Engine.Animation;
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Menus.Heroes;
using static Lanestrike.Content.Menus.Heroes.HeroUi;

namespace Lanestrike.Content.Menus.Gear;

/// <summary>"UI/PanelSuitUp": the card, then the hero's entrance; both animators run in unscaled time, since the panel pauses the game.</summary>
internal static class PanelSuitUpTemplate
{
    public const string Path = "UI/PanelSuitUp";
    public const float CardSeconds = 1.2f;
    public const float EntranceSeconds = 1.5f;
    /// <summary>
    /// Indexes both HeroMenuTexts.Names and the portraits, so one value keeps picture and name in
    /// step. Names has six entries, so it must stay within 0 to 5; 2 picks the third.
    /// </summary>
    public const int Hero = 2;

    public static Template Create() => new(Path, Build);

    private static SceneObject Build()
    {
        var root = UiKit.Screen("PanelSuitUp");
        root.SceneObject.AddComponent<Canvas>();
        UiKit.Box(root, new Color(0, 0, 0, 0.8f));
        var p = root.SceneObject.AddComponent<PanelSuitUp>();
        p.acBackGround = World.Current.Assets.Load<AudioClip>(SoundBank.Win);

        var card = UiKit.Rect("objCard", root, Center, Vector2.Zero, new Vector2(300, 420));
        UiKit.Box(card, UiKit.Gold, 18).RaycastTarget = false;
        Picture("Portrait", card, new Vector2(0, 40), new Vector2(240, 240), PanelSelectZorvaneTemplate.Portrait(Hero));
        Text("Name", card, new Vector2(0, -140), new Vector2(280, 50), HeroMenuTexts.Names[Hero], 34, UiKit.DarkText);
        p.objCard = card.SceneObject;
        p.aniCard = Timed(card.SceneObject, "Card", CardSeconds);

        var effect = Picture("objEffect", root, Vector2.Zero, new Vector2(560, 560), GeneratedSprites.Shape("suitup_glow", SpriteShape.Circle, UiKit.Gold, null, 128), new Color(1, 1, 1, 0.3f));
        p.objEffect = effect.SceneObject;

        var enter = UiKit.Rect("objVyrnakenter", root, Center, Vector2.Zero, new Vector2(700, 500));
        Picture("Hero", enter, new Vector2(0, 40), new Vector2(360, 360), PanelSelectZorvaneTemplate.Portrait(Hero));
        Text("Line", enter, new Vector2(0, -190), new Vector2(680, 60), HeroMenuTexts.Names[Hero] + " 登场！", 44, UiKit.Gold);
        p.objVyrnakenter = enter.SceneObject;
        p.aniVyrnakenter = Timed(enter.SceneObject, "Enter", EntranceSeconds);
        // The card and the glow stay active from the start; the entrance waits behind this switch.
        enter.SceneObject.SetActive(false);
        p.tfRender = [card, enter];
        return root.SceneObject;
    }

    /// <summary>An animator with one state that plays once for the given seconds, through pauses.</summary>
    private static Animator Timed(SceneObject o, string state, float seconds)
    {
        var animator = o.AddComponent<Animator>();
        // The single state is also the entry state, so no trigger is needed to start it.
        // Timed(card, "Card", 1.2) yields a controller named SuitUpCard whose state Card lasts 1.2
        // seconds.
        animator.Controller = new AnimatorControllerBuilder("SuitUp" + state).State(state, seconds, s => s.Hold()).Entry(state).Build();
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        return animator;
    }
}
