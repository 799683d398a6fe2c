namespace Lanestrike.Core;

/// <summary>A table object that can be reloaded with the others.</summary>
public interface IReloadable
{
    void LoadData();
}
