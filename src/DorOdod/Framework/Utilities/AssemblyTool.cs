namespace DorOdod;

/// <summary>Finds the program's own types by name.</summary>
public static class AssemblyTool
{
    /// <summary>The type of a full or plain name, from the game or else from the Engine; null when neither has it.</summary>
    public static Type? SearchType(string name) => new[] { typeof(AssemblyTool).Assembly, typeof(Node).Assembly }
        .SelectMany(assembly => assembly.GetTypes())
        .FirstOrDefault(type => type.FullName == name || type.Name == name);
}
