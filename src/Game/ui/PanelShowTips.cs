using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.UI;
using Lanestrike.Level;

namespace Lanestrike.Ui;

/// <summary>
/// The one toast panel: queues texts and starts one every 0.2 s, each a pooled toast that rises and
/// fades. The spacing runs on real time and the panel stays up while texts wait, so a toast asked
/// for during a pause is shown, not dropped.
/// </summary>
public class PanelShowTips : Behaviour
{
    public RectTransform? rectTrans;
    public Template? showWordTips;
    public readonly List<SceneObject> specialAniList = new();
    public readonly List<string> words = new();
    public float showWordCD = 0.2f;
    public float showWordTm;

    /// <summary>Queues a text; it is shown by a later frame of the panel.</summary>
    public void ShowWordTips(string word)
    {
        if (!SceneObject.ActiveSelf) SceneObject.SetActive(true);
        words.Add(word);
    }

    public void HideAll()
    {
        foreach (var o in specialAniList) Recycle(o);
        specialAniList.Clear();
        SceneObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        showWordTm = 0;
        words.Clear();
    }

    protected override void Update()
    {
        float now = World.Time.UnscaledTime;
        if (words.Count > 0 && now >= showWordTm)
        {
            showWordTm = now + showWordCD;
            var word = words[0];
            words.RemoveAt(0);
            Spawn(word);
        }
        CheckHide();
    }

    private void CheckHide()
    {
        for (int i = specialAniList.Count - 1; i >= 0; i--)
        {
            var o = specialAniList[i];
            if (o.IsAlive() && o.ActiveInHierarchy && o.Transform.Parent != null && o.Transform.Parent.SceneObject.ActiveInHierarchy) continue;
            specialAniList.RemoveAt(i);
            Recycle(o);
        }
        if (specialAniList.Count == 0 && words.Count == 0) SceneObject.SetActive(false);
    }

    private void Spawn(string word)
    {
        if (showWordTips == null) return;
        var pool = UIStart.instance?.UIPool;
        var toast = pool.IsAlive()
            ? pool!.SetSpawn(showWordTips, Vector3.Zero, Quaternion.Identity, Transform, true)
            : World.Instantiate(showWordTips, parent: Transform);
        var tip = toast.GetComponent<ShowWordTips>();
        if (tip == null)
        {
            World.Log.Error("The toast template has no ShowWordTips");
            Recycle(toast);
            return;
        }
        var anchor = rectTrans?.AnchoredPosition ?? Vector2.Zero;
        tip.thisTF.AnchoredPosition3D = new Vector3(anchor, 0);
        specialAniList.Add(toast);
        SceneObject.SetActive(true);
        tip.ShowWordTip(word, () =>
        {
            specialAniList.Remove(toast);
            Recycle(toast);
        });
    }

    private static void Recycle(SceneObject? o)
    {
        var pool = UIStart.instance?.UIPool;
        if (pool.IsAlive()) pool!.SetRecycleOrDestroy(o);
        else if (o.IsAlive()) o!.World.Destroy(o);
    }
}
