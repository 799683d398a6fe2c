namespace Lanestrike.Ui;

/// <summary>The persistent host of framework routines that must outlive the scene that started them.</summary>
public sealed class CoroutineController : DDOLSingleton<CoroutineController>
{
}
