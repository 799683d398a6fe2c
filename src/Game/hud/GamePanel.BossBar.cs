using Lanestrike.Engine.Maths;
using Lanestrike.Engine.UI;
using Lanestrike.Engine.UI.Sprites;

namespace Lanestrike.Hud;

/// <summary>The layered boss bar of the battle panel: its layer colours, the boss portraits and the last health shown.</summary>
public partial class GamePanel
{
    public Color[] color = Array.Empty<Color>();
    public Image? imgMonst;
    public Sprite?[] spMonst = [];
    public MonsterBloodBar? mBloodBar;
    public float monsterCurHp;
    public float monsterMaxHp;

    /// <summary>
    /// The boss bar's side of a quick-time phase starting or ending: the trail is hidden until the
    /// next change and all buttons are let go. The quick-time screen itself comes with its own panel part.
    /// </summary>
    public void SetQte(bool isStart)
    {
        mBloodBar?.imgMiddle?.SceneObject.SetActive(false);
        AllPressUp();
    }
}
