namespace Lanestrike.Level;

/// <summary>One line of a story dialog.</summary>
public sealed class DialogDetails
{
    public bool isLeft;
    public DialogRole roleType = DialogRole.Dromo;
    public string dialogTx = "";
    public float delaytime = 5f;
}
