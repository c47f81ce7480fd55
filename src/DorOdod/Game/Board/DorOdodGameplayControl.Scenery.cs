namespace DorOdod;

// Everything around the cells: the camera, the background and the field's frame, the farmer, and the celebration.
public sealed partial class DorOdodGameplayControl
{
    // On small cells the farmer stands taller than a cell, or the end of the stroke would be hard to find.
    const float LeastFarmerWidth = 82;

    /// <summary>Child 0 holds the two pictures of the winning pose, child 1 those of the working pose.</summary>
    public Node player = null!;

    public Picture playerRenderer = null!, playerRenderer1 = null!, playerWinRenderer = null!, playerWinRenderer1 = null!;

    /// <summary>Its children are the backgrounds to choose from.</summary>
    public Picture bgRenderer = null!;

    Node frame = null!, fireworks = null!;
    Particles clods = null!;

    Node WinPose => player.Children[0];

    Node WorkPose => player.Children[1];

    /// <summary>Turns the farmer the way he walks; a step up or down leaves him as he is.</summary>
    public void FacePlayer(int dx)
    {
        if (dx != 0)
            playerRenderer.FlipX = playerRenderer1.FlipX = dx < 0;
    }

    /// <summary>A slower celebration, with a note for each vegetable, that ends in the win pop-up.</summary>
    public IEnumerator WinAnim()
    {
        foreach (var cell in Stroke)
        {
            cell.Ripen();
            ZAudioManager.PlaySound("vegetable");
            yield return Wait.Seconds(tsRipeInterval);
        }
        ZAudioManager.PlaySound("win1");
        ScheduleWinPanel();
    }

    /// <summary>Does nothing: stones and trees stand still.</summary>
    public void WallAnim() { }

    void FindPlayerRenderers()
    {
        (playerRenderer, playerRenderer1) = (WorkPose.Children[0].Need<Picture>(), WorkPose.Children[1].Need<Picture>());
        (playerWinRenderer, playerWinRenderer1) = (WinPose.Children[0].Need<Picture>(), WinPose.Children[1].Need<Picture>());
    }

    void ResetPlayer()
    {
        player.Active = !isLevelEditor;
        if (isLevelEditor)
            return;
        GameConfig.GetCurUpgradeConf(PlayerData.I.curGradeIdx, out var figure);
        playerRenderer.Sprite = Pose("work_1");
        playerRenderer1.Sprite = Pose("work_2");
        playerWinRenderer.Sprite = Pose("win");
        playerWinRenderer1.Sprite = Pose("win1");
        (WinPose.Active, WorkPose.Active) = (false, true);
        WorkPose.Need<Animation>().Stop();

        Sprite? Pose(string name) => Util.LoadSprite($"{GameConfig.ManSprite}{figure}_{name}");
    }

    void MovePlayer(DorOdodBlock cell, bool atOnce)
    {
        player.KillTweens();
        if (atOnce)
            player.LocalPosition = cell.Node.LocalPosition;
        else
            player.MoveTo(cell.Node.LocalPosition, tsPlayerMove);
    }

    void Dig(DorOdodBlock cell)
    {
        // A swing that is under way goes on, or a quick stroke would never let the hoe come down.
        if (WorkPose.Need<Animation>() is { IsPlaying: false } swing)
            swing.Play();
        clods.Node.LocalPosition = cell.Node.LocalPosition;
        clods.Play();
    }

    /// <summary>The farmer cheers, confetti flies, and a wave runs along the vegetables before the pop-up comes.</summary>
    void Celebrate()
    {
        (WinPose.Active, WorkPose.Active) = (true, false);
        foreach (var burst in fireworks.AllBelow<Particles>())
            burst.Play();
        foreach (var (index, cell) in Stroke.SkipLast(1).Index())
            Delay(tsWinDelay * index / hintList.Count, cell.Ripen);
        ZAudioManager.PlaySound("vegetable");
    }

    /// <summary>Sizes the camera to the grid, and fits the field's frame and one of the backgrounds around it.</summary>
    void FrameGrid()
    {
        var halfHeight = _curBoardW < _curBoardH ? _curBoardH : _curBoardW * Screen.Height / (2 * Screen.Width) + 1;
        Camera.Main?.OrthographicSize = halfHeight;

        // These are laid out in screen units, so they undo the camera's scale.
        var worldPerUnit = 2f * halfHeight / bgRenderer.Node.Height;
        bgRenderer.Node.Scale = frame.Scale = fireworks.Scale = new(worldPerUnit);
        frame.Size = fireworks.Size = new Vector2(_curBoardW, _curBoardH) / worldPerUnit;
        player.Scale = new(Math.Max(1, LeastFarmerWidth * worldPerUnit));

        var chosen = Rand.Pick(bgRenderer.Node.Children);
        foreach (var background in bgRenderer.Node.Children)
            background.Active = background == chosen;
        foreach (var particles in Node.AllBelow<Particles>())
            particles.Stop();
    }
}
