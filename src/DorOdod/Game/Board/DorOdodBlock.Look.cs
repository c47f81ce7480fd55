namespace DorOdod;

// What a cell shows: its floor, wall, piece of furrow, vegetable and box.
public sealed partial class DorOdodBlock
{
    /// <summary>The piece of furrow for a step in (x, y) and a step out (x, y), named after the sides that it touches.</summary>
    public static readonly Dictionary<string, string> curFillResNames = new()
    {
        ["0,0,0,0"] = "start",
        ["0,0,1,0"] = "startright",
        ["0,0,-1,0"] = "startleft",
        ["0,0,0,1"] = "startup",
        ["0,0,0,-1"] = "startdown",
        ["1,0,0,0"] = "left",
        ["-1,0,0,0"] = "right",
        ["0,1,0,0"] = "down",
        ["0,-1,0,0"] = "up",
        ["1,0,1,0"] = "horizontal",
        ["-1,0,-1,0"] = "horizontal",
        ["0,1,0,1"] = "vertical",
        ["0,-1,0,-1"] = "vertical",
        ["0,1,1,0"] = "rightdown",
        ["0,-1,1,0"] = "rightup",
        ["0,1,-1,0"] = "leftdown",
        ["0,-1,-1,0"] = "leftup",
        ["1,0,0,1"] = "leftup",
        ["-1,0,0,1"] = "rightup",
        ["1,0,0,-1"] = "leftdown",
        ["-1,0,0,-1"] = "rightdown",
    };

    /// <summary>The template's colours, as the first cell found them.</summary>
    public static Color PlantRenderColor, InnerRenderColor;

    static bool renderColorInited;

    public Picture innerRender = null!, wallRender = null!, fillRender = null!, plantRender = null!, boxRender = null!;
    public Node fillObj = null!, boxObj = null!;
    public Animation? animWarning;
    public Animation animFill = null!;
    Animation? seed, ripen;

    Sprite? fruit;
    Routine? growth;

    // The start keeps its star in sight.
    bool BearsFruit => isFilled && this != Board.headBlock;

    public void SetFillSprite(string key)
    {
        if (curFillResNames.TryGetValue(key, out var name))
            fillRender.Sprite = Util.LoadSprite("Texture/Floor/" + name);
    }

    public void showInner(bool show)
    {
        innerRender.Enabled = show;
        if (!show)
            return;
        innerRender.Node.KillTweens();
        KeepTemplateColors();
        innerRender.Color = InnerRenderColor;
    }

    public void fadeBox()
    {
        box = false;
        boxRender.FadeTo(0, Board.tsInnerFade);
    }

    public void resetSprite()
    {
        innerRender.Sprite = Util.LoadSprite("block_none");
        fruit = GameManager.CurFruitSprite;
        ReversePlantSeed();
        StopWarning();
        SetFillSprite("0,0,0,0");
    }

    /// <summary>Puts an arrow on the next cell of the solution.</summary>
    public void ShowGuideTo(DorOdodBlock next)
    {
        var direction = next.ix > ix ? "right" : next.ix < ix ? "left" : next.iy >= iy ? "down" : "up";
        next.wallRender.Enabled = true;
        next.wallRender.Sprite = Util.LoadSprite("UI/MainGame/jiantou_" + direction);
    }

    /// <summary>Flashes, if the stroke could come here.</summary>
    public void TryWarning()
    {
        if (isWall || isFilled || animWarning == null)
            return;
        animWarning.Enabled = true;
        animWarning.Play();
    }

    /// <summary>The sprout turns into the level's vegetable.</summary>
    public void PlantSeed()
    {
        ShowPlant(fruit);
        aniRipen.Play();
    }

    /// <summary>Takes away whatever grows here or is about to.</summary>
    public void ReversePlantSeed()
    {
        growth?.Stop();
        aniSeed.Stop();
        plantRender.Enabled = false;
    }

    /// <summary>The vegetable springs up for the harvest, grown or not.</summary>
    public void Ripen()
    {
        growth?.Stop();
        if (BearsFruit)
            PlantSeed();
    }

    public void HideFruit() => aniSeed.Play();

    /// <summary>The farm's cells are pictures, which neither a pack's colour nor a colour mode tints.</summary>
    public void SetBlockColor(GameElementColorType type) { }

    /// <inheritdoc cref="SetBlockColor"/>
    public void ChangeCellColor() { }

    /// <inheritdoc cref="SetBlockColor"/>
    public void ChangeShadowColor() { }

    // A cell is set up as it is spawned, which may be while the board is out of sight and before the cell was ever created, so what it
    // needs of its template is found when first needed.
    Animation aniSeed => seed ??= Clip("plantSeed");

    Animation aniRipen => ripen ??= Clip("plantRipen");

    Animation Clip(string name) => plantRender.Node.AllBelow<Animation>().First(animation => animation.Clip.Name == name);

    void KeepTemplateColors()
    {
        if (!renderColorInited)
            (PlantRenderColor, InnerRenderColor, renderColorInited) = (plantRender.Color, innerRender.Color, true);
    }

    protected override void OnCreate()
    {
        KeepTemplateColors();
        GameColorManager.instance.onColorChange += ChangeCellColor;
    }

    protected override void OnDisable() => growth?.Stop();

    protected override void OnDestroy() => GameColorManager.instance.onColorChange -= ChangeCellColor;

    void ShowWall()
    {
        wallRender.Enabled = isWall && Board.showWall;
        if (isWall)
            wallRender.Sprite = Util.LoadSprite(Rand.Range(0, 2) == 0 ? "block_stone" : "block_tree");
        showInner(!isWall || Board.showWall);
    }

    void ShowEmpty()
    {
        fillObj.Active = false;
        showInner(!isWall || Board.showWall);
        ReversePlantSeed();
    }

    void ShowFilled()
    {
        wallRender.Enabled = false;
        fillObj.Active = true;
        StopWarning();
        if (Board.isLevelEditor || IsPausing)
            showInner(false);
        else
            innerRender.FadeTo(0, Board.tsInnerFade);
        if (!IsPausing)
            animFill.Play();
    }

    void ShowAsEnd()
    {
        if (fillObj.Active)
            SetFillSprite($"{dx},{dy},0,0");
        ReversePlantSeed();
    }

    void ShowBox()
    {
        boxObj.Active = box;
        boxRender.Node.KillTweens();
        KeepTemplateColors();
        boxRender.Color = InnerRenderColor;
    }

    /// <summary>Leaves a sprout that grows in a moment; a stroke that is only being redrawn has its vegetables at once.</summary>
    void Sow()
    {
        ReversePlantSeed();
        if (!BearsFruit)
            return;
        ShowPlant(IsPausing ? fruit : Util.LoadSprite(GameConfig.FruitSprite + "seed"));
        if (IsPausing)
            return;
        plantRender.Node.Zoom = SproutZoom;
        growth = Delay(Board.tsPlantDelay, PlantSeed);
    }

    void ShowPlant(Sprite? plant)
    {
        plantRender.Enabled = true;
        plantRender.Sprite = plant;
        KeepTemplateColors();
        plantRender.Color = PlantRenderColor;
    }

    void StopWarning()
    {
        animWarning?.Stop();
        animWarning?.Enabled = false;
    }
}
