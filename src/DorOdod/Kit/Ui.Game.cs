namespace DorOdod.Kit;

// What only the game side's screens use.
public static partial class Ui
{
    /// <summary>A fixed text from the game's table. Its label follows every change of language.</summary>
    public static Words Lang(string key) => new("", () => new localize { key = key });
}
