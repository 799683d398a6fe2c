using Lanestrike.Content.Levels;
using Lanestrike.Content.Tools;
using Lanestrike.Core;
using Lanestrike.Engine;
using Lanestrike.Engine.Platform;

// Builds page 1's roadside scenery headless, records it and writes the records under the given
// Resources folder. Run by hand after changing the layout; the game reads the committed file.
var resources = args.Length > 0 ? args[0] : Path.Combine("src", "Content", "Resources");
using var world = new World(new HeadlessPlatform(), new WorldOptions { LogToConsole = true });
SceneryTemplates.Register(world);
var recorder = new Lanestrike.Engine.Objects.SceneObject("DoRecord").AddComponent<DoRecord>();
int placed = RoadsideLayout.Place(world, recorder.Transform);
recorder.SerializeObjects();
var file = Path.Combine(resources, RoadsideScenery.RecordsPath + ".json");
Directory.CreateDirectory(Path.GetDirectoryName(file)!);
File.WriteAllText(file, RecordUtil.WriteJson(recorder.recordDataList) + "\n");
Console.WriteLine($"{placed} scenery records written to {Path.GetFullPath(file)}");
