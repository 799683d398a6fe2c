/*
 * Turns a row of five pet cards by changing one number, firstIndex, from which PlaceOf and
 * MiddleCard work out where each card stands. Arrows and card taps go through TurnOnce or
 * MoveTwice, which hide the old highlight, run Before or Next, and light the new middle card after
 * a delay. The countdown in changeTime holds off further turns meanwhile. Turn does the visible
 * work: UpdateDisplay sets drawing order and shading at once, then the cards slide and scale to
 * their new places.
 */
using System.Collections;
using System.Numerics;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;
using Lanestrike.Engine.Tweens;
using Lanestrike.Engine.UI;
using Lanestrike.Menus.Heroes;
using Lanestrike.Ui;

namespace Lanestrike.Menus.Chapters;

/// <summary>
/// The side-mode screen: five pet cards on a carousel turned by two arrows or by tapping a side
/// card; the middle card is highlighted. It starts nothing and changes nothing saved.
/// </summary>
public class PanelParadiseLost : Behaviour
{
    public const int Cards = 5;
    public const float TurnSeconds = 0.5f;
    public const float HighlightDelay = 0.45f;

    /// <summary>Per place, left to right: x in layout units, scale, and the shade's opacity.</summary>
    public static readonly float[] cardX = { -12.2f, -6.4f, 0.1f, 6.8f, 12.4f };
    public static readonly float[] cardScale = { 0.8f, 0.9f, 1f, 0.9f, 0.8f };
    public static readonly float[] shadeAlpha = { 0.5f, 0.25f, 0f, 0.25f, 0.5f };

    public RectTransform?[] tfPetCard = new RectTransform?[Cards];
    public SceneObject?[] goSelect = new SceneObject?[Cards];
    public Image?[] imgBg = new Image?[Cards];
    /// <summary>Canvas units per layout unit of <see cref="cardX"/>.</summary>
    public float cardUnit = 1f;

    /// <summary>
    /// Offset added to a card's number to get its place. Before and Next keep it within 0 to 4,
    /// which also keeps 7 - firstIndex positive in MiddleCard.
    /// </summary>
    public int firstIndex;
    public float changeTime;

    /// <summary>The card in the middle place.</summary>
    public int MiddleCard => (7 - firstIndex) % Cards;

    /// <summary>
    /// With firstIndex 4, card 3 stands at (3 + 4) % 5 = 2, the middle, and MiddleCard agrees: (7 -
    /// 4) % 5 = 3.
    /// </summary>
    public int PlaceOf(int card) => (card + firstIndex) % Cards;

    protected override void OnEnable() => UIManager.mInstance.AddBackAction(this, OnClickBack);

    protected override void OnDisable() => UIManager.mInstance.RemoveBackAction(this, OnClickBack);

    protected override void Update()
    {
        if (changeTime > 0) changeTime -= World.Time.DeltaTime;
    }

    public void OnClickStart() { }

    public void Before()
    {
        firstIndex = (firstIndex + 1) % Cards;
        Turn();
    }

    public void Next()
    {
        // Adding 4 is one step back modulo 5 without a negative remainder: cards move one place
        // left, and the one at place 0 wraps to place 4.
        firstIndex = (firstIndex + 4) % Cards;
        Turn();
    }

    private void Turn()
    {
        UpdateDisplay();
        for (int i = 0; i < Cards; i++)
        {
            var card = tfPetCard[i];
            if (card == null) continue;
            int p = PlaceOf(i);
            card.KillTweens();
            card.AnchorTo(new Vector2(cardX[p] * cardUnit, card.AnchoredPosition.Y), TurnSeconds).WithEase(Ease.Linear);
            card.ScaleTo(new Vector3(cardScale[p], cardScale[p], 1), TurnSeconds).WithEase(Ease.Linear);
        }
    }

    /// <summary>The middle card is drawn over its neighbours, which are drawn over the outer two; the outer ones are shaded most.</summary>
    public void UpdateDisplay()
    {
        // Sorting the cards by place inverts PlaceOf, so byPlace[p] is the card standing at place
        // p.
        var byPlace = Enumerable.Range(0, Cards).OrderBy(PlaceOf).ToArray();
        foreach (var p in new[] { 0, 4, 1, 3, 2 }) tfPetCard[byPlace[p]]?.SetAsLastSibling();
        for (int i = 0; i < Cards; i++)
            if (imgBg[i] != null) imgBg[i]!.Color = imgBg[i]!.Color.WithAlpha(shadeAlpha[PlaceOf(i)]);
    }

    public void OnClickBefore() => TurnOnce(Before);

    public void OnClickNext() => TurnOnce(Next);

    private void TurnOnce(Action turn)
    {
        if (changeTime > 0) return;
        changeTime = TurnSeconds;
        // The highlight has to go off before the turn, because turning changes which card
        // MiddleCard names.
        goSelect[MiddleCard]?.SetActive(false);
        turn();
        StartRoutine(WaitAWhile(ShowMiddle, HighlightDelay));
    }

    public void OnClickCard(int index)
    {
        switch (PlaceOf(index))
        {
            case 1:
                OnClickBefore();
                break;
            case 3:
                OnClickNext();
                break;
            // An outer card needs two turns, so clicks are held off for 1 s, while MoveTwice
            // lights the new middle card after about 0.95 s. The direction is chosen here, before
            // the first turn changes the tapped card's place.
            case 0 or 4 when changeTime <= 0:
                changeTime = 2 * TurnSeconds;
                goSelect[MiddleCard]?.SetActive(false);
                StartRoutine(MoveTwice(PlaceOf(index) == 0 ? Before : Next));
                break;
        }
    }

    public IEnumerator WaitAWhile(Action action, float t)
    {
        yield return new WaitForSeconds(t);
        action();
    }

    public IEnumerator MoveTwice(Action turn)
    {
        turn();
        yield return new WaitForSeconds(TurnSeconds);
        turn();
        yield return new WaitForSeconds(HighlightDelay);
        ShowMiddle();
    }

    private void ShowMiddle() => goSelect[MiddleCard]?.SetActive(true);

    public void OnClickBack()
    {
        MenuSound.Effect(s => s.exit);
        UIManager.mInstance.OpenUI(EnumUIType.PanelSelectChapter_New);
        UIManager.mInstance.CloseUI(EnumUIType.PanelParadiseLost);
    }
}
