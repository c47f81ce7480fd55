namespace DorOdod;

// What the wives say: lines by step and temperament from the table "chat", each with a voice clip.
public sealed partial class ViewManager
{
    /// <summary>As a line index, asks <see cref="playChat"/> to pick the line.</summary>
    public const int AnyLine = -999;

    const int NoLine = -1, MostDraws = 100;

    readonly Dictionary<string, string[]?> chatArr = [];
    readonly Dictionary<string, int> chatHist = [];
    Dictionary<string, Dictionary<string, string>>? chatDict;

    /// <summary>A line other than the one picked last time; the empty text and -1 when there is none.</summary>
    public string getChat(string step, int type, out int index)
    {
        if (chatDict == null)
            LoadChat();
        var key = $"{step}_type{type}";
        if (!chatArr.TryGetValue(key, out var lines))
            chatArr[key] = lines = ChatCell(step, type)?.Split('\n');
        index = PickLine(key, lines?.Length ?? 0);
        return index == NoLine ? "" : lines![index];
    }

    /// <summary>Voices a line. An exclusive one gives way to a voice that is playing. The callback hears whether it played.</summary>
    public void playChat(string step, int wifeIndex, bool exclusive, int index = AnyLine, Action<bool>? callback = null)
    {
        var type = new Wife(wifeIndex).Type;
        if (index == AnyLine)
            getChat(step, type, out index);
        if (index >= 0)
            ZAudioManager.PlayChat($"{step}_{type}_{index + 1}", exclusive, callback);
        else
            callback?.Invoke(false);
    }

    void LoadChat()
    {
        chatDict = CSVReader.ReadDict("chat");
        if (new[] { ChatCell("select", 3), ChatCell("end", 3), ChatCell("click_tease", 1) }.Any(string.IsNullOrEmpty))
        {
            Log.Warning("chat.csv config error.");
            GameUtil.Instance.ShowToast("chat config error.");
        }
    }

    string? ChatCell(string step, int type) => chatDict?.GetValueOrDefault(step)?.GetValueOrDefault("type" + type);

    int PickLine(string key, int count)
    {
        if (count <= 1)
            return count == 1 ? 0 : NoLine;
        var last = chatHist.GetValueOrDefault(key, NoLine);
        for (var draw = 0; draw < MostDraws; draw++)
        {
            var pick = Rand.Range(0, count);
            if (pick != last)
                return chatHist[key] = pick;
        }
        return NoLine;
    }
}
