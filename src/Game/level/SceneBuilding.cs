using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>One prepared arena layout of a level scene, with its points and cutscenes.</summary>
public sealed class SceneBuilding
{
    public int levelId;
    public SceneObject? building;
    public Transform? BitthPoint;
    public SceneObject? cinemaMgr;
    public SceneObject? cinemaMgrInGame;
    public Transform?[] DoorTFs = Array.Empty<Transform?>();
}
