using System.Collections;
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;

namespace Lanestrike.Level;

/// <summary>
/// The pop-up pool on the UI root: reusable copies of UI templates (toasts, damage numbers). An
/// instance is free when it is not active in the scene; whoever uses one hands it back by hiding it.
/// </summary>
public class Pool : Behaviour
{
    public sealed class Target
    {
        public Template? Obj;
        public int preSpawnNum;
        public Transform spawnParentTF = null!;
        public readonly List<SceneObject?> spawnObjs = new();
        public int curI;
        public int startI;

        public SceneObject? SetAddObj(bool isRTF)
        {
            var copy = MakeCopy(spawnObjs.Count, isRTF);
            if (copy != null) spawnObjs.Add(copy);
            return copy;
        }

        public SceneObject? SetFixMissObj(int spawnObjsI, bool isRTF)
        {
            var copy = MakeCopy(spawnObjsI, isRTF);
            spawnObjs[spawnObjsI] = copy;
            return copy;
        }

        public SceneObject? SetSpawn(Vector3 position, Quaternion rotation, Transform? parentTF, bool isRTF, bool isAutoShow)
        {
            var o = SetFindHideObj(isRTF);
            if (o == null) return null;
            o.Transform.Position = position;
            o.Transform.Rotation = rotation;
            if (parentTF != null) o.Transform.SetParent(parentTF, !isRTF);
            else if (o.Transform.Parent != spawnParentTF) o.Transform.SetParent(spawnParentTF, !isRTF);
            if (isAutoShow) o.SetActive(true);
            return o;
        }

        /// <summary>The next free instance, searching cyclically from the cursor; grows by one when all are in use.</summary>
        public SceneObject? SetFindHideObj(bool isRTF)
        {
            startI = curI;
            for (int pass = 0; pass < 2; pass++)
            {
                int end = pass == 0 ? spawnObjs.Count : startI;
                if (pass == 1) curI = 0;
                while (curI < end)
                {
                    int i = curI++;
                    var o = spawnObjs[i];
                    if (!o.IsAlive()) return SetFixMissObj(i, isRTF);
                    if (!o!.ActiveInHierarchy) return o;
                }
            }
            var added = SetAddObj(isRTF);
            curI = 0;
            return added;
        }

        private SceneObject? MakeCopy(int index, bool isRTF)
        {
            if (Obj == null) return null;
            // Built switched off: a spare made ahead wakes when first shown, as a copy made then would.
            var copy = Lanestrike.Engine.World.Current.InstantiateInactive(Obj);
            copy.Name += index.ToString(System.Globalization.CultureInfo.InvariantCulture);
            copy.Transform.SetParent(spawnParentTF, !isRTF);
            copy.GetOrAddComponent<PoolSign>().spawnParentTF = spawnParentTF;
            copy.SetActive(false);
            return copy;
        }
    }

    public Transform myTF = null!;
    public bool isRectTransform;
    public bool isDontDestroyOnLoad;
    public int preSpawnNumWithFrame = 1;
    public float preSpawnDelaytime;
    public Target[] targets = [];
    private readonly Dictionary<string, int> targetDic = new();
    public int curPreSpawnNumWithFrame;
    public int curPreSpawnTargetsI;
    public bool isPreSpawn;

    protected override void Awake()
    {
        myTF = Transform;
        for (int i = 0; i < targets.Length; i++)
        {
            var t = targets[i];
            var name = KeyOf(t.Obj);
            if (!targetDic.TryAdd(name, i))
            {
                World.Log.Error("Pool: a second entry named " + name + " is left out");
                continue;
            }
            var holder = new SceneObject(name, isRectTransform ? NewHolderTransform() : new Transform());
            holder.Transform.SetParent(myTF, !isRectTransform);
            t.spawnParentTF = holder.Transform;
        }
    }

    protected override void Start()
    {
        if (isDontDestroyOnLoad) SceneObject.DontDestroyOnLoad();
        StartRoutine(StartPreSpawn(preSpawnDelaytime));
    }

    /// <summary>Waits, then creates each entry's pre-spawn count over the following frames.</summary>
    public IEnumerator StartPreSpawn(float delayTime)
    {
        yield return new WaitForSeconds(delayTime);
        if (curPreSpawnTargetsI < targets.Length) isPreSpawn = true;
    }

    protected override void Update()
    {
        if (!isPreSpawn) return;
        curPreSpawnNumWithFrame = 0;
        while (isPreSpawn && curPreSpawnNumWithFrame++ < preSpawnNumWithFrame)
        {
            var target = targets[curPreSpawnTargetsI];
            // An entry that is full, or cannot grow because it has no template or holder, is stepped past.
            bool added = target.spawnObjs.Count < target.preSpawnNum && target.spawnParentTF != null && target.SetAddObj(isRectTransform) != null;
            if (!added && ++curPreSpawnTargetsI >= targets.Length) isPreSpawn = false;
        }
    }

    /// <summary>Builds the template's entry up to <paramref name="count"/> switched-off copies now; a template not in the pool is skipped.</summary>
    public void PreSpawn(Template obj, int count)
    {
        if (!targetDic.TryGetValue(KeyOf(obj), out var i)) return;
        var target = targets[i];
        while (target.spawnObjs.Count < count && target.spawnParentTF != null && target.SetAddObj(isRectTransform) != null) { }
    }

    /// <summary>Holders of a UI pool carry the same kind of transform as the pool itself.</summary>
    private Transform NewHolderTransform() => (Transform)Activator.CreateInstance(Transform.GetType())!;

    public static string KeyOf(Template? template) => template == null ? "" : Ui.MethodExtension.GetSubString(template.Path, "/");

    public SceneObject SetSpawn(Template obj, Vector3 position, Quaternion rotation, Transform? parentTF, bool isAutoShow)
    {
        if (targetDic.TryGetValue(KeyOf(obj), out var i) && targets[i].SetSpawn(position, rotation, parentTF, isRectTransform, isAutoShow) is { } pooled)
            return pooled;
        var copy = World.Instantiate(obj, position, rotation);
        if (parentTF != null) copy.Transform.SetParent(parentTF, !isRectTransform);
        if (!isAutoShow) copy.SetActive(false);
        return copy;
    }

    /// <summary>Hands an instance back: pooled ones go home and hide, others are destroyed.</summary>
    public void SetRecycleOrDestroy(SceneObject? obj)
    {
        if (!obj.IsAlive()) return;
        var sign = obj!.GetComponent<PoolSign>();
        if (sign == null || !sign.spawnParentTF.IsAlive())
        {
            World.Destroy(obj);
            return;
        }
        if (obj.Transform.Parent != sign.spawnParentTF) obj.Transform.SetParent(sign.spawnParentTF, true);
        obj.SetActive(false);
    }

    public void SetHideAll()
    {
        foreach (var t in targets)
        {
            t.spawnObjs.RemoveAll(o => !o.IsAlive());
            foreach (var o in t.spawnObjs)
                if (o!.ActiveInHierarchy) o.SetActive(false);
        }
    }

    /// <summary>Once a level is left: every copy hidden, and each entry back to its pre-spawn count.</summary>
    public void SetHideAllAndShrink()
    {
        SetHideAll();
        foreach (var t in targets) PoolSearch.Shrink(t.spawnObjs, t.preSpawnNum, t.spawnParentTF, !isRectTransform, ref t.curI);
    }
}
