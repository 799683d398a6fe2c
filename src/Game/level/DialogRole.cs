namespace Lanestrike.Level;

/// <summary>Who speaks a dialog line; an index into the dialog panel's portraits.</summary>
public enum DialogRole
{
    Dromo = 0,
    Grodmar = 1,
    Irvenoska = 2,
    Geltorb = 3,
    Trovidel = 4,
    Jixie = 5,
    Jiuji = 6,
    Dark = 7,
    Pet = 8,
}
