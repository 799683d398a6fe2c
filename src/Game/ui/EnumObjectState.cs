namespace Lanestrike.Ui;

public enum EnumObjectState
{
    None = 0,
    Initial = 1,
    Loading = 2,
    Ready = 3,
    Disabled = 4,
    Closing = 5,
}
