/*
 * Adds up frame time in OnFrame and, once it exceeds 1 / FPS, moves mCurFrame one step in the
 * direction of Foward and shows that sprite. The playback methods mainly set the flags that
 * OnFrame reads on its next run.
 */
namespace DorOdod;

/// <summary>Shows a list of sprites one after another on its node's picture. A slow frame never skips one.</summary>
public sealed class UGUISpriteAnimation : Component
{
    public List<Sprite> SpriteFrames = [];
    public float FPS = 5;
    public bool IsPlaying, AutoPlay, Loop;
    public bool Foward = true, needNativeSize = true;

    Picture ImageSource = null!;
    int mCurFrame;
    float mDelta;

    public int FrameCount => SpriteFrames.Count;

    public void Play() => (IsPlaying, Foward) = (true, true);

    public void PlayReverse() => (IsPlaying, Foward) = (true, false);

    public void Pause() => IsPlaying = false;

    public void Resume() => IsPlaying = true;

    public void Stop()
    {
        SetSprite(mCurFrame = 0);
        Pause();
    }

    public void Rewind()
    {
        Stop();
        Play();
    }

    public void SetSprite(int index)
    {
        if (SpriteFrames.ElementAtOrDefault(index) is not { } sprite)
            return;
        ImageSource.Sprite = sprite;
        if (needNativeSize)
            ImageSource.SetNaturalSize();
    }

    protected override void OnCreate() => ImageSource = Node.Need<Picture>();

    /// <summary>
    /// AutoPlay overwrites IsPlaying and forces the forward direction; without it, Foward keeps its
    /// value.
    /// </summary>
    protected override void OnStart() => (IsPlaying, Foward) = (AutoPlay, AutoPlay || Foward);

    protected override void OnFrame()
    {
        if (!IsPlaying || FrameCount == 0 || (mDelta += Clock.Delta) <= 1 / FPS)
            return;
        // Leftover time is dropped: at 5 FPS, a frame of 0.5 seconds still advances one sprite,
        // not two.
        mDelta = 0;
        mCurFrame += Foward ? 1 : -1;
        if (mCurFrame < 0 || mCurFrame >= FrameCount)
        {
            // With four sprites, 4 wraps to 0 and -1 to 3. Without Loop the index stays outside,
            // and SetSprite ignores it, leaving the last sprite shown.
            if (Loop)
                mCurFrame = mCurFrame < 0 ? FrameCount - 1 : 0;
            else
                Pause();
        }
        SetSprite(mCurFrame);
    }
}
