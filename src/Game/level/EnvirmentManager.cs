using System.Collections;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Engine.Routines;
using Lanestrike.Engine.Tweens;

namespace Lanestrike.Level;

/// <summary>
/// Tints the level's scenery, its sky and fog for a moment and brings them back, and runs timed slow
/// motion. The colours to return to are recorded per renderer material before any tint.
/// </summary>
public class EnvirmentManager : Behaviour
{
    private static EnvirmentManager? instance;

    static EnvirmentManager() => Lanestrike.Engine.World.RegisterStaticReset(typeof(EnvirmentManager), () => instance = null);

    /// <summary>The scene's manager; looked up again when the remembered one is gone.</summary>
    public static EnvirmentManager? Instance
    {
        get
        {
            if (instance == null || instance.IsDestroyed) instance = Lanestrike.Engine.World.Current.FindObjectOfType<EnvirmentManager>();
            return instance;
        }
    }

    public List<Transform> sceneParents = new();
    public List<Renderer> terrainmesh = new();
    public Dictionary<Material, Dictionary<string, Color>> records = new();
    public List<string> shaderProperty = new() { "_MainColor", "_Color", "_Color1", "_Color2" };
    public Color fogcolor = Color.White;
    public Color skycolor = Color.White;
    public float fogstart;
    public float fogend;
    public bool sceneFogState;
    public SceneFogConfig? sceneFogData;
    public SceneFogConfig? lastFogData;
    public Skybox? sky;

    /// <summary>Scene effects started and not yet returned; while one runs the level's own look stays saved.</summary>
    private int runningSceneEffects;

    protected override void Awake()
    {
        instance ??= this;
        if (sceneParents.Count > 0) GetSceneMesh();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void StartTimeScale(float timeScale, float duration) => StartRoutine(SetTimeScale(timeScale, duration));

    /// <summary>Slow motion for a real-time duration; through the pause counter, so a pause held meanwhile is kept.</summary>
    private static IEnumerator SetTimeScale(float timeScale, float duration)
    {
        TimeScale.SetSlowMotion(timeScale);
        yield return new WaitForSecondsRealtime(duration);
        TimeScale.EndSlowMotion();
    }

    /// <summary>Tints the scenery and fog to the colour over speed seconds; from duration real seconds on, they return.</summary>
    public void SetColor(Color _color, SceneFogConfig fogData, float speed, float duration)
    {
        var render = World.RenderSettings;
        if (runningSceneEffects == 0)
        {
            fogcolor = render.FogColor;
            fogstart = render.FogStartDistance;
            fogend = render.FogEndDistance;
        }
        var skyObj = World.Find("SkyBoxCamera");
        if (skyObj != null)
        {
            sky = skyObj.GetComponent<Skybox>();
            if (sky != null)
            {
                if (runningSceneEffects == 0) skycolor = sky.Material.GetColor("_Tint");
                sky.Material.SetColor("_Tint", _color);
            }
        }
        runningSceneEffects++;
        ForEachTinted((r, m, name) => Tweening.To(r, () => m.GetColor(name), v => m.SetColor(name, v), _color, speed));
        SetFog(fogData, speed);
        StartRoutine(RestColor(speed, duration));
    }

    private IEnumerator RestColor(float speed, float duration)
    {
        yield return new WaitForSecondsRealtime(duration);
        runningSceneEffects = Math.Max(0, runningSceneEffects - 1);
        Rest(speed);
    }

    /// <summary>Brings the scenery, sky and fog back to their saved colours over speed seconds.</summary>
    public void Rest(float speed)
    {
        ForEachTinted((r, m, name) =>
        {
            // A material listed without a record has nothing to return to: it keeps its colour.
            if (records.TryGetValue(m, out var saved) && saved.TryGetValue(name, out var c))
                Tweening.To(r, () => m.GetColor(name), v => m.SetColor(name, v), c, speed);
        });
        if (sky != null && !sky.IsDestroyed)
        {
            var m = sky.Material;
            Tweening.To(sky, () => m.GetColor("_Tint"), v => m.SetColor("_Tint", v), skycolor, speed);
        }
        var render = World.RenderSettings;
        Tweening.To(this, () => render.FogEndDistance, v => render.FogEndDistance = v, fogend, speed);
        Tweening.To(this, () => render.FogStartDistance, v => render.FogStartDistance = v, fogstart, speed);
        Tweening.To(this, () => render.FogColor, v => render.FogColor = v, fogcolor, speed);
    }

    public void SetFog(SceneFogConfig _data, float speed)
    {
        var render = World.RenderSettings;
        render.Fog = _data.isOpen;
        render.FogColor = _data.fogColor;
        Tweening.To(this, () => render.FogEndDistance, v => render.FogEndDistance = v, _data.endDis, speed);
        Tweening.To(this, () => render.FogStartDistance, v => render.FogStartDistance = v, _data.startDis, speed);
        lastFogData = sceneFogData;
        sceneFogData = _data;
    }

    public void AddParent(Transform parent, bool clearBefore, bool nowRefresh)
    {
        if (clearBefore)
        {
            sceneParents.Clear();
            terrainmesh.Clear();
        }
        sceneParents.Add(parent);
        if (nowRefresh) GetSceneMesh();
    }

    /// <summary>Lists the scenery's renderers and records their colours before any tint.</summary>
    public void GetSceneMesh()
    {
        foreach (var parent in sceneParents)
            if (parent != null) terrainmesh.AddRange(parent.SceneObject.GetComponentsInChildren<Renderer>(true));
        foreach (var r in terrainmesh)
        {
            foreach (var m in r.Materials)
            {
                var map = new Dictionary<string, Color>();
                foreach (var name in shaderProperty)
                    if (m.HasProperty(name)) map[name] = m.GetColor(name);
                records[m] = map;
            }
        }
    }

    public void SwitchFog(bool isOpen)
    {
        World.RenderSettings.Fog = isOpen;
        sceneFogState = isOpen;
    }

    public void ResumeFog()
    {
        if (lastFogData == null) return;
        var render = World.RenderSettings;
        render.FogColor = lastFogData.fogColor;
        render.FogStartDistance = lastFogData.startDis;
        render.FogEndDistance = lastFogData.endDis;
    }

    public void ResetTest() => Rest(1f);

    private void ForEachTinted(Action<Renderer, Material, string> act)
    {
        foreach (var r in terrainmesh)
        {
            if (r == null || r.IsDestroyed) continue;
            foreach (var m in r.Materials)
                foreach (var name in shaderProperty)
                    if (m.HasProperty(name)) act(r, m, name);
        }
    }
}
