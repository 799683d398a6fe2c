namespace Lanestrike.Level;

/// <summary>The slope the riding camera moves along in fly-shoot levels.</summary>
public enum ShootCameraMoveType
{
    ParallelMove = 0,
    UpMove = 1,
    DownMove = 2,
}
