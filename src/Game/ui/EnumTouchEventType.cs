namespace Lanestrike.Ui;

public enum EnumTouchEventType
{
    OnClick = 0,
    OnDown = 1,
    OnUp = 2,
    OnEnter = 3,
    OnExit = 4,
}
