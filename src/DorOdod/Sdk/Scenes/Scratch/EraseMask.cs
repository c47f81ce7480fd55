namespace Orvo.Drune.KQSDK;

/// <summary>
/// The scratchable cover of a card. It erases a working copy of the cover under a round brush, fills the way between two pointer samples
/// along a curve, and counts what it erases, so that measuring the erased share never scans the picture.
/// </summary>
public sealed class EraseMask : PointerTarget
{
    const float MeasureInterval = 0.2f;
    const int MostSegments = 10;

    public Picture? uiTex;
    public Sprite? tex;

    /// <summary>Made at the first cover, which gives every later cover its size.</summary>
    public PixelSprite? MyTex;

    public int mWidth, mHeight;
    public bool isStartEraser, isEndEraser;

    /// <summary>The brush's radius in pixels of the cover.</summary>
    public int brushSize = 50;

    /// <summary>The erased share, in percent, that finishes the cover.</summary>
    public int rate = 70;

    public float maxColorA, colorA;

    public Action? eraserStartEvent, eraserEndEvent;
    public Action<double>? eraserProgressEvent;

    public bool isLock, startDraw, twoPoints;

    /// <summary>The last two stroke samples, in screen units.</summary>
    public Vector2 lastPos, penultPos;

    /// <summary>Screen units per smoothing segment.</summary>
    public float radius = 12;

    /// <summary>The least movement, in screen units, that counts as a new sample.</summary>
    public float distance = 1;

    public double curFate;

    Routine? measuring;

    public override bool TakesDrags => true;

    bool IgnoresPointer => isLock || isEndEraser;

    /// <summary>Covers the card afresh with <paramref name="cover"/>.</summary>
    public void EraseInit(Sprite cover)
    {
        uiTex ??= Node.Need<Picture>();
        uiTex.Sprite = tex = cover;
        if (MyTex == null)
        {
            MyTex = new PixelSprite((int)cover.Size.X, (int)cover.Size.Y);
            (mWidth, mHeight) = (MyTex.Width, MyTex.Height);
        }
        MyTex.CopyFrom(cover);
        MyTex.Apply();
        uiTex.Sprite = MyTex;
        (maxColorA, colorA, isStartEraser, isEndEraser, startDraw, twoPoints) = (mWidth * mHeight, 0, false, false, false, false);
        measuring?.Stop();
    }

    public void SetLock(bool isLock) => this.isLock = isLock;

    public override void OnPress()
    {
        if (IgnoresPointer)
            return;
        AudioManager.Play(SoundName.GameScratching);
        startDraw = true;
        penultPos = Pointer.Position;
        CheckPoint(Pointer.Position);
    }

    public override void OnDrag()
    {
        if (IgnoresPointer || !startDraw)
            return;
        var position = Pointer.Position;
        if (!twoPoints)
        {
            // The way from the press to the first sample is filled too, or a quick first move would leave a gap.
            Stroke(penultPos, penultPos, position);
            (twoPoints, lastPos) = (true, position);
            return;
        }
        // A sample too close to the last one waits for the pointer to move further, so that a slow stroke still erases its way.
        if (Vector2.Distance(position, lastPos) <= distance)
            return;
        CheckPoint(position);
        var points = Stroke(penultPos, lastPos, position);
        lastPos = position;
        if (points.Length >= 3)
            penultPos = points[^2];
    }

    public override void OnRelease() => (startDraw, twoPoints) = (false, false);

    /// <summary>Erases under one brush position, given in screen units.</summary>
    public void CheckPoint(Vector2 screenPoint)
    {
        if (MyTex == null)
            return;
        var local = Node.FromScreen(screenPoint);
        var (x, y) = (local.X * mWidth / Node.Width, local.Y * mHeight / Node.Height);
        var (halfWidth, halfHeight) = (mWidth / 2, mHeight / 2);
        if (x <= -halfWidth || x >= halfWidth || y <= -halfHeight || y >= halfHeight)
            return;

        var reach = (float)brushSize * brushSize;
        var (fromColumn, toColumn) = (Math.Max((int)x - brushSize, -halfWidth), Math.Min((int)x + brushSize - 1, mWidth - 1 - halfWidth));
        var (fromRow, toRow) = (Math.Max((int)y - brushSize, -halfHeight), Math.Min((int)y + brushSize - 1, mHeight - 1 - halfHeight));
        for (var j = fromRow; j <= toRow; j++)
        {
            for (var i = fromColumn; i <= toColumn; i++)
            {
                if ((i - x) * (i - x) + (j - y) * (j - y) > reach || MyTex.GetAlpha(i + halfWidth, j + halfHeight) == 0)
                    continue;
                MyTex.SetAlpha(i + halfWidth, j + halfHeight, 0);
                colorA++;
            }
        }
        if (!isStartEraser)
        {
            isStartEraser = true;
            measuring = Repeat(0, MeasureInterval, getTransparentPercent);
            eraserStartEvent?.Invoke();
        }
        MyTex.Apply();
    }

    /// <summary>The quadratic curve from <paramref name="mid"/> to <paramref name="end"/> that bends towards <paramref name="start"/>.</summary>
    public static Vector2[] Beizier(Vector2 start, Vector2 mid, Vector2 end, int segments)
    {
        var points = new Vector2[segments + 1];
        (points[0], points[segments]) = (mid, end);
        for (var k = 1; k < segments; k++)
        {
            var t = (float)k / segments;
            points[k] = (1 - t) * (1 - t) * mid + 2 * t * (1 - t) * start + t * t * end;
        }
        return points;
    }

    /// <summary>Measures the erased share, and finishes the cover once it is enough.</summary>
    public void getTransparentPercent()
    {
        if (isEndEraser)
            return;
        curFate = (float)Math.Round(colorA / maxColorA * 100, 2, MidpointRounding.ToEven);
        eraserProgressEvent?.Invoke(curFate);
        if (curFate < rate)
            return;
        isEndEraser = true;
        measuring?.Stop();
        Node.Active = false;
        eraserEndEvent?.Invoke();
    }

    Vector2[] Stroke(Vector2 start, Vector2 mid, Vector2 end)
    {
        var segments = Math.Clamp((int)(Vector2.Distance(mid, end) / radius), 1, MostSegments);
        var points = Beizier(start, mid, end, segments);
        foreach (var point in points)
            CheckPoint(point);
        return points;
    }
}
