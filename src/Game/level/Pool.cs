using System.Collections;
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>
/// The pop-up pool on the UI root: damage numbers, heal numbers, toasts and bars. Entries are set
/// on the object; every instance carries a <see cref="PoolSign"/> and can be handed back.
/// </summary>
public class Pool : Behaviour
{
    /// <summary>One template with its instances.</summary>
    public sealed class Target
    {
        public Template? Obj;
        public int preSpawnNum;
        public Transform spawnParentTF = null!;
        public List<SceneObject?> spawnObjs = new();
        public int curI;
        public int startI;

        public void SetAddObj(bool isRTF)
        {
            if (Obj == null) return;
            spawnObjs.Add(NewCopy(spawnObjs.Count, isRTF));
        }

        public SceneObject SetFixMissObj(int SpawnObjsI, bool isRTF)
        {
            var copy = NewCopy(SpawnObjsI, isRTF);
            spawnObjs[SpawnObjsI] = copy;
            return copy;
        }

        private SceneObject NewCopy(int index, bool isRTF)
        {
            var copy = Lanestrike.Engine.World.Current.Instantiate(Obj!);
            copy.Name += index;
            copy.Transform.SetParent(spawnParentTF, !isRTF);
            copy.GetOrAddComponent<PoolSign>().spawnParentTF = spawnParentTF;
            copy.SetActive(false);
            return copy;
        }

        public SceneObject? SetFindHideObj(bool isRTF)
            => PoolSearch.FindFree(spawnObjs, ref curI, ref startI, i => SetFixMissObj(i, isRTF), () => SetAddObj(isRTF));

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
    }

    public Transform myTF = null!;
    public bool isRectTransform;
    public bool isDontDestroyOnLoad = true;
    public int preSpawnNumWithFrame = 1;
    public float preSpawnDelaytime;
    public Target[] targets = Array.Empty<Target>();
    public Dictionary<string, int> targetDic = new();
    public int curPreSpawnNumWithFrame;
    public int curPreSpawnTargetsI;
    public bool isPreSpawn;

    protected override void Awake()
    {
        myTF = Transform;
        for (int i = 0; i < targets.Length; i++)
        {
            var name = targets[i].Obj == null ? "" : ResourcePool.NameOf(targets[i].Obj!);
            if (name.Length == 0 || targetDic.ContainsKey(name))
            {
                DebugUtil.Error("pop-up pool entry " + i + " skipped: " + (name.Length == 0 ? "no template" : "repeated key " + name));
                continue;
            }
            targetDic[name] = i;
            var holder = new SceneObject(name);
            holder.Transform.SetParent(myTF, !isRectTransform);
            targets[i].spawnParentTF = holder.Transform;
        }
    }

    protected override void Start()
    {
        if (isDontDestroyOnLoad) SceneObject.DontDestroyOnLoad();
        StartRoutine(StartPreSpawn(preSpawnDelaytime));
    }

    public SceneObject SetSpawn(Template obj, Vector3 position, Quaternion rotation, Transform? parentTF, bool isAutoShow)
    {
        if (targetDic.TryGetValue(ResourcePool.NameOf(obj), out var i) && targets[i].SetSpawn(position, rotation, parentTF, isRectTransform, isAutoShow) is { } pooled)
            return pooled;
        var copy = World.Instantiate(obj, position, rotation);
        if (parentTF != null) copy.Transform.SetParent(parentTF, !isRectTransform);
        if (!isAutoShow) copy.SetActive(false);
        return copy;
    }

    public void SetHideAll()
    {
        foreach (var target in targets)
        {
            target.spawnObjs.RemoveAll(o => !o.IsAlive());
            foreach (var o in target.spawnObjs)
                if (o!.ActiveInHierarchy) o.SetActive(false);
        }
    }

    /// <summary>Hands an object back: a pooled one returns under its holder switched off, any other is destroyed.</summary>
    public void SetRecycleOrDestroy(SceneObject obj)
    {
        var sign = obj.GetComponent<PoolSign>();
        if (sign == null)
        {
            World.Destroy(obj);
            return;
        }
        if (sign.spawnParentTF != null && obj.Transform.Parent != sign.spawnParentTF) obj.Transform.SetParent(sign.spawnParentTF, true);
        obj.SetActive(false);
    }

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
            int before = target.spawnObjs.Count;
            if (before < target.preSpawnNum && target.spawnParentTF != null) target.SetAddObj(isRectTransform);
            if (target.spawnObjs.Count == before && ++curPreSpawnTargetsI >= targets.Length) isPreSpawn = false;
        }
    }
}
