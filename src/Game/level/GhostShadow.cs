using System.Numerics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Hero;

namespace Lanestrike.Level;

/// <summary>
/// Leaves fading after-images of the hero's pose every <see cref="interval"/> seconds of his rush
/// attack (not the slow-motion counter of a roll). A rig of primitive parts is one posed body, so
/// each after-image is one snapshot of the whole hierarchy, drawn with the see-through rim shader.
/// </summary>
public class GhostShadow : Behaviour
{
    public const string ShaderName = "Lanestrike/Ghost";

    public float duration = 2f;
    public float interval = 0.1f;
    public float Intension = 1f;
    public MeshView[] meshRender = Array.Empty<MeshView>();
    public Shader? ghostShader;
    public SceneObject? player;
    public bool isCreat;
    public float lastTime;
    public Vector3 lastPos;

    protected override void Start()
    {
        meshRender = SceneObject.GetComponentsInChildren<MeshView>();
        ghostShader = Shader.Find(ShaderName);
    }

    protected override void Update()
    {
        var hero = Player.Instance;
        if (!hero.IsAlive() || hero!.stateType != PlayerStateType.RushAttack || hero.isRollDrog) return;
        lastPos = Transform.Position;
        float now = World.Time.Time;
        if (now - lastTime < interval) return;
        lastTime = now;
        if (Array.Exists(meshRender, m => m.IsActiveAndEnabled)) CreateGhost(now);
    }

    private void CreateGhost(float now)
    {
        var ghost = new SceneObject("Ghost");
        var t = ghost.Transform;
        t.Position = Transform.Position;
        t.Rotation = Transform.Rotation;
        t.LocalScale = Transform.LossyScale;
        var view = ghost.AddComponent<MeshView>();
        view.Mesh = MeshSnapshot.Bake(Transform);
        var look = new Material(ghostShader ?? Shader.Ghost);
        look.SetFloat("_Intension", Intension);
        view.Material = look;
        var fader = ghost.AddComponent<GhostItem>();
        fader.duration = duration;
        fader.deleteTime = now + duration;
        fader.meshRenderer = view;
    }
}
