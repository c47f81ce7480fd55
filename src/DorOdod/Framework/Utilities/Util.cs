namespace DorOdod;

/// <summary>Loads resources by path or short alias, and remembers them, missing ones too.</summary>
public static class Util
{
    static readonly Dictionary<string, object?> resArr = [];

    static readonly Dictionary<string, string> resConf = new()
    {
        ["block_start"] = "Texture/Floor/start",
        ["block_none"] = "Texture/Floor/none",
        ["block_stone"] = "Texture/Wall/stone",
        ["block_tree"] = "Texture/Wall/tree",
        ["block_seed"] = "Texture/Vegetable/seed",
        ["block_fruit"] = "Texture/Vegetable/apple",
    };

    /// <exception cref="InvalidCastException">The name was first loaded as another type.</exception>
    public static T? LoadRes<T>(string name) where T : class
    {
        if (!resArr.TryGetValue(name, out var resource))
            resArr[name] = resource = Resources.Load<T>(resConf.GetValueOrDefault(name, name));
        return (T?)resource;
    }

    public static Sprite? LoadSprite(string name) => LoadRes<Sprite>(name);
}
