using Lanestrike.Engine.Objects;

namespace Lanestrike.Ui;

/// <summary>One bound touch handler with its parameters, behind the global click gate.</summary>
public sealed class TouchHandle
{
    /// <summary>How long, in real seconds, the gate stays shut after a handled click or press.</summary>
    public const float GateSeconds = 0.1f;

    private OnTouchEventHandle? eventHandle;
    private object[] handleParams = [];

    public TouchHandle() { }

    public TouchHandle(OnTouchEventHandle _handle, object[]? _params) => SetHandle(_handle, _params);

    public bool IsBound => eventHandle != null;

    public void SetHandle(OnTouchEventHandle _handle, object[]? _params)
    {
        DestoryHandle();
        eventHandle = _handle;
        handleParams = _params ?? [];
    }

    public void DestoryHandle() => eventHandle = null;

    /// <summary>
    /// Runs the handler unless the gate is shut. Clicks and presses shut it for 0.1 s of real
    /// time; releases and exits always run and leave it alone, so a held button is never stuck down.
    /// </summary>
    public void CallEventHandle(SceneObject _listener, object? _args, bool gated = true)
    {
        if (eventHandle == null) return;
        if (!gated)
        {
            eventHandle(_listener, _args, handleParams);
            return;
        }
        var ui = UIManager.mInstance;
        if (!ui.mIsCanCallEvent) return;
        ui.mIsCanCallEvent = false;
        try
        {
            eventHandle(_listener, _args, handleParams);
        }
        finally
        {
            Tool.SetCoroutine(CoroutineController.mInstance, () => UIManager.mInstance.mIsCanCallEvent = true, GateSeconds, true);
        }
    }
}
