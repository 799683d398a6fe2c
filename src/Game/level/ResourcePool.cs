using System.Collections;
using System.Numerics;
using Lanestrike.Engine;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;
using Lanestrike.Ui;

namespace Lanestrike.Level;

/// <summary>
/// The resource pool: reusable copies of the templates listed in "PrefabName", keyed by template
/// name. An instance is free while it is inactive; users hand it back by switching it off.
/// </summary>
public class ResourcePool : Behaviour
{
    public const string ListPath = "PrefabName";
    public const string PrefabRoot = "Prefab/";

    /// <summary>One template of the list with its instances.</summary>
    public sealed class TargetClass
    {
        public Template? Obj;
        public int PreSpawnNum = 2;
        public Transform ObjParentTF = null!;
        public List<SceneObject?> SpawnObjs = new();
        public SceneObject? TempObj;
        public int CurI;
        public int StartI;

        /// <summary>A copy taken again gets its first update when a new copy would, wherever it walks.</summary>
        public bool StartsAsNewCopy;

        public Transform GetHideTF(bool isRTF) => PoolSearch.FindFree(SpawnObjs, ref CurI, ref StartI,
            i => FixMissObj(i, isRTF).SceneObject, () => SetAddObj(isRTF))!.Transform;

        public void SetAddObj(bool isRTF)
        {
            Obj ??= World.Current.Assets.Load<Template>(PrefabRoot + ObjParentTF.SceneObject.Name);
            DebugUtil.Debug(ObjParentTF.SceneObject.Name);
            if (Obj == null)
            {
                DebugUtil.Error("pool template \"" + PrefabRoot + ObjParentTF.SceneObject.Name + "\" cannot be loaded");
                return;
            }
            TempObj = NewCopy(SpawnObjs.Count, isRTF);
            SpawnObjs.Add(TempObj);
        }

        public Transform FixMissObj(int SpawnObjsI, bool isRTF)
        {
            var copy = NewCopy(SpawnObjsI, isRTF);
            SpawnObjs[SpawnObjsI] = copy;
            return copy.Transform;
        }

        private SceneObject NewCopy(int index, bool isRTF)
        {
            // A spare of a kind that starts as a new copy wakes only when it is first taken.
            var copy = StartsAsNewCopy ? World.Current.InstantiateInactive(Obj!) : World.Current.Instantiate(Obj!);
            copy.Name += index;
            SetParent(copy.Transform, ObjParentTF, isRTF);
            copy.SetActive(false);
            return copy;
        }

        public Transform GetSpawn(Vector3 pos, Quaternion rot, Transform? parentTF, bool isRTF)
        {
            var tf = GetHideTF(isRTF);
            tf.Position = pos;
            tf.Rotation = rot;
            if (parentTF != null) SetParent(tf, parentTF, isRTF);
            else if (tf.Parent != ObjParentTF) SetParent(tf, ObjParentTF, isRTF);
            if (StartsAsNewCopy) tf.SceneObject.SetActiveAsNewCopy();
            else tf.SceneObject.SetActive(true);
            return tf;
        }

        public static void SetParent(Transform selfTF, Transform? parentTF, bool isRTF) => selfTF.SetParent(parentTF, !isRTF);
    }

    private static ResourcePool? _instance;

    public Transform ThisTF = null!;
    public bool IsRectTransform;
    public bool IsDontDestroyOnLoad = true;
    public int PreSpawnNumWithFrame = 1;
    public float PreSpawnDelaytime;
    public TargetClass[]? _Targets;
    public Dictionary<string, int> TargetDic = new();
    public List<string> prefabNames = new();
    public int CurPreSpawnNumWithFrame;
    public int CurPreSpawnTargetsI;
    public bool IsPreSpawn;

    /// <summary>
    /// The shots of the riding levels and the flyers, and the riding kinds: a copy walks where it was first made,
    /// so switched on plainly it would move in its launch frame only when it walks after its launcher. The older
    /// entries switch on at once, as their fights have always played and were balanced.
    /// </summary>
    public static readonly IReadOnlySet<string> StartAsNewCopyKeys = new HashSet<string>
    {
        "FlyBullet0", "FlyerShot", "FlyerBullet", "PaoTaiBullet", "FortShot",
        "FlyShootEnemy", "PaoTai", "Fort", "EyeEnemy", "TuJiEnemy", "AfterShootEnemy", "AfterShootEnemyDrop",
    };

    /// <summary>The pool: found among the loaded objects or created on first use.</summary>
    public static ResourcePool Instance
    {
        get
        {
            if (_instance.IsAlive()) return _instance!;
            _instance = World.Current.FindObjectOfType<ResourcePool>() ?? new SceneObject("ResourcePool").AddComponent<ResourcePool>();
            return _instance;
        }
    }

    protected override void Awake()
    {
        ThisTF = Transform;
        _instance ??= this;
        Lanestrike.Engine.World.RegisterStaticReset(typeof(ResourcePool), () => _instance = null);
        if (IsDontDestroyOnLoad) SceneObject.DontDestroyOnLoad();
    }

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    /// <summary>The key of a list line: the part after its last slash.</summary>
    public static string KeyOf(string line) => line.GetSubString("/");

    /// <summary>A template's pool key: its own name, the last part of its resource path.</summary>
    public static string NameOf(Template template) => KeyOf(template.Path);

