using Dravonel.AssetGen;
using Dravonel.AssetGen.Core;

// Writes every picture, sound and table of the game into the given assets folder,
// and the contact sheet to the second argument (default: docs/assets.png beside the assets folder).
var root = args.Length > 0 ? args[0] : "assets";
var output = new AssetOutput(root);
Generator.WriteAll(output);
var sheet = args.Length > 1 ? args[1] : Path.Combine(Path.GetDirectoryName(output.Root)!, "docs", "assets.png");
ContactSheet.Write(output, sheet);
Console.WriteLine($"Wrote {output.Pictures.Count} pictures under {output.Root} and the contact sheet {Path.GetFullPath(sheet)}");
