namespace DorOdod;

/// <summary>The passed levels of one game, a list for each pack.</summary>
public sealed class DataSaveModule
{
    public List<int> beginner = [], medium = [], expert = [], master = [];

    /// <summary>Reads the stored record; whatever is missing or unreadable is empty.</summary>
    public static DataSaveModule Read(string json) => Json.TryRead(json, out DataSaveModule? read)
        ? new() { beginner = read.beginner ?? [], medium = read.medium ?? [], expert = read.expert ?? [], master = read.master ?? [] }
        : new();

    /// <summary>The list of a pack; null for a kind that is none of the four.</summary>
    public List<int>? Passed(PackType pack) => pack switch
    {
        PackType.Beginner => beginner,
        PackType.Medium => medium,
        PackType.Expert => expert,
        PackType.Master => master,
        _ => null,
    };
}
