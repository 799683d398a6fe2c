namespace Lanestrike.Engine.UI.Events;

/// <summary>A component that takes some kind of UI event; events bubble to the nearest object that has one.</summary>
public interface IEventHandler
{
}
