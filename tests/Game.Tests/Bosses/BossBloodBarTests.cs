using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;
using Lanestrike.Enemies;
using Lanestrike.Hud;

namespace Lanestrike.Game.Tests.Bosses;

/// <summary>The layered boss bars: layers by maximum health, fills and trails on damage and healing, digits, portraits and the quick-time numbers.</summary>
public sealed class BossBloodBarTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the world exists by the time the
    /// panel is created.
    /// </summary>
    private readonly GameWorld game = new();
    private readonly GamePanel panel;

    public BossBloodBarTests()
    {
        panel = new SceneObject("GamePanel").AddComponent<GamePanel>();
        // Only its colours and portraits are wanted here.
        panel.Enabled = false;
        panel.color = new[] { Color.White, new Color(1, 0, 0), new Color(0, 1, 0), new Color(0, 0, 1), new Color(1, 1, 0) };
        // The array ends at the neutral index, so every portrait index up to it resolves to a
        // distinct sprite that the tests can compare by reference.
        panel.spMonst = Enumerable.Range(0, BossPortraits.Neutral + 1).Select(i => (Sprite?)new Sprite("p" + i, 2, 2, () => null!)).ToArray();
        panel.imgMonst = Img("Portrait");
    }

    private static Image Img(string name)
    {
        var image = new SceneObject(name, new RectTransform()).AddComponent<Image>();
        image.Type = ImageType.Filled;
        return image;
    }

    /// <summary>
    /// The object's active state is set before the component is added, and the images are wired
    /// afterwards. Tests that step the world ask for an active bar, because their trail has to
    /// slide; an inactive one serves where values are read straight after a call.
    /// </summary>
    private T Bar<T>(bool active = false) where T : BossBloodBar, new()
    {
        var obj = new SceneObject("Bar");
        obj.SetActive(active);
        var bar = obj.AddComponent<T>();
        bar.gamePanel = panel;
        bar.imgButtom = Img("Buttom");
        bar.imgMiddle = Img("Middle");
        bar.imgTop = Img("Top");
        // The main bar has three digit images and the quick-time bar two, which is what limits
        // them to 999 and 99.
        bar.imgBloodNum = Enumerable.Range(0, typeof(T) == typeof(MonsterBloodBar) ? 3 : 2).Select(i => (Image?)Img("Num" + i)).ToArray();
        bar.spBlood = Enumerable.Range(0, 10).Select(d => (Sprite?)new Sprite("d" + d, 2, 2, () => null!)).ToArray();
        return bar;
    }

    /// <summary>
    /// Reads the number as displayed: hidden digit images are skipped and the one-letter prefix is
    /// cut from the sprite name, so "d2" gives "2" and a bar with all digits hidden gives an empty
    /// string.
    /// </summary>
    private static string Digits(BossBloodBar bar)
        => string.Concat(bar.imgBloodNum.Where(i => i!.SceneObject.ActiveSelf).Select(i => i!.Sprite!.Name[1..]));

    /// <summary>
    /// A remainder of up to 333 is merged into the last layer instead of forming its own: 2333
    /// gives layers of 1000 and 1333, while 2334 gives 334, 1000 and 1000. The top layer is the one
    /// drained first.
    /// </summary>
    [Theory]
    // maximum → layers, last layer's size, top layer's size
    [InlineData(3000f, 3, 1000f, 1000f)]
    [InlineData(2500f, 3, 1000f, 500f)]
    [InlineData(2200f, 2, 1200f, 1000f)]
    [InlineData(2333f, 2, 1333f, 1000f)]
    [InlineData(2334f, 3, 1000f, 334f)]
    [InlineData(800f, 1, 800f, 800f)]
    [InlineData(200f, 1, 200f, 200f)]
    public void A_maximum_is_cut_into_layers_of_1000_and_the_bar_starts_full(float max, int layers, float last, float top)
    {
        var bar = Bar<MonsterBloodBar>();
        bar.Init(max, EnemyType.IceDragon);
        Assert.Equal(layers, bar.lastBarNum);
        Assert.Equal(layers, bar.barNum);
        // Despite its name, firstBarHp holds the size of the last layer to be drained, and
        // lastBarHp that of the top one.
        Assert.Equal(last, bar.firstBarHp);
        Assert.Equal(layers == 1 ? last : top, bar.lastBarHp);
        Assert.Equal(1f, bar.imgTop!.FillAmount, 3);
        Assert.Equal(layers.ToString(), Digits(bar));
        Assert.Equal(layers >= 2, bar.imgButtom!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Damage_within_a_layer_drops_the_fill_and_across_layers_changes_layer_colours_and_count()
    {
        var bar = Bar<MonsterBloodBar>();
        bar.Init(3000f, EnemyType.IceDragon);
        // 2999 health leaves 999 of the top layer's 1000, hence 0.999. The layer number indexes
        // the panel's colours, and the image beneath takes the colour of the next layer down.
        bar.GetHurt(1f);
        Assert.Equal(3, bar.barNum);
        Assert.Equal(0.999f, bar.imgTop!.FillAmount, 4);
        Assert.Equal(panel.color[3], bar.imgTop.Color);
        Assert.Equal(panel.color[2], bar.imgButtom!.Color);

        // Landing exactly on the boundary shows the next layer full, not empty.
        bar.GetHurt(999f);
        Assert.Equal(2, bar.barNum);
        Assert.Equal(1f, bar.imgTop.FillAmount);
        Assert.Equal(panel.color[2], bar.imgTop.Color);
        Assert.Equal("2", Digits(bar));

        var big = Bar<MonsterBloodBar>(active: true);
        big.Init(5000f, EnemyType.IceDragon);
        // 5000 less 2500 leaves two full layers and half of the third, so one hit skips past two
        // layer boundaries.
        big.GetHurt(2500f);
        Assert.Equal(3, big.barNum);
        Assert.True(big.isOutBlood);
        Assert.Equal(1f, big.imgButtom!.FillAmount);
        // The trail starts full and slides after the fill.
        Assert.InRange(big.imgMiddle!.FillAmount, 0.98f, 1f);
        Assert.Equal(0.5f, big.imgTop!.FillAmount, 3);

        // 500 health is half of the last layer, and with no layer below it the bottom image is
        // hidden.
        big.GetHurt(2000f);
        Assert.Equal(1, big.barNum);
        Assert.False(big.imgButtom.SceneObject.ActiveSelf);
        Assert.Equal(0.5f, big.imgTop.FillAmount, 3);
    }

    [Fact]
    public void Layer_counts_are_clamped_to_the_digits_each_bar_has()
    {
        var bar = Bar<MonsterBloodBar>();
        // 1,500,000 would need about 1500 layers, more than three digits can show.
        bar.Init(1_500_000f, EnemyType.IceDragon);
        Assert.Equal("999", Digits(bar));
        bar.UpdateBloodNum(100);
        Assert.Equal("100", Digits(bar));
        bar.UpdateBloodNum(0);
        Assert.Equal("", Digits(bar));

        var qte = Bar<QteMonsterBloodBar>();
        qte.UpdateBloodNum(150);
        Assert.Equal("99", string.Concat(Digits(qte).Reverse()));
        qte.UpdateBloodNum(7);
        Assert.Equal("7", Digits(qte));
    }

    [Fact]
    public void Healing_jumps_the_trail_and_the_fill_rises_after_it_a_third_of_a_layer_a_second()
    {
        var bar = Bar<MonsterBloodBar>(active: true);
        bar.Init(3000f, EnemyType.IceDragon);
        bar.GetHurt(500f);
        // Lets the trail settle on the fill at 0.5, so the jump caused by the healing can be told
        // from the earlier slide.
        game.Step(240);
        Assert.Equal(0.5f, bar.imgMiddle!.FillAmount, 3);
        bar.GetHurt(-200f);
        Assert.Equal(0.7f, bar.imgMiddle.FillAmount, 3);
        float start = bar.imgTop!.FillAmount;
        // The fill has 0.2 to climb. At a third of a layer a second, 30 frames cover about 0.167,
        // and the next 60 are more than enough to finish.
        game.Step(30);
        Assert.InRange(bar.imgTop.FillAmount - start, 0.15f, 0.18f);
        game.Step(60);
        Assert.Equal(0.7f, bar.imgTop.FillAmount, 3);

        // Healing inside a last layer larger than 1000 never gives a negative fill.
        var low = Bar<MonsterBloodBar>();
        low.Init(2200f, EnemyType.IceDragon);
        // 2200 splits into 1000 over a last layer of 1200. The damage leaves 100, the healing
        // makes it 300, and 300 / 1200 is 0.25.
        low.GetHurt(2100f);
        low.GetHurt(-200f);
        Assert.Equal(1, low.barNum);
        Assert.Equal(0.25f, low.imgMiddle!.FillAmount, 3);
        Assert.True(low.imgTop!.FillAmount >= 0f);
    }

    [Fact]
    public void A_new_change_stops_the_trail_still_sliding_from_the_last_one()
    {
        var bar = Bar<MonsterBloodBar>(active: true);
        bar.Init(3000f, EnemyType.IceDragon);
        bar.GetHurt(500f);
        game.Step(12);
        // Comes while the trail is still sliding down to 0.5. Health is now 2900, so trail and
        // fill must both settle at 0.9; a slide left running would drag the trail back down.
        bar.GetHurt(-400f);
        game.Step(180);
        Assert.Equal(0.9f, bar.imgMiddle!.FillAmount, 3);
        Assert.Equal(0.9f, bar.imgTop!.FillAmount, 3);
    }

    [Fact]
    public void Every_bar_shows_the_kind_s_own_portrait_and_a_kind_without_one_the_neutral_face()
    {
        var bar = Bar<MonsterBloodBar>();
        bar.Init(3000f, EnemyType.SkoVelDraBoss);
        Assert.Same(panel.spMonst[5], panel.imgMonst!.Sprite);
        bar.Init(3000f, EnemyType.SkoVelDra);
        Assert.Same(panel.spMonst[7], panel.imgMonst.Sprite);
        bar.Init(3000f, EnemyType.ChuShou);
        Assert.Same(panel.spMonst[BossPortraits.Neutral], panel.imgMonst.Sprite);
    }

    [Fact]
    public void The_quick_time_bar_takes_over_the_main_bar_counts_its_hits_and_gets_every_change_while_shown()
    {
        var main = Bar<MonsterBloodBar>();
        main.Init(3000f, EnemyType.LandCloseEnemyBoss);
        main.GetHurt(1200f);
        var qte = Bar<QteMonsterBloodBar>();
        qte.mbb = main;
        qte.imgHead = Img("Head");
        qte.imgNum = new Image?[] { Img("H0"), Img("H1"), Img("H2") };
        qte.spNum = main.spBlood;
        main.qmbb = qte;
        // Activation comes last because the quick-time bar takes its health and portrait from the
        // main bar at that moment, with no Init call: 3000 less 1200 gives 1800.
        qte.SceneObject.SetActive(true);
        Assert.Equal(1800f, qte.monsterHp);
        Assert.Same(panel.spMonst[6], qte.imgHead.Sprite);
        // The hits go to the main bar only, yet both bars drop to 1600 and the quick-time bar
        // counts two hits, so the main bar passes each change on through qmbb.
        main.GetHurt(100f);
        main.GetHurt(100f);
        Assert.Equal(1600f, qte.monsterHp);
        Assert.Equal(1600f, main.monsterHp);
        Assert.Equal(2, qte.hitTime);
        Assert.True(qte.imgNum[0]!.SceneObject.ActiveSelf);
        Assert.False(qte.imgNum[1]!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Each range spans 100 values above a multiple of the damage, and the multiple shrinks as
    /// damage grows: 9.5 × 20 = 190, 100 × 7 = 700, 500 × 2 = 1000.
    /// </summary>
    [Theory]
    // damage → shown range
    [InlineData(9.5f, 190, 289)]
    [InlineData(100f, 700, 799)]
    [InlineData(500f, 1000, 1099)]
    public void A_quick_time_hit_shows_an_inflated_number(float damage, int low, int high)
    {
        var qte = Bar<QteMonsterBloodBar>();
        // Repeated because a single result could fall inside the range by luck.
        for (int i = 0; i < 50; i++) Assert.InRange(qte.FixHurt(damage), low, high);
    }

    public void Dispose() => game.Dispose();
}
