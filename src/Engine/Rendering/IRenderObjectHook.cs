namespace Lanestrike.Engine.Rendering;

/// <summary>A component on a renderer's object that is told each time a camera is about to draw that renderer.</summary>
public interface IRenderObjectHook
{
    void OnWillRenderObject(Camera camera);
}
