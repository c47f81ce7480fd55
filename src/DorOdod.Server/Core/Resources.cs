namespace DorOdod.Server;

/// <summary>The files that are built into the server: its configuration, texts and pictures.</summary>
internal static class Resources
{
    public static Stream? Open(string name) => typeof(Resources).Assembly.GetManifestResourceStream(name);
}
