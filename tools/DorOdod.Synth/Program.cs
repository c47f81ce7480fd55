using DorOdod.Synth;

if (args is not [var assets] || !Directory.Exists(assets))
{
    Console.Error.WriteLine("Makes every sound of the game. Usage: dotnet run --project tools/DorOdod.Synth -- ASSETS_FOLDER");
    return 2;
}

try
{
    foreach (var (name, make, level) in Effects.All)
        AudioFile.SaveWav(make().Master(level), Sound(name));
    return 0;
}
catch (IOException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

string Sound(string name) => Path.Combine(assets, "Sounds", name);
