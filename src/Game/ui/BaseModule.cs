namespace Lanestrike.Ui;

/// <summary>A long-lived module with a load/release life cycle that may register itself by type name.</summary>
public class BaseModule
{
    public enum EnumRegisterMode
    {
        NotRegister = 0,
        AutoRegister = 1,
        AlreadyRegister = 2,
    }

    private EnumObjectState objectState = EnumObjectState.Initial;
    private EnumRegisterMode registerMode = EnumRegisterMode.NotRegister;

    public event StateChangedEvent? StateChanged;

    public EnumObjectState mObjectState
    {
        get => objectState;
        set
        {
            if (objectState == value) return;
            var old = objectState;
            objectState = value;
            StateChanged?.Invoke(this, value, old);
            OnStateChanged(objectState, old);
        }
    }

    public bool mAutoRegister
    {
        get => registerMode != EnumRegisterMode.NotRegister;
        set
        {
            if (registerMode == EnumRegisterMode.AlreadyRegister) return;
            registerMode = value ? EnumRegisterMode.AutoRegister : EnumRegisterMode.NotRegister;
        }
    }

    public bool mHasRegistered => registerMode == EnumRegisterMode.AlreadyRegister;

    public void Load()
    {
        if (objectState != EnumObjectState.Initial) return;
        mObjectState = EnumObjectState.Loading;
        if (registerMode == EnumRegisterMode.AutoRegister)
        {
            ModuleManager.mInstance.Register(this);
            registerMode = EnumRegisterMode.AlreadyRegister;
        }
        OnLoad();
        mObjectState = EnumObjectState.Ready;
    }

    public void Release()
    {
        if (objectState == EnumObjectState.Disabled) return;
        mObjectState = EnumObjectState.Disabled;
        if (registerMode == EnumRegisterMode.AlreadyRegister)
        {
            ModuleManager.mInstance.UnRegister(this);
            registerMode = EnumRegisterMode.AutoRegister;
        }
        OnRelease();
    }

    protected virtual void OnStateChanged(EnumObjectState newState, EnumObjectState oldState) { }
    protected virtual void OnLoad() { }
    protected virtual void OnRelease() { }
}
