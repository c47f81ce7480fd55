namespace DorOdod.Server;

/// <summary>Serves the built-in pictures by name. A name only ever selects a resource, never a file.</summary>
internal sealed class Pictures : Feature
{
    public const string Folder = "/pictures/";

    public override void Map(Routes routes) => routes.Get(Folder, Serve, Access.Open);

    static Reply Serve(Call call)
    {
        var name = call.Request.LastSegment;
        using var picture = Resources.Open("pictures/" + name) ?? throw Refusal.NoSuchPath();
        var content = new byte[picture.Length];
        picture.ReadExactly(content);
        return new Reply(content, name.EndsWith(".gif", StringComparison.Ordinal) ? "image/gif" : "image/png");
    }
}
