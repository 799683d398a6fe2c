using Lanestrike.Engine.Objects;

namespace Lanestrike.Hud;

/// <summary>The combo widget of the battle HUD: the count it shows.</summary>
public class Combo : Behaviour
{
    public static Combo? Instance;

    public int shownNum;

    protected override void Awake()
    {
        Instance = this;
        Lanestrike.Engine.World.RegisterStaticReset(typeof(Combo), () => Instance = null);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void SetConboNum(int num) => shownNum = num;
}