    public static List<string> GetListFile(string? text)
    {
        var lines = new List<string>();
        if (string.IsNullOrEmpty(text)) return lines;
        lines.AddRange(text.Replace("\r\n", "\n").Split('\n'));
        if (lines[^1].Length == 0) lines.RemoveAt(lines.Count - 1);
        return lines;
    }

    /// <summary>Builds the entries from the list; blank lines, repeated keys and lines holding control characters (a damaged file) are logged and skipped.</summary>
    public void init()
    {
        prefabNames = GetListFile(World.Assets.LoadText(ListPath));
        if (prefabNames.Count == 0) DebugUtil.Error("pool list " + ListPath + " is missing or empty: nothing is pooled");
        var targets = new List<TargetClass>();
        TargetDic.Clear();
        foreach (var line in prefabNames)
        {
            var key = KeyOf(line);
            var problem = key.Length == 0 ? "no template name"
                : TargetDic.ContainsKey(key) ? "repeated key " + key
                : line.Any(char.IsControl) ? "a control character in it"
                : null;
            if (problem != null)
            {
                DebugUtil.Error("pool list " + ListPath + " line \"" + line + "\" skipped: " + problem);
                continue;
            }
            var holder = new SceneObject(line);
            holder.Transform.SetParent(ThisTF, true);
            TargetDic[key] = targets.Count;
            targets.Add(new TargetClass { ObjParentTF = holder.Transform, StartsAsNewCopy = StartAsNewCopyKeys.Contains(key) });
        }
        _Targets = targets.ToArray();
    }

    public Transform Spawn(Template obj, Vector3 pos, Quaternion rot) => SpawnUnder(obj, pos, rot, null);

    public Transform Spawn(Template obj, Vector3 pos, Quaternion rot, Transform parentTF) => SpawnUnder(obj, pos, rot, parentTF);

    private Transform SpawnUnder(Template obj, Vector3 pos, Quaternion rot, Transform? parentTF)
    {
        if (_Targets == null || !TargetDic.TryGetValue(NameOf(obj), out var i))
        {
            var copy = World.Instantiate(obj, pos, rot, parentTF, true);
            copy.Transform.Position = pos;
            copy.Transform.Rotation = rot;
            return copy.Transform;
        }
        var target = _Targets[i];
        if (target.Obj == null)
        {
            var line = target.ObjParentTF.SceneObject.Name;
            target.Obj = World.Assets.Load<Template>(PrefabRoot + line);
            if (target.Obj == null)
            {
                // A template missing under "Prefab/" falls back to the caller's own, so a spawn never comes back empty.
                DebugUtil.Error("pool template \"" + PrefabRoot + line + "\" cannot be loaded; using the caller's template");
                target.Obj = obj;
            }
        }
        return target.GetSpawn(pos, rot, parentTF, IsRectTransform);
    }

    /// <summary>Whether the object is one of the pool's copies.</summary>
    public bool Owns(SceneObject obj) => _Targets != null && _Targets.Any(t => t.SpawnObjs.Contains(obj));

    /// <summary>Switches every pooled instance off and drops the dead ones.</summary>
    public void SetHideAll()
    {
        if (_Targets == null) return;
        foreach (var target in _Targets)
        {
            target.SpawnObjs.RemoveAll(o => !o.IsAlive());
            foreach (var o in target.SpawnObjs)
                if (o!.ActiveInHierarchy) o.SetActive(false);
        }
    }

    /// <summary>Once a level is left: every copy hidden, and each entry back to its pre-spawn count.</summary>
    public void SetHideAllAndShrink()
    {
        SetHideAll();
        if (_Targets == null) return;
        foreach (var target in _Targets) PoolSearch.Shrink(target.SpawnObjs, target.PreSpawnNum, target.ObjParentTF, !IsRectTransform, ref target.CurI);
    }

    /// <summary>
    /// Builds the listed entries up to their pre-spawn counts now, as a level loads, so the first of each that its
    /// fight takes makes nothing; unknown keys are skipped. The spares are the ones a level's exit shrinks back to.
    /// </summary>
    public void PreSpawn(IEnumerable<string> keys)
    {
        if (_Targets == null) return;
        foreach (var key in keys)
        {
            if (!TargetDic.TryGetValue(key, out var i)) continue;
            var target = _Targets[i];
            while (target.SpawnObjs.Count < target.PreSpawnNum)
            {
                int before = target.SpawnObjs.Count;
                target.SetAddObj(IsRectTransform);
                if (target.SpawnObjs.Count == before) break;
            }
        }
    }

    public IEnumerator StartPreSpawn(float delayTime)
    {
        yield return new WaitForSeconds(delayTime);
        if (_Targets != null && CurPreSpawnTargetsI < _Targets.Length) IsPreSpawn = true;
    }

    protected override void Update()
    {
        if (!IsPreSpawn || _Targets == null) return;
        CurPreSpawnNumWithFrame = 0;
        while (IsPreSpawn && CurPreSpawnNumWithFrame++ < PreSpawnNumWithFrame)
        {
            var target = _Targets[CurPreSpawnTargetsI];
            int before = target.SpawnObjs.Count;
            if (before < target.PreSpawnNum) target.SetAddObj(IsRectTransform);
            // An entry that cannot grow (its template is missing) is stepped past like a full one.
            if (target.SpawnObjs.Count == before && ++CurPreSpawnTargetsI >= _Targets.Length) IsPreSpawn = false;
        }
    }
}
