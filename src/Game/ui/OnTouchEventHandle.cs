using Lanestrike.Engine.Objects;

namespace Lanestrike.Ui;

/// <summary>A touch handler: the element's object, the pointer event data and the binding's parameters.</summary>
public delegate void OnTouchEventHandle(SceneObject _listener, object? _args, object[] _params);
