using Lanestrike.Engine.Objects;

namespace Lanestrike.Ui;

/// <summary>The one toast panel: queues texts and starts them at a fixed spacing.</summary>
public class PanelShowTips : Behaviour
{
    public readonly List<string> words = new();

    public void ShowWordTips(string word)
    {
        if (!SceneObject.ActiveSelf) SceneObject.SetActive(true);
        words.Add(word);
    }
}
