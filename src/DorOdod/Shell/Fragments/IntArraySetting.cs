using System.Buffers.Binary;

namespace DorOdod;

/// <summary>Whole numbers as one stored text: the Base64 of a tag byte and then four bytes a number, least significant first.</summary>
public static class IntArraySetting
{
    const byte Tag = 1;

    /// <summary>Empty when the key is absent or holds something else.</summary>
    public static int[] Read(string key)
    {
        var text = Settings.GetString(key);
        var bytes = new byte[text.Length];
        if (!Convert.TryFromBase64String(text, bytes, out var length) || length % sizeof(int) != 1 || bytes[0] != Tag)
            return [];
        return [.. bytes[1..length].Chunk(sizeof(int)).Select(number => BinaryPrimitives.ReadInt32LittleEndian(number))];
    }

    public static void Write(string key, int[] numbers)
    {
        var bytes = new byte[1 + numbers.Length * sizeof(int)];
        bytes[0] = Tag;
        for (var i = 0; i < numbers.Length; i++)
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1 + i * sizeof(int)), numbers[i]);
        Settings.SetString(key, Convert.ToBase64String(bytes));
    }
}
