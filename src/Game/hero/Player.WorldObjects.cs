using System.Numerics;
using Lanestrike.Core;
using Lanestrike.Engine.Audio;
using Lanestrike.Engine.Maths;
using Lanestrike.Engine.Physics;
using Lanestrike.Engine.Objects;
using Lanestrike.Engine.Rendering;
using Lanestrike.Engine.Tweens;
using Lanestrike.Level;

namespace Lanestrike.Hero;

/// <summary>What the level's objects ask of the hero: switches, spring rides, hazard floors and the buildings nearby.</summary>
public partial class Player
{
    /// <summary>The switch the hero last entered.</summary>
    public Organ? organTf;
    public bool isOnOrgan;
    public SceneObject? OpenDoorSkill;
    public SceneObject? obj_DownEffect;
    public List<Renderer> listRoleMesh = new();

    /// <summary>The path the hero rides, and its motion.</summary>
    public Transform? pathTF;
    public Tween? moveTween;

    public List<DynamicBuilding> dynamicBuildings = new();

    /// <summary>The switch state: the hero plays his switch animation, whose end runs the switch's mechanism.</summary>
    public void SetOpenDoor(int openI, bool isPositive)
    {
        OpenDoorI = openI;
        isOrganPosition = isPositive;
        SetAnimation(PlayerStateType.OpenDoor);
        jumpCount = 0;
    }

    /// <summary>The roll the hero holds while a spring carries him; a second spring while rolling changes nothing.</summary>
    public void SetRollLoopState(int rollI)
    {
        if (stateType == PlayerStateType.RollLoop) return;
        rollLoopI = rollI;
        SetAnimation(PlayerStateType.RollLoop);
        jumpCount = 0;
    }

    /// <summary>The body's meshes, for the hazard floor's glow; taken from the body when the template lists none.</summary>
    public List<Renderer> RoleMeshes()
    {
        if (listRoleMesh.Count == 0 && animator != null)
            listRoleMesh.AddRange(animator.SceneObject.GetComponentsInChildren<MeshView>(true));
        return listRoleMesh;
    }

    /// <summary>The board under the hero, for enemies that must change boards to reach him; then the box ahead.</summary>
    public void CheckBoard()
    {
        FindBoard();
        SetSokoban();
    }

    private void FindBoard()
    {
        var from = (groundPoint ?? curTransform).Position + new Vector3(0, 0.1f, 0);
        if (!World.GetSystem<PhysicsSystem>().Raycast(from, -MathX.Up, out var hit, 1f, ConstData.GroundLayerMask)) return;
        var board = hit.GetComponent<GroundBoard>();
        if (board != null) curGroundBoard = board;
    }

    public void SetDynamicBuilding(DynamicBuilding db)
    {
        if (!dynamicBuildings.Contains(db)) dynamicBuildings.Add(db);
    }

    public void DestroyDynamicBuilding(DynamicBuilding db) => dynamicBuildings.Remove(db);

    /// <summary>The switch sound, when the switch asks for it at the start of the hero's animation.</summary>
    public AudioClip? OrganStartAudio => organTf is { isStartAnimaPlayAudio: true } s ? s.kaiGuanAudio : null;
}
