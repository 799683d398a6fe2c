using Lanestrike.Content.Tools;

// Writes the rule-based configuration tables, the item list and the language files under the
// given Resources folder. Run by hand after changing a rule; the game reads the committed files.
var resources = args.Length > 0 ? args[0] : Path.Combine("src", "Content", "Resources");
RoleTables.Write(resources);
GearTables.Write(resources);
WorldTables.Write(resources);
ItemCatalog.Write(resources);
LanguageFiles.Write(resources);
Console.WriteLine("Tables written to " + Path.GetFullPath(resources));
