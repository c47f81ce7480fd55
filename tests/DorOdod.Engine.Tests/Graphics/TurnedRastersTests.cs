namespace DorOdod.Engine.Tests;

public class TurnedRastersTests
{
    /// <summary>A tone keeps every pixel's opacity, so a greyed panel spares what lies behind its middle as the panel itself does.</summary>
    [Fact]
    public void AGreyedCopyOfAPanelIsStampedPlainAndHidesWhatThePanelHides()
    {
        var stamp = UnderlayTests.Stamp(UnderlayTests.Panel, 0, 60) with { Tone = Tone.Grey };
        var middle = new Rect(new(100, 200), new(380, 400));
        Assert.Null(TurnedRasters.For(stamp, 1));
        TurnedRasters.Trim();

        var greyed = TurnedRasters.For(stamp, 1)!.Value;
        Assert.NotEqual(stamp.Raster, greyed.Raster);
        Assert.Equal((Tone.Normal, true, true), (greyed.Tone, stamp.Hides(middle), greyed.Hides(middle)));
    }
}
