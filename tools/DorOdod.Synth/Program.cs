/*
 * Renders the effects as WAV, then the two tunes and the chat voices as Ogg, under Sounds in the
 * assets folder, and writes chat.csv there from Chats.json. Bad arguments exit with 2, an
 * IOException such as a missing oggenc with 1; files written before the failure stay.
 */
using DorOdod.Synth;

const int musicQuality = 5;
const int voiceQuality = 2;

if (args is not [var assets] || !Directory.Exists(assets))
{
    Console.Error.WriteLine("Makes every sound of the game. Usage: dotnet run --project tools/DorOdod.Synth -- ASSETS_FOLDER");
    return 2;
}

try
{
    foreach (var (name, make, level) in Effects.All)
        AudioFile.SaveWav(make().Master(level), Sound(name));

    AudioFile.SaveOgg(FarmMusic.Make(), Sound("bgm"), musicQuality);
    AudioFile.SaveOgg(DateMusic.Make(), Sound("bgm2"), musicQuality);

    var chats = ChatScript.Read(Path.Combine(assets, "Chats.json"));
    File.WriteAllText(Path.Combine(assets, "chat.csv"), chats.ToTable());
    foreach (var (name, text, voice) in chats.Lines())
        AudioFile.SaveOgg(Babble.Speak(text, voice), Sound($"Chats/{name}"), voiceQuality);
    return 0;
}
catch (IOException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

string Sound(string name) => Path.Combine(assets, "Sounds", name);
