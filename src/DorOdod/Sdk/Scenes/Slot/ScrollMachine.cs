namespace Orvo.Drune.KQSDK;

/// <summary>
/// One reel. Its symbols move down in a loop; a spin makes four whole turns and the way that is left, so that the symbol of the stop id
/// ends on the centre line.
/// </summary>
public sealed class ScrollMachine : Component
{
    const float StartGap = 0.3f;

    public Node matchineItem = null!;
    public List<Sprite> randomSprites = [];
    public Vector2 itemSize = new(117, 94);
    public int interval = 15;
    public int curIndex;
    public float itemHeightDis, topPos_y, bottomPos_y, frameDis;
    public int itemCount;
    public readonly List<MachineItem> machineItemList = [];
    public Action? finishCallback;
    public float runDis;
    public int stopId;

    /// <summary>The share of the way travelled at a share of the time; it holds at 1 after the end.</summary>
    public Func<float, float> curve = ReelCurve.At;

    public int turns = 5;
    public float scrollTime = 4;
    public float curTime;

    public void Layout(int index)
    {
        curIndex = index;
        itemCount = Math.Min(SlotModel.Instance.config?.awards.Length ?? 0, SlotModel.SymbolCount);
        itemHeightDis = itemSize.Y + interval;
        topPos_y = 2 * itemHeightDis;
        bottomPos_y = -(itemHeightDis * (itemCount - 2));
        frameDis = itemHeightDis * itemCount;
        AddMachineItem();
    }

    public void AddMachineItem()
    {
        var awards = SlotModel.Instance.config!.awards;
        for (var i = 0; i < itemCount; i++)
        {
            var symbol = matchineItem.Clone(Node);
            (symbol.Name, symbol.Active, symbol.Scale) = ($"scrollItem_{i}", true, Vector2.One);
            symbol.LocalPosition = new(0, itemHeightDis - itemHeightDis * i);
            var item = symbol.Need<MachineItem>();
            item.Layout(awards[i], randomSprites[i]);
            machineItemList.Add(item);
        }
    }

    public void StartScroll(int id, Action? action)
    {
        (stopId, finishCallback) = (id, action);
        runDis = GetTotalDis();
        SetItemStartPos();
        curTime = 0;
        Run(Scroll());
    }

    public MachineItem? GetAwardItem()
    {
        var id = stopId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return machineItemList.FirstOrDefault(item => item.data.id == id);
    }

    /// <summary>Four whole turns, then the way to the centre line; none but the turns for an id that no symbol carries.</summary>
    public float GetTotalDis()
    {
        var turnsBefore = frameDis * (turns - 1);
        if (GetAwardItem() is not { } stop)
            return turnsBefore;
        var y = stop.Node.LocalPosition.Y;
        return y >= 0 ? turnsBefore + y : turnsBefore + Math.Abs(y - bottomPos_y) + 2 * itemHeightDis;
    }

    public void SetItemStartPos()
    {
        foreach (var item in machineItemList)
            item.startPos = item.Node.LocalPosition;
    }

    public void SetPosition(float timePercent)
    {
        var travelled = curve(timePercent) * runDis;
        foreach (var item in machineItemList)
        {
            var toWrap = Math.Abs(item.startPos.Y - bottomPos_y);
            var y = travelled >= toWrap ? topPos_y - (travelled - toWrap) % frameDis : item.startPos.Y - travelled;
            item.Node.LocalPosition = item.startPos with { Y = y };
            item.Node.Z = 0;
        }
    }

    IEnumerator Scroll()
    {
        yield return Wait.Seconds((curIndex - 1) * StartGap);
        while (curTime / scrollTime <= 1)
        {
            curTime += Clock.Delta;
            SetPosition(curTime / scrollTime);
            yield return Wait.EndOfFrame;
        }
        AudioManager.Play(SoundName.GameSlotStop);
        finishCallback?.Invoke();
    }
}

/// <summary>One symbol of a reel.</summary>
public sealed class MachineItem : Component
{
    public VZAward data = new();
    public Vector2 startPos;

    public void Layout(VZAward award, Sprite picture)
    {
        data = award;
        Node.Need<Picture>().Sprite = picture;
    }
}

/// <summary>How a reel travels: it gathers speed, runs, slows down, overshoots the stop a little and settles back on it.</summary>
public static class ReelCurve
{
    const float SpeedUpEnd = 0.1f, SlowDownStart = 0.5f, Overshoot = 0.003f, SettleStart = 0.86f;

    static readonly float Speed = 1 / (SpeedUpEnd / 2 + (SlowDownStart - SpeedUpEnd) + (1 - SlowDownStart) / 3);

    public static float At(float t)
    {
        if (t <= 0)
            return 0;
        if (t >= 1)
            return 1;
        float way;
        if (t < SpeedUpEnd)
        {
            way = Speed * t * t / (2 * SpeedUpEnd);
        }
        else if (t < SlowDownStart)
        {
            way = Speed * (SpeedUpEnd / 2 + t - SpeedUpEnd);
        }
        else
        {
            var (length, u) = (1 - SlowDownStart, (t - SlowDownStart) / (1 - SlowDownStart));
            way = Speed * (SpeedUpEnd / 2 + SlowDownStart - SpeedUpEnd + length * (1 - MathF.Pow(1 - u, 3)) / 3);
        }
        return t < SettleStart ? way : way + Overshoot * MathF.Sin(MathF.PI * (t - SettleStart) / (1 - SettleStart));
    }
}
