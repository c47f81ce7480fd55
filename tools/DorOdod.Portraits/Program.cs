/*
 * Draws two SVG portraits of each woman in Cast.Women into the folder given as sole argument. Her
 * place in the cast, counted from 1, names both files, so reordering the cast renames them.
 */
using DorOdod.Portraits;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/DorOdod.Portraits -- assets/Texture/WifeNew");
    return 2;
}

var composer = new Composer(new PieceLibrary(Path.Combine(AppContext.BaseDirectory, "Pieces")));
Directory.CreateDirectory(folder);
foreach (var (row, woman) in Cast.Women.Index())
{
    File.WriteAllText(Path.Combine(folder, $"a{row + 1}.svg"), composer.Compose(woman, woman.Everyday));
    File.WriteAllText(Path.Combine(folder, $"a{row + 1}_1.svg"), composer.Compose(woman, woman.Festival));
    Console.WriteLine($"a{row + 1}: {woman.Name}");
}

return 0;
