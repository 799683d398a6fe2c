/*
 * Drives one progress bar in two ways. StartLoadScene is a routine that fills the bar by frame
 * count and then waits for the scene load. SetLoadGamePool instead arms Update, which advances
 * loadprogress each frame, loads the "Data" scene on the way, then hides the panel and opens the
 * chapter goal. Both write through SetFill, so they must not run together.
 */
using System.Collections;
using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Routines;
using Lanestrike.Engine.Scenes;
using Lanestrike.Engine.UI;
using Lanestrike.Level;

namespace Lanestrike.Ui;

/// <summary>
/// The full-screen loading panel, the only way the game changes scenes: a fixed fake progress on
/// the bar, then the real asynchronous load.
/// </summary>
public class PanelLoading : Behaviour
{
    public Image? progressImg;
    public Text? progressNum;
    public Transform? lightTf;
    public Transform? particle_load;
    public Transform? particle_end;
    public Vector3 disPoint;
    public SceneLoadOperation? SceneAsyncOperation;
    public bool isStartLoad;
    public float ProgressShow;
    public bool beLoadGamePool;
    public float loadprogress;
    public SceneLoadOperation? SceneAsyncOperation_loadpool;

    protected override void OnEnable() => SetFill(0);

    protected override void Start()
    {
        if (particle_load != null && particle_end != null) disPoint = particle_end.LocalPosition - particle_load.LocalPosition;
    }

    /// <summary>The scene change routine; the caller runs it on an object that survives the change and closes the panel after.</summary>
    public IEnumerator StartLoadScene(string sceneStr)
    {
        World.Log.Info("EnterLoading" + World.Time.RealTimeSinceStartup);
        isStartLoad = false;
        ProgressShow = 0;
        // Steps of 0.02 reach 0.98 after about 49 frames, whatever the load costs; the bar then
        // stands near 98% until IsDone.
        while (!isStartLoad)
        {
            ProgressShow += 0.02f;
            SetFill(ProgressShow);
            updateParticleLoad();
            if (ProgressShow >= 0.98f) isStartLoad = true;
            yield return null;
        }
        yield return new WaitForEndOfFrame();
        SceneAsyncOperation = World.Scenes.LoadAsync(sceneStr);
        while (!SceneAsyncOperation.IsDone) yield return null;
        if (sceneStr == "Clear" && GameManager.Instance.IsAlive()) GameManager.Instance!.gamestate = GameState.ChooseRole;
    }

    public IEnumerator LoadScene(string sceneStr)
    {
        // Disarms the Update path, which would otherwise keep writing its own progress over this
        // routine's.
        beLoadGamePool = false;
        yield return StartLoadScene(sceneStr);
    }

    public void SetLoadGamePool()
    {
        beLoadGamePool = true;
        loadprogress = 0;
        SceneObject.SetActive(true);
    }

    public void openPanel()
    {
        SceneObject.SetActive(true);
        SetFill(0);
    }

    public void exitPanel() { }

    protected override void Update()
    {
        if (!beLoadGamePool) return;
        float p = loadprogress;
        if (p <= 0.11f) loadprogress = p + 0.01f;
        else if (p <= 0.12f)
        {
            loadprogress = p + 0.01f;
            // This band is one step wide, so the pool load starts once, at about 12%.
            StartRoutine(StartLoadPool());
        }
        else if (p <= 0.95f)
        {
            loadprogress = p + 0.01f;
            // An unfinished load pins the value at 0.95, which falls in this same band next frame,
            // so the check repeats until IsDone lets it pass.
            if (SceneAsyncOperation_loadpool is { IsDone: false } && loadprogress > 0.95f) loadprogress = 0.95f;
        }
        else if (p <= 1f)
        {
            loadprogress = p + 0.01f;
            if (loadprogress >= 1f)
            {
                beLoadGamePool = false;
                SceneObject.SetActive(false);
                UIManager.mInstance.OpenUI(EnumUIType.PanelChapterGoal_New);
            }
        }
        SetFill(loadprogress);
    }

    private IEnumerator StartLoadPool()
    {
        yield return new WaitForEndOfFrame();
        SceneAsyncOperation_loadpool = World.Scenes.LoadAsync("Data");
    }

    private void updateParticleLoad()
    {
        if (lightTf == null || particle_load == null || progressImg == null) return;
        // Start X plus the filled share of the distance: from -300 with disPoint.X 600, a fill of
        // 0.5 gives 0.
        Tool.SetLocalPositionX(lightTf, particle_load.LocalPosition.X + disPoint.X * progressImg.FillAmount);
    }

    private void SetFill(float amount)
    {
        if (progressImg != null) progressImg.FillAmount = amount;
        // The text follows the fill the image holds, and the cast drops the fraction: 0.129 shows
        // 12%.
        if (progressNum != null) progressNum.Content = (int)((progressImg?.FillAmount ?? amount) * 100) + "%";
    }
}
