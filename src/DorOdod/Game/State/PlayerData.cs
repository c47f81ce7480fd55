using System.Reflection;
using System.Runtime.CompilerServices;

namespace DorOdod;

/// <summary>
/// Everything that the game remembers between runs. Each public number or text is a stored setting under its field's name followed by
/// "Un", so renaming a field loses the players' data.
/// </summary>
public sealed partial class PlayerData
{
    const string KeySuffix = "Un";

    static readonly FieldInfo[] StoredFields =
    [
        .. typeof(PlayerData).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => field.FieldType.IsPrimitive || field.FieldType == typeof(string)),
    ];

    static PlayerData? instance;

    PlayerData() { }

    public static PlayerData I
    {
        get
        {
            if (instance == null)
            {
                instance = new PlayerData();
                instance.Load();
            }
            return instance;
        }
    }

    /// <summary>Reads every value from the stored settings, without raising callbacks.</summary>
    public void Load()
    {
        var defaults = new PlayerData();
        foreach (var field in StoredFields)
            field.SetValue(this, Fetch(field.Name, field.GetValue(defaults)));
    }

    /// <summary>Writes every value. The setters already write each change, so play never needs this.</summary>
    public void Save()
    {
        foreach (var field in StoredFields)
            Store(field.Name, field.GetValue(this));
    }

    static void Change<T>(ref T field, T value, Action<T>? changed, [CallerArgumentExpression(nameof(field))] string name = "")
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Store(name, value);
        changed?.Invoke(value);
    }

    static object Fetch(string name, object? fallback) => fallback switch
    {
        int number => Settings.GetInt(name + KeySuffix, number),
        float amount => Settings.GetFloat(name + KeySuffix, amount),
        _ => Settings.GetString(name + KeySuffix),
    };

    static void Store(string name, object? value)
    {
        if (value is int number)
            Settings.SetInt(name + KeySuffix, number);
        else if (value is float amount)
            Settings.SetFloat(name + KeySuffix, amount);
        else
            Settings.SetString(name + KeySuffix, (string?)value);
    }
}
