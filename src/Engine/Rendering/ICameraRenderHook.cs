namespace Lanestrike.Engine.Rendering;

/// <summary>A component on a camera's object that is told just before that camera draws.</summary>
public interface ICameraRenderHook
{
    void OnPreRender(Camera camera);
}
