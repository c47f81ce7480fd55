namespace DorOdod.Host;

/// <summary>The film in a simulated advertisement: a farmer digs and plants a row, and the last vegetable grows enormous.</summary>
sealed class FarmFilm : Component
{
    const int Plots = 5, Farmers = 7, HoeSwings = 10;
    const float PlotSize = 106, RowY = -180, FarmerY = -60;

    // The share of the film that the digging takes; the harvest has the rest.
    const float Digging = 0.62f;

    static readonly string[] Crops = ["Carrot", "Cabbage", "eggplant", "onion", "Pepper-1", "apple"];

    readonly string costume = $"Texture/Player/player{Rand.Range(1, Farmers + 1)}";
    readonly string crop = "Texture/Vegetable/" + Rand.Pick(Crops);
    Picture farmer = null!;
    Node row = null!, harvest = null!;
    int planted;

    public static Node Template()
    {
        var film = new FarmFilm();
        return Box(Drawing("Texture/Background/menu")?.Cropped(26),
            new Node("", [.. Enumerable.Range(0, Plots).Select(plot => OnPlot("Texture/Floor/none", plot, PlotSize))]).Ref(out film.row),
            new Node("", TurningRays(500), Art(film.crop, 290, 290), Sparkle(-150, 110), Sparkle(140, 60), Sparkle(-110, -70))
                .At(-80, 50).Hidden().Ref(out film.harvest),
            Art(film.costume + "_work_1", 224, 256).At(XOf(0), FarmerY).Ref(out film.farmer),
            Box(Outlined(Color.Clear, 26)).Fill()).Sized(642, 556).Masking().With(film);
    }

    /// <summary>Moves the film on to this share of its length.</summary>
    public void Seek(float share)
    {
        var dug = Math.Min(1, share / Digging);
        farmer.Node.X = float.Lerp(XOf(0), XOf(Plots - 1), dug);
        while (planted <= dug * (Plots - 1))
            Plant(planted++);
        var isFirstPose = (int)(share / Digging * HoeSwings) % 2 == 0;
        var pose = dug < 1 ? (isFirstPose ? "_work_1" : "_work_2") : (isFirstPose ? "_win" : "_win1");
        farmer.Sprite = Drawing(costume + pose);
        if (dug >= 1 && !harvest.Active)
            harvest.PoppingUp().Active = true;
    }

    static float XOf(int plot) => (plot - (Plots - 1) / 2f) * PlotSize;

    static Node OnPlot(string path, int plot, float size) => Art(path, size, size).At(XOf(plot), RowY);

    static Node Sparkle(float x, float y) => Art("UI/Kit/sparkle", 56, 56).At(x, y);

    void Plant(int plot)
    {
        var furrow = plot switch
        {
            0 => "right",
            Plots - 1 => "left",
            _ => "horizontal",
        };
        // The pieces overlap a little, which hides their seams, and lie under everything that was planted before.
        row.Add(OnPlot("Texture/Floor/" + furrow, plot, PlotSize + 2)).SiblingIndex = Plots;
        row.Children[plot].Active = false;
        row.Add(OnPlot(crop, plot, PlotSize * 0.75f).PoppingUp());
    }
}
