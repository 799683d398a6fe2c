using Lanestrike.Core;
using Lanestrike.Engine.Objects;

namespace Lanestrike.Level;

/// <summary>Reloads the reloadable tables and registers the twelve sample goods on its first frame.</summary>
public class GameStart : Behaviour
{
    public const int FirstSampleGood = 10001;
    public const int LastSampleGood = 10012;

    protected override void Start()
    {
        LoadXml.mInstance.LoadAllXml();
        Load();
    }

    /// <summary>The sample table has no rows, so the goods carry no data; their properties say so when read.</summary>
    public void Load()
    {
        for (int id = FirstSampleGood; id <= LastSampleGood; id++) new TestGood(id).Register();
    }
}
